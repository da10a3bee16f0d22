namespace Sumfire.Game.Core;

// The narrow questions and requests of a run, passed on to the record or queue that they concern.
public sealed partial class GameManager
{
    void IRunHost.Enqueue(GameCommand command) => TaskManager.Enqueue(command);

    void IRunHost.ImmediateRun(GameCommand command, float delay) => TaskManager.ImmediateRun(command, delay);

    void IRunHost.QueueClear() => TaskManager.QueueClear();
}
