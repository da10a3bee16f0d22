using System.Diagnostics;
using Sumfire.Desktop;

namespace Sumfire.Lab;

/// <summary>The times of a stretch of frames, and what they allocated.</summary>
public sealed class FrameLog(List<double> frameMs, long bytes)
{
    public int Count => frameMs.Count;

    public double MedianMs => Percentile(0.5);

    public double P99Ms => Percentile(0.99);

    public double MaxMs => frameMs.Max();

    public long MeanBytes => bytes / Count;

    /// <summary>Stretches measured one after the other, as one.</summary>
    public static FrameLog Join(IReadOnlyList<FrameLog> logs) =>
        new([.. logs.SelectMany(log => log.FrameMs)], logs.Sum(log => log.Bytes));

    private List<double> FrameMs => frameMs;

    private long Bytes => bytes;

    private double Percentile(double share) => frameMs.Order().ElementAt((int)(share * (Count - 1)));
}

/// <summary>The longest pause of the collector within the frames that were timed.</summary>
public sealed class PauseWatch
{
    private int mCollections;
    private long mSeenIndex;

    public double LongestMs { get; private set; }

    /// <summary>Forgets the collections until now, which happened outside the frames being measured.</summary>
    public void Skip()
    {
        mCollections = GC.CollectionCount(0);
        mSeenIndex = LastIndex();
    }

    /// <summary>Called after each frame. It allocates nothing unless a collection has happened.</summary>
    public void Look()
    {
        if (GC.CollectionCount(0) == mCollections)
        {
            return;
        }

        foreach (var kind in Kinds)
        {
            if (GC.GetGCMemoryInfo(kind) is var info && info.Index > mSeenIndex)
            {
                var pause = TimeSpan.Zero;
                foreach (var part in info.PauseDurations)
                {
                    pause += part;
                }

                LongestMs = Math.Max(LongestMs, pause.TotalMilliseconds);
            }
        }

        Skip();
    }

    private static readonly GCKind[] Kinds = [GCKind.Ephemeral, GCKind.FullBlocking, GCKind.Background];

    private static long LastIndex() => Kinds.Max(kind => GC.GetGCMemoryInfo(kind).Index);
}

/// <summary>Times whole frames, from input to the finished picture in the window, with no pause between them.</summary>
public sealed class FrameMeter(GameWindow window, PauseWatch pauses)
{
    private List<double> mFrameMs = [];
    private long mFrameStart;

    public FrameLog MeasureEmpty(int frames) => Record(frames, () =>
    {
        window.ShowEmpty(Palette.Ground);
        EndFrame();
    });

    /// <summary>
    /// Calls <paramref name="play"/> until a driver has made that many frames, or until the stretch is over, and draws
    /// each of them.
    /// </summary>
    public FrameLog Measure(int frames, Action play, Func<bool>? isOver = null)
    {
        ScreenDriver.Stepped += DrawFrame;
        var log = Record(frames, play, isOver);
        ScreenDriver.Stepped -= DrawFrame;
        return log;
    }

    private FrameLog Record(int frames, Action makeFrames, Func<bool>? isOver = null)
    {
        mFrameMs = new List<double>(2 * frames);
        pauses.Skip();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        mFrameStart = Stopwatch.GetTimestamp();
        while (mFrameMs.Count < frames && !(isOver?.Invoke() ?? false))
        {
            makeFrames();
        }

        return new FrameLog(mFrameMs, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private void DrawFrame()
    {
        window.Show(SceneTree.Current);
        EndFrame();
    }

    private void EndFrame()
    {
        mFrameMs.Add(Stopwatch.GetElapsedTime(mFrameStart).TotalMilliseconds);
        pauses.Look();
        mFrameStart = Stopwatch.GetTimestamp();
    }
}
