namespace Sumfire.Lab;

/// <summary>The verb that plays run after run by pointer on one profile, and watches the screens and the heap.</summary>
public static class Soak
{
    private const int DefaultRunCnt = 200;
    private const int BaselineRun = 10;
    private const int LingerFrames = 360;
    private const double MaxHeapGrowth = 0.1;

    public static LabReport Run(LabArgs args)
    {
        var runs = args.Number("runs", DefaultRunCnt);
        var tally = new Tally();
        List<string> failures = [];
        using var driver = new ScreenDriver(args.Seed) { DrawsNowAndThen = true };
        var career = new Career(driver, new Random(args.Seed), tally);
        long baseline = 0;
        for (var run = 1; run <= runs; run++)
        {
            try
            {
                career.PlayRun(run);
            }
            catch (Exception error)
            {
                failures.Add($"soak --seed {args.Seed} --runs {run}: {error}");
                driver.TakeErrors();
                driver.Restart();
            }

            baseline = run == BaselineRun ? HeapSize(driver) : baseline;
        }

        var heapGrowth = runs > BaselineRun ? Math.Round((double)HeapSize(driver) / baseline - 1, 3) : 0;
        if (heapGrowth > MaxHeapGrowth)
        {
            failures.Add($"soak --seed {args.Seed} --runs {runs}: the heap has grown by {heapGrowth:P1} of {baseline} bytes.");
        }

        tally.Print();
        return new LabReport(new { runs, failures = failures.Count, heapGrowth }, failures);
    }

    /// <summary>Pictures age by drawn frames, so the menu is first drawn until those of the run are dropped.</summary>
    private static long HeapSize(ScreenDriver driver)
    {
        for (var frame = 0; frame < LingerFrames; frame++)
        {
            driver.DrawThumbnail();
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
