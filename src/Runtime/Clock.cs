namespace Sumfire.Runtime;

/// <summary>Game time: it moves only when the main loop says so, and resumes the timed tasks that are due.</summary>
public sealed class Clock
{
    private readonly List<TimedTask> mTasks = [];

    /// <summary>Seconds since the first frame.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>True when only background tasks are left, so that waiting longer would change nothing.</summary>
    public bool IsAtRest => !mTasks.Exists(task => task.IsRunning && !task.IsBackground);

    public void Advance(float seconds)
    {
        Frame++;
        DeltaTime = seconds;
        Time += seconds;
        for (var i = 0; i < mTasks.Count; i++)
        {
            if (mTasks[i].IsDue)
            {
                mTasks[i].Step();
            }
        }

        mTasks.RemoveAll(task => !task.IsRunning);
    }

    internal void Add(TimedTask task) => mTasks.Add(task);
}
