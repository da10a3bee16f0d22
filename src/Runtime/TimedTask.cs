namespace Sumfire.Runtime;

/// <summary>A routine under way, resumed by the clock each time one of its waits is over.</summary>
public sealed class TimedTask
{
    private readonly Clock mClock;
    private readonly IEnumerator<Wait> mSteps;
    private Func<bool>? mCondition;
    private double mResumeTime;
    private long mPausedFrame;

    internal TimedTask(Clock clock, IEnumerable<Wait> routine, bool isBackground)
    {
        mClock = clock;
        mSteps = routine.GetEnumerator();
        IsBackground = isBackground;
    }

    public bool IsRunning { get; private set; } = true;

    internal bool IsBackground { get; }

    // The tolerance keeps a wait of exactly n frames from taking n + 1 through rounding.
    internal bool IsDue => IsRunning && mPausedFrame < mClock.Frame && mClock.Time >= mResumeTime - 1e-4;

    public void Stop() => IsRunning = false;

    internal void Step()
    {
        try
        {
            if (mCondition?.Invoke() == false)
            {
                return;
            }

            if (mSteps.MoveNext())
            {
                mPausedFrame = mClock.Frame;
                mResumeTime = mClock.Time + mSteps.Current.Duration;
                mCondition = mSteps.Current.Condition;
                return;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        IsRunning = false;
    }
}
