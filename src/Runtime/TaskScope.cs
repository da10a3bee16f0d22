namespace Sumfire.Runtime;

/// <summary>The timed tasks of one owner, which can end them all at once.</summary>
/// <param name="isOwnerGone">Once it answers true, no further task starts.</param>
public sealed class TaskScope(Clock clock, Func<bool>? isOwnerGone = null)
{
    private readonly List<TimedTask> mTasks = [];

    /// <summary>Runs the routine up to its first wait at once, and the rest as the clock moves.</summary>
    public TimedTask Start(IEnumerable<Wait> routine) => Start(routine, isBackground: false);

    /// <summary>Starts a routine that may never end, and that nobody should wait for.</summary>
    public TimedTask StartBackground(IEnumerable<Wait> routine) => Start(routine, isBackground: true);

    public TimedTask After(float seconds, Action action) => Start(Delayed(seconds, action));

    public TimedTask Repeat(float delay, float interval, Action action) => StartBackground(Repeated(delay, interval, action));

    public void StopAll()
    {
        mTasks.ForEach(task => task.Stop());
        mTasks.Clear();
    }

    private TimedTask Start(IEnumerable<Wait> routine, bool isBackground)
    {
        var task = new TimedTask(clock, routine, isBackground);
        if (isOwnerGone?.Invoke() == true)
        {
            task.Stop();
            return task;
        }

        mTasks.RemoveAll(other => !other.IsRunning);
        mTasks.Add(task);
        clock.Add(task);
        task.Step();
        return task;
    }

    private static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private static IEnumerable<Wait> Repeated(float delay, float interval, Action action)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            action();
            yield return Wait.Seconds(interval);
        }
    }
}
