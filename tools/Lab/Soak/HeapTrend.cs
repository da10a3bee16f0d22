namespace Sumfire.Lab;

/// <summary>
/// Whether the heap grows from run to run. The first runs fill caches and are left out; after them the heap is sampled
/// at even intervals, and the straight line through the samples tells a steady growth from the swing of single runs.
/// </summary>
public sealed class HeapTrend(int runs)
{
    public const int SampleCnt = 12;

    /// <summary>Fewer runs than this leave too few after the warm-up for a trend.</summary>
    public const int LeastRuns = 2 * WarmUpRuns;

    /// <summary>The runs that fill the caches, with every piece of equipment unlocked, and settle after the first thirty, which quit now and then.</summary>
    private const int WarmUpRuns = 40;

    /// <summary>
    /// The share of the heap that the line may rise over the sampled runs. The small objects of a sound game swing by a
    /// sixth over a few dozen runs and come back, and 100 runs may end on the rise; a leak of 100 kB a run lifts them by
    /// a third and more.
    /// </summary>
    private const double MaxGrowth = 0.15;

    private readonly List<(int Run, long Bytes)> mSamples = [];

    /// <summary>At least a quarter of the runs warm up.</summary>
    private int FirstSampledRun => runs - Interval * (SampleCnt - 1);

    private int Interval => (runs - Math.Max(WarmUpRuns, runs / 4)) / (SampleCnt - 1);

    /// <summary>False when the soak is too short to judge.</summary>
    public bool IsMeasured => runs >= LeastRuns;

    public bool IsSampledAfter(int run) => IsMeasured && run >= FirstSampledRun && (run - FirstSampledRun) % Interval == 0;

    public void Add(int run, long bytes) => mSamples.Add((run, bytes));

    /// <summary>How much the line rises from the first sample to the last, as a share of where it starts.</summary>
    public double Growth()
    {
        if (mSamples.Count < 2)
        {
            return 0;
        }

        var meanRun = mSamples.Average(sample => (double)sample.Run);
        var meanBytes = mSamples.Average(sample => (double)sample.Bytes);
        var slope = mSamples.Sum(sample => (sample.Run - meanRun) * (sample.Bytes - meanBytes))
            / mSamples.Sum(sample => Math.Pow(sample.Run - meanRun, 2));
        var (first, last) = (mSamples[0].Run, mSamples[^1].Run);
        var start = meanBytes + slope * (first - meanRun);
        return Math.Round(slope * (last - first) / start, 3);
    }

    public bool IsLeaking => Growth() > MaxGrowth;

    public override string ToString() =>
        $"{Growth():P1} over runs {mSamples[0].Run} to {mSamples[^1].Run}, sampled at "
        + string.Join(", ", mSamples.Select(sample => $"{sample.Bytes / 1000} kB"));
}
