namespace Sumfire.Lab;

/// <summary>
/// Whether the heap grows from run to run. The first runs fill caches and are left out; after them the heap is sampled
/// at even intervals, and a straight line through the samples tells a steady growth from the swings of the heap.
/// </summary>
public sealed class HeapTrend(int runs)
{
    public const int SampleCnt = 12;

    /// <summary>Fewer runs than this leave too few after the warm-up for a trend.</summary>
    public const int LeastRuns = 2 * WarmUpRuns;

    /// <summary>The runs that fill the caches, with every piece of equipment unlocked, and settle after the first thirty, which quit now and then.</summary>
    private const int WarmUpRuns = 40;

    /// <summary>
    /// The share of the heap that the line may rise over the sampled runs. Over 100 runs the line of a sound game painting
    /// on one thread moves by a twentieth at most; a leak of 100 kB a run lifts it by a third and more.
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

    /// <summary>
    /// How much the line rises from the first sample to the last, as a share of where it starts. Its slope is the median
    /// of the slopes between every two samples: the heap of a sound game can shift by a sixth and stay there for several
    /// samples, which tilts a least-squares line as much as a leak, but moves few of these slopes.
    /// </summary>
    public double Growth()
    {
        if (mSamples.Count < 2)
        {
            return 0;
        }

        var slope = Median(
            from earlier in Enumerable.Range(0, mSamples.Count)
            from later in Enumerable.Range(earlier + 1, mSamples.Count - earlier - 1)
            select (double)(mSamples[later].Bytes - mSamples[earlier].Bytes) / (mSamples[later].Run - mSamples[earlier].Run));
        var (first, last) = (mSamples[0].Run, mSamples[^1].Run);
        var start = Median(mSamples.Select(sample => sample.Bytes - slope * (sample.Run - first)));
        return Math.Round(slope * (last - first) / start, 3);
    }

    public bool IsLeaking => Growth() > MaxGrowth;

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    public override string ToString() =>
        $"{Growth():P1} over runs {mSamples[0].Run} to {mSamples[^1].Run}, sampled at "
        + string.Join(", ", mSamples.Select(sample => $"{sample.Bytes / 1000} kB"));
}
