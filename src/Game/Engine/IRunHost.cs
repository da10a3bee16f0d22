namespace Sumfire.Game.Engine;

/// <summary>What a run needs from the game around it.</summary>
public interface IRunHost
{
    Sources Sources { get; }

    IScreens Screens { get; }

    IRunStore RunStore { get; }

    /// <summary>The mode of the run; loading a run replaces it.</summary>
    PlayPattern PlayPattern { get; set; }

    /// <summary>Shows a command after all that wait before it. An idle queue shows it before this returns.</summary>
    void Enqueue(GameCommand command);

    /// <summary>Shows a command after a delay, whatever waits in the queue.</summary>
    void ImmediateRun(GameCommand command, float delay);

    /// <summary>Drops the commands that are still waiting.</summary>
    void QueueClear();
}
