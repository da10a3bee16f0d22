namespace Sumfire.Game.Core;

/// <summary>Shows popups one at a time; <c>open</c> gets an entry and the action by which its popup reports its end.</summary>
internal sealed class PopupQueue<T>(Clock clock, Action<T, Action> open)
{
    private readonly Queue<T> mWaiting = new();
    private readonly TaskScope mTasks = new(clock);
    private object? mShowing;

    public void Enqueue(T entry)
    {
        mWaiting.Enqueue(entry);
        ShowNext();
    }

    /// <summary>Takes the current popup as closed. The next one opens a frame later, clear of whatever closed this one.</summary>
    public void Release()
    {
        if (mShowing is not null)
        {
            mShowing = null;
            mTasks.After(0, ShowNext);
        }
    }

    private void ShowNext()
    {
        if (mShowing is not null || !mWaiting.TryDequeue(out var entry))
        {
            return;
        }

        // A panel can hear of its closing twice; the second report must not end its successor's turn.
        var turn = mShowing = new object();
        open(entry, () =>
        {
            if (mShowing == turn)
            {
                Release();
            }
        });
    }
}
