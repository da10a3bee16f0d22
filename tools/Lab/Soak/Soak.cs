namespace Sumfire.Lab;

/// <summary>The verb that plays run after run by pointer on one profile, and watches the screens and the heap.</summary>
public static class Soak
{
    private const int DefaultRunCnt = 200;
    private const int LingerFrames = 360;

    public static LabReport Run(LabArgs args)
    {
        var runs = args.Number("runs", DefaultRunCnt);
        var tally = new Tally();
        List<string> failures = [];
        using var driver = new ScreenDriver(args.Seed, save: new SaveOnDisk()) { DrawsNowAndThen = true, PaintsInline = true };
        var career = new Career(driver, new Random(args.Seed), tally);
        var heap = new HeapTrend(runs);
        for (var run = 1; run <= runs; run++)
        {
            Watchdog.Replay = $"soak --seed {args.Seed} --runs {run}";
            try
            {
                career.PlayRun(run);
            }
            catch (Exception error)
            {
                failures.Add($"{Watchdog.Replay}: {error}");
                driver.TakeErrors();
                driver.Restart();
            }

            if (heap.IsSampledAfter(run))
            {
                heap.Add(run, HeapSize(driver));
            }
        }

        if (heap.IsLeaking)
        {
            failures.Add($"soak --seed {args.Seed} --runs {runs}: the heap grows, by {heap}.");
        }

        tally.Print();
        Console.WriteLine(heap.IsMeasured ? $"heap: {heap}" : $"heap: not measured in fewer than {HeapTrend.LeastRuns} runs");
        return new LabReport(new { runs, failures = failures.Count, heapGrowth = heap.Growth() }, failures);
    }

    /// <summary>
    /// The live bytes of small objects, where a leaked game, panel or handler piles up. Pictures age by drawn frames, so
    /// the menu is first drawn until those of the run are dropped. The large objects are left out: some 15 to 19 MB, they
    /// swing by a fifth from run to run and fall back, which would hide or feign a trend.
    /// </summary>
    private static long HeapSize(ScreenDriver driver)
    {
        for (var frame = 0; frame < LingerFrames; frame++)
        {
            driver.DrawThumbnail();
        }

        GC.GetTotalMemory(forceFullCollection: true);
        var generations = GC.GetGCMemoryInfo(GCKind.FullBlocking).GenerationInfo;
        var small = 0L;
        for (var generation = 0; generation <= 2; generation++)
        {
            small += generations[generation].SizeAfterBytes - generations[generation].FragmentationAfterBytes;
        }

        return small;
    }
}
