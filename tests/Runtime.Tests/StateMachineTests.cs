/*
 * Logs enter and exit handlers into one list, so that their order across several changes of state
 * can be compared as a whole.
 */
namespace Sumfire.Runtime.Tests;

/// <summary>The order in which a change of state calls its handlers.</summary>
public sealed class StateMachineTests
{
    private enum EDoor
    {
        Shut,
        Opening,
        Open,
    }

    [Fact]
    public void Handlers_run_in_order_a_handler_may_move_on_and_the_current_state_is_not_entered_again()
    {
        var calls = new List<string>();
        var door = new StateMachine<EDoor>();
        door.On(EDoor.Shut, enter: () => calls.Add("+shut"), exit: () => calls.Add("-shut"))
            .On(EDoor.Opening, enter: () => door.ChangeState(EDoor.Open), exit: () => calls.Add("-opening"))
            .On(EDoor.Open, enter: () => calls.Add("+open"));

        door.ChangeState(EDoor.Shut);
        door.ChangeState(EDoor.Shut);
        // Leaving Shut logs "-shut"; the enter handler of Opening then moves on to Open from
        // within this call, which logs "-opening" before "+open".
        door.ChangeState(EDoor.Opening);

        Assert.Equal(["+shut", "-shut", "-opening", "+open"], calls);
        Assert.Equal(EDoor.Open, door.State);
    }
}
