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

/// <summary>
/// The longest that the collector held the game within one of the frames, or one of the openings, that were timed. Two
/// collections within one frame count as one pause of both, as a player sees them.
/// </summary>
public sealed class PauseWatch
{
    private TimeSpan mPausedUntilNow;

    public double LongestMs { get; private set; }

    /// <summary>Forgets the pauses until now, which happened outside what is being measured.</summary>
    public void Skip() => mPausedUntilNow = GC.GetTotalPauseDuration();

    /// <summary>Called after each frame or opening. It allocates nothing.</summary>
    public void Look()
    {
        var paused = GC.GetTotalPauseDuration();
        LongestMs = Math.Max(LongestMs, (paused - mPausedUntilNow).TotalMilliseconds);
        mPausedUntilNow = paused;
    }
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
