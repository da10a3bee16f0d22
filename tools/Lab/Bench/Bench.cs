using Sumfire.Desktop;

namespace Sumfire.Lab;

/// <summary>The verb that measures what frames, panels and the start cost in the real window.</summary>
public static class Bench
{
    private const int FramesPerScene = 600;
    private const int FightFrames = 3000;
    private const int WarmUpFrames = 120;
    private const int SlowestPanelsListed = 8;

    /// <summary>Between the seeds of the fights that one round plays, so that no two rounds play the same fight.</summary>
    private const int SeedsApart = 1000;

    private static readonly Vector2 DefaultPixelSize = new(1080, 1920);

    public static LabReport Run(LabArgs args)
    {
        var pixelSize = args.PixelSize(DefaultPixelSize);
        var tours = Gallery.Tours(args.Word("only"));
        var (roundCnt, startCnt) = (args.Number("rounds", fallback: 3), args.Number("starts", fallback: 3));

        // A player is still looking at the login panel while this runs.
        WarmUp.Start().Wait();
        var failures = new List<string>();
        var rounds = Enumerable.Range(0, roundCnt).Select(round => MeasureRound(args.WithSeed(args.Seed + round), tours, pixelSize, failures)).ToList();
        var starts = Enumerable.Range(0, startCnt).Select(_ => FirstScreen.Measure()).ToList();
        var worstOpenings = rounds.Select(round => round.Openings.MaxBy(entry => entry.Value)).ToList();

        Console.WriteLine($"\n{"median of the rounds",-32}{"ms",10}");
        var figures = new
        {
            emptyMs = Median(rounds, round => round.Empty.MedianMs),
            medianMs = Median(rounds, round => round.Played.MedianMs),
            p99Ms = Median(rounds, round => round.Played.P99Ms),
            maxMs = Median(rounds, round => round.Played.MaxMs),
            playedPerEmpty = Median(rounds, round => round.Played.MedianMs / round.Empty.MedianMs),
            bytesPerFramePlayed = Median(rounds, round => round.Played.MeanBytes),
            bytesPerFrameAtRest = Median(rounds, round => round.AtRest.MeanBytes),
            longestPauseMs = Median(rounds, round => round.LongestPauseMs),
            slowestOpenMs = Median(worstOpenings, opening => opening.Value),
            slowestOpenPanel = worstOpenings.GroupBy(opening => opening.Key).MaxBy(group => group.Count())!.Key,
            firstRoundOpenMs = Math.Round(worstOpenings[0].Value, 2),
            firstScreenS = Median(starts, start => start.Seconds),
            firstScreenMB = Median(starts, start => start.MegaBytes),
        };
        foreach (var figure in figures.GetType().GetProperties())
        {
            Console.WriteLine($"{figure.Name,-32}{figure.GetValue(figures),10}");
        }

        return new LabReport(figures, failures);
    }

    /// <summary>One pass over everything, in a window of its own, so that GL meets each of its programs anew.</summary>
    private static Round MeasureRound(LabArgs args, List<ITour> tours, Vector2 pixelSize, List<string> failures)
    {
        using var window = OpenWindow(pixelSize);
        var pauses = new PauseWatch();
        var meter = new FrameMeter(window, pauses);

        // The panels come next after the main menu, while their code is as cold as a player meets it.
        using (var driver = ScreenDriver.Veteran(args.Seed))
        {
            meter.Measure(WarmUpFrames, driver.Step);
        }

        var openings = new OpeningMeter(window, pauses);
        failures.AddRange(openings.Measure(() => Gallery.Rehearse(args, tours)));
        var empty = meter.MeasureEmpty(FramesPerScene);
        var (atRest, fight) = MeasureCrowdedFight(meter, args.Seed);
        var busy = MeasureBusyScene(meter, args.Seed);

        Console.WriteLine($"\nseed {args.Seed}: {window.PixelSize.X} x {window.PixelSize.Y}, {(window.IsAccelerated ? "GL" : "CPU")}");
        Console.WriteLine($"{"scene",-32}{"frames",8}{"median ms",11}{"p99 ms",9}{"max ms",9}{"x empty",9}{"bytes",8}");
        PrintRow("empty", empty);
        PrintRow("crowded fight at rest", atRest);
        PrintRow("crowded fight, being played", fight);
        PrintRow("turning cards and particles", busy);
        Console.WriteLine($"longest collection pause {pauses.LongestMs:F2} ms");
        Console.WriteLine($"{"panel, opened and drawn",-32}{"worst ms",10}");
        foreach (var (panel, ms) in openings.WorstMs.OrderByDescending(entry => entry.Value).Take(SlowestPanelsListed))
        {
            Console.WriteLine($"{panel,-32}{ms,10:F1}");
        }

        return new Round(empty, atRest, fight, openings.WorstMs, pauses.LongestMs);

        void PrintRow(string scene, FrameLog log) => Console.WriteLine(
            $"{scene,-32}{log.Count,8}{log.MedianMs,11:F2}{log.P99Ms,9:F2}{log.MaxMs,9:F1}{log.MedianMs / empty.MedianMs,9:F1}{log.MeanBytes,8}");
    }

    /// <summary>Now and then, video that has just been shut down finds no display at once.</summary>
    private static GameWindow OpenWindow(Vector2 pixelSize)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return GameWindow.Open(GameApp.Title, pixelSize);
            }
            catch (NoDisplayException) when (attempt < 5)
            {
                Thread.Sleep(TimeSpan.FromSeconds(1));
            }
        }
    }

    private static double Median<T>(List<T> runs, Func<T, double> figure) =>
        Math.Round(runs.Select(figure).Order().ElementAt((runs.Count - 1) / 2), 2);

    /// <summary>
    /// The frames at rest, then those of fights being played: only while a fight lasts, since the screens after it are
    /// quieter than any fight. When one is decided, the next, on another seed, makes up the frames.
    /// </summary>
    private static (FrameLog AtRest, FrameLog Played) MeasureCrowdedFight(FrameMeter meter, int seed)
    {
        FrameLog? atRest = null;
        var played = new List<FrameLog>();
        for (var fight = 0; played.Sum(log => log.Count) < FightFrames; fight++)
        {
            using var driver = BattleTour.InCrowdedFight(seed + (fight * SeedsApart));
            CurRun.AddGold(99, EAddGoldReason.PassedCarbon);
            driver.Settle();
            meter.Measure(WarmUpFrames, driver.Step);
            atRest ??= meter.Measure(FramesPerScene, driver.Step);
            played.Add(meter.Measure(FightFrames - played.Sum(log => log.Count), Play, isOver: () => !driver.IsFighting));

            void Play()
            {
                if (!(driver.App.Scene.IsAtRest && driver.TryFightMove()))
                {
                    driver.Step();
                }
            }
        }

        return (atRest!, FrameLog.Join(played));
    }

    private static FrameLog MeasureBusyScene(FrameMeter meter, int seed)
    {
        using var driver = ScreenDriver.InChallenge(seed);
        UIMgr.ColseAllPanel();
        driver.App.Scene.Root.Add(new BusyScene(CurRun.CardOptionMgr.DrawCardPool));
        meter.Measure(WarmUpFrames, driver.Step);
        return meter.Measure(FramesPerScene, driver.Step);
    }

    private sealed record Round(FrameLog Empty, FrameLog AtRest, FrameLog Played, Dictionary<string, double> Openings, double LongestPauseMs);
}
