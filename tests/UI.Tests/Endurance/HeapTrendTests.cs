namespace Sumfire.UI.Tests;

/// <summary>The soak's verdict on the heap, from its samples.</summary>
public sealed class HeapTrendTests
{
    private const int Runs = 200;
    private const long Megabyte = 1_000_000;

    public static TheoryData<string, Func<int, long>, bool> Heaps => new()
    {
        { "flat", _ => 20 * Megabyte, false },
        { "swinging by a tenth", run => (run % 2 == 0 ? 21 : 19) * Megabyte, false },
        { "filling its caches over the first forty runs", run => 20 * Megabyte + Math.Min(run, 40) * 100_000, false },
        { "shifting up by a sixth for its last third and staying there", run => (run < 150 ? 12 : 14) * Megabyte, false },
        { "growing by 50 kB a run", run => 20 * Megabyte + run * 50_000, true },
        { "swinging and growing by 50 kB a run", run => (run % 2 == 0 ? 21 : 19) * Megabyte + run * 50_000, true },
    };

    [Theory]
    [MemberData(nameof(Heaps))]
    public void Only_a_steady_growth_after_the_warm_up_is_a_leak(string heap, Func<int, long> bytesAfter, bool isLeak)
    {
        var trend = new HeapTrend(Runs);
        foreach (var run in Enumerable.Range(1, Runs).Where(trend.IsSampledAfter))
        {
            trend.Add(run, bytesAfter(run));
        }

        Assert.True(trend.IsLeaking == isLeak, $"A heap {heap} gives {trend}.");
    }

    [Fact]
    public void A_soak_too_short_for_a_warm_up_takes_no_sample()
    {
        var trend = new HeapTrend(HeapTrend.LeastRuns - 1);

        Assert.DoesNotContain(Enumerable.Range(1, HeapTrend.LeastRuns), trend.IsSampledAfter);
        Assert.False(trend.IsLeaking);
    }
}
