using Sumfire.Desktop;

namespace Sumfire.Lab;

/// <summary>The verb that measures what frames and panels cost in the real window.</summary>
public static class Bench
{
    private const int FramesPerScene = 600;
    private const int FightFrames = 3000;
    private const int WarmUpFrames = 120;
    private const int SlowestPanelsListed = 8;

    private static readonly Vector2 DefaultPixelSize = new(1080, 1920);

    public static LabReport Run(LabArgs args)
    {
        var pixelSize = args.PixelSize(DefaultPixelSize);
        var tours = Gallery.Tours(args.Word("only"));

        // A player is still looking at the login panel while this runs.
        WarmUp.Start().Wait();
        using var window = GameWindow.Open(GameApp.Title, pixelSize);
        var meter = new FrameMeter(window);

        // The panels come next after the main menu, while their code is as cold as a player meets it.
        using (var driver = ScreenDriver.Veteran(args.Seed))
        {
            meter.Measure(WarmUpFrames, driver.Step);
        }

        var openings = new OpeningMeter(window);
        var failures = openings.Measure(() => Gallery.Rehearse(args, tours));
        var empty = meter.MeasureEmpty(FramesPerScene);
        var (atRest, fight) = MeasureCrowdedFight(meter, args.Seed);
        var busy = MeasureBusyScene(meter, args.Seed);

        Console.WriteLine($"{window.PixelSize.X} x {window.PixelSize.Y}, {(window.IsAccelerated ? "GL" : "CPU")}");
        Console.WriteLine($"{"scene",-32}{"frames",8}{"median ms",11}{"p99 ms",9}{"x empty",9}{"bytes",8}");
        PrintRow("empty", empty);
        PrintRow("crowded fight at rest", atRest);
        PrintRow("crowded fight, being played", fight);
        PrintRow("turning cards and particles", busy);
        Console.WriteLine($"\n{"panel, opened and drawn",-32}{"worst ms",10}");
        foreach (var (panel, ms) in openings.WorstMs.OrderByDescending(entry => entry.Value).Take(SlowestPanelsListed))
        {
            Console.WriteLine($"{panel,-32}{ms,10:F1}");
        }

        var figures = new
        {
            emptyMs = Math.Round(empty.MedianMs, 2),
            medianMs = Math.Round(fight.MedianMs, 2),
            p99Ms = Math.Round(fight.P99Ms, 2),
            bytesPerFrame = atRest.MeanBytes,
            slowestOpenMs = Math.Round(openings.WorstMs.Values.Max(), 1),
        };
        return new LabReport(figures, failures);

        void PrintRow(string scene, FrameLog log) => Console.WriteLine(
            $"{scene,-32}{log.Count,8}{log.MedianMs,11:F2}{log.P99Ms,9:F2}{log.MedianMs / empty.MedianMs,9:F1}{log.MeanBytes,8}");
    }

    private static (FrameLog AtRest, FrameLog Played) MeasureCrowdedFight(FrameMeter meter, int seed)
    {
        using var driver = BattleTour.InCrowdedFight(seed);
        CurRun.AddGold(99, EAddGoldReason.PassedCarbon);
        driver.Settle();
        meter.Measure(WarmUpFrames, driver.Step);
        return (meter.Measure(FramesPerScene, driver.Step), meter.Measure(FightFrames, Play));

        void Play()
        {
            if (!(driver.App.Scene.IsAtRest && driver.IsFighting && driver.TryFightMove()))
            {
                driver.Step();
            }
        }
    }

    private static FrameLog MeasureBusyScene(FrameMeter meter, int seed)
    {
        using var driver = ScreenDriver.InChallenge(seed);
        UIMgr.ColseAllPanel();
        driver.App.Scene.Root.Add(new BusyScene(CurRun.CardOptionMgr.DrawCardPool));
        meter.Measure(WarmUpFrames, driver.Step);
        return meter.Measure(FramesPerScene, driver.Step);
    }
}
