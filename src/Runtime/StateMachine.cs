namespace Sumfire.Runtime;

/// <summary>Runs a state's exit handler and the next one's enter handler, which may itself ask for a further change.</summary>
public sealed class StateMachine<TState> where TState : struct, Enum
{
    private readonly Dictionary<TState, (Action? Enter, Action? Exit)> mHandlers = [];

    /// <summary>None until the first change.</summary>
    public TState? State { get; private set; }

    public StateMachine<TState> On(TState state, Action? enter = null, Action? exit = null)
    {
        mHandlers.Add(state, (enter, exit));
        return this;
    }

    /// <summary>A request for the current state does nothing.</summary>
    public void ChangeState(TState next)
    {
        if (State is { } current)
        {
            if (EqualityComparer<TState>.Default.Equals(current, next))
            {
                return;
            }

            mHandlers.GetValueOrDefault(current).Exit?.Invoke();
        }

        State = next;
        mHandlers.GetValueOrDefault(next).Enter?.Invoke();
    }
}
