/*
 * Feeds made-up heap sizes to HeapTrend and checks its verdict. Each case is a function from run
 * number to bytes; the trend itself picks, through IsSampledAfter, the runs after which it takes a
 * sample.
 */
namespace Sumfire.UI.Tests;

/// <summary>The soak's verdict on the heap, from its samples.</summary>
public sealed class HeapTrendTests
{
    private const int Runs = 200;

    /// <summary>The soak that CI plays, on a heap of the size that the game's has there.</summary>
    private const int CiRuns = 100;

    private const long Megabyte = 1_000_000;

    /// <summary>
    /// Each row holds a name for the failure message, the number of runs, the heap after a run and
    /// whether it leaks. The leaking heaps gain 10 MB by their last run, 200 × 50 kB or 100 × 100
    /// kB, some of them under a swing of 2 MB. The cache case grows from 20 to 24 MB by run 40 and
    /// then stays flat, so it is no leak.
    /// </summary>
    public static TheoryData<string, int, Func<int, long>, bool> Heaps => new()
    {
        { "flat", Runs, _ => 20 * Megabyte, false },
        { "swinging by a tenth", Runs, run => (run % 2 == 0 ? 21 : 19) * Megabyte, false },
        { "filling its caches over the first forty runs", Runs, run => 20 * Megabyte + Math.Min(run, 40) * 100_000, false },
        { "shifting up by a sixth for its last third and staying there", Runs, run => (run < 150 ? 12 : 14) * Megabyte, false },
        { "growing by 50 kB a run", Runs, run => 20 * Megabyte + run * 50_000, true },
        { "swinging and growing by 50 kB a run", Runs, run => (run % 2 == 0 ? 21 : 19) * Megabyte + run * 50_000, true },
        { "in CI, shifting up by a sixth for its last third", CiRuns, run => (run < 85 ? 12 : 14) * Megabyte, false },
        { "in CI, swinging by a tenth and growing by 100 kB a run", CiRuns, run => (run % 2 == 0 ? 13 : 11) * Megabyte + run * 100_000, true },
    };

    [Theory]
    [MemberData(nameof(Heaps))]
    public void Only_a_steady_growth_after_the_warm_up_is_a_leak(string heap, int runs, Func<int, long> bytesAfter, bool isLeak)
    {
        var trend = new HeapTrend(runs);
        foreach (var run in Enumerable.Range(1, runs).Where(trend.IsSampledAfter))
        {
            trend.Add(run, bytesAfter(run));
        }

        Assert.True(trend.IsLeaking == isLeak, $"A heap {heap} gives {trend}.");
    }

    [Fact]
    public void A_soak_too_short_for_a_warm_up_takes_no_sample()
    {
        // One run fewer than the least: there must be no sample, even when asked about a run past
        // the end, and no samples must mean no leak.
        var trend = new HeapTrend(HeapTrend.LeastRuns - 1);

        Assert.DoesNotContain(Enumerable.Range(1, HeapTrend.LeastRuns), trend.IsSampledAfter);
        Assert.False(trend.IsLeaking);
    }
}
