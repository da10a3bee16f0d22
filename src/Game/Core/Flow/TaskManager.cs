namespace Sumfire.Game.Core;

/// <summary>Plays the view commands strictly one after another, each for its duration.</summary>
public sealed class TaskManager(Clock clock, IRunHost host)
{
    private readonly Queue<GameCommand> mCommandQueue = new();
    private readonly TaskScope mTasks = new(clock);
    private bool mIsExecuting;
    private int mDelayedCnt;

    public event Action<GameCommand>? OnGameCommandEvent;

    /// <summary>True when no command is being shown, waits in the queue or waits for its delay.</summary>
    public bool IsIdle => !mIsExecuting && mCommandQueue.Count == 0 && mDelayedCnt == 0;

    /// <summary>An idle queue runs and announces the command before this returns.</summary>
    public void Enqueue(GameCommand command)
    {
        command.DateTime = host.Sources.Now;
        mCommandQueue.Enqueue(command);
        TryRun();
    }

    /// <summary>Runs the command outside the queue, one frame later at the earliest.</summary>
    public void ImmediateRun(GameCommand command, float duration)
    {
        command.DateTime = host.Sources.Now;
        mDelayedCnt++;
        mTasks.After(duration, () =>
        {
            mDelayedCnt--;
            Show(command);
        });
    }

    /// <summary>Drops the waiting commands; the one being shown and the delayed ones go on.</summary>
    public void QueueClear() => mCommandQueue.Clear();

    /// <summary>Lets the next command start without waiting for the current one.</summary>
    public void Finish() => mIsExecuting = false;

    /// <summary>Drops every command, waiting or delayed, and the wait for the current one.</summary>
    public void Reset()
    {
        mTasks.StopAll();
        mDelayedCnt = 0;
        QueueClear();
        Finish();
    }

    private void TryRun()
    {
        if (!mIsExecuting && mCommandQueue.TryDequeue(out var command))
        {
            mIsExecuting = true;
            mTasks.Start(Execute(command));
        }
    }

    private IEnumerable<Wait> Execute(GameCommand command)
    {
        Show(command);
        yield return Wait.Seconds(command.Duration);
        Finish();
        TryRun();
    }

    // Each call is guarded by itself, so that one broken view neither stalls the queue nor starves the other views.
    private void Show(GameCommand command)
    {
        Log.Guard(static (command, host) => command.Run(host), command, host);
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnGameCommandEvent))
        {
            Log.Guard(static (subscriber, command) => subscriber(command), subscriber, command);
        }
    }
}
