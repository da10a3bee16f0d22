namespace Sumfire.Game.Engine;

/// <summary>One change of the model, told to the screens, with the seconds they may spend on showing it.</summary>
public abstract class GameCommand(ECmdHead head, float duration)
{
    /// <summary>When the command was handed to the queue.</summary>
    public DateTime DateTime { get; set; }

    public ECmdHead Head { get; } = head;

    public float Duration { get; protected set; } = duration;

    /// <summary>Called when the command's turn comes, before the screens hear of it.</summary>
    public virtual void Run(IRunHost host)
    {
    }
}

/// <summary>A command that carries data.</summary>
public abstract class GameCommand<TBody>(ECmdHead head, TBody body, float duration) : GameCommand(head, duration)
{
    public TBody Body { get; } = body;
}
