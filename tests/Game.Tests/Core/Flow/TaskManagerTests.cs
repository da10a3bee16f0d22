/*
 * Checks the order and the timing with which TaskManager gives out game commands. A subscriber
 * added in the constructor notes each command as name@frame, so one expected string states both
 * its turn and its start. RunUntilIdle moves the clock in steps of a tenth of a second, one frame
 * each, until the queue has nothing left to do.
 */
namespace Sumfire.Game.Tests;

/// <summary>The order and the pace of the command queue.</summary>
public sealed class TaskManagerTests
{
    private readonly Clock mClock = new();
    private readonly TaskManager mQueue;
    private readonly List<string> mShown = [];

    public TaskManagerTests()
    {
        mQueue = new TaskManager(mClock, new RecordingHost());
        mQueue.OnGameCommandEvent += command => mShown.Add($"{command}@{mClock.Frame}");
    }

    [Fact]
    public void Commands_take_turns_and_each_holds_the_queue_for_its_duration_or_one_frame()
    {
        // The queue is idle, so a starts inside this call, and its Run adds b before c is
        // enqueued. With 0.5 seconds a holds frames 0 to 4, b starts at 5 and takes one frame
        // despite its zero duration, and c runs from 6 to 8. The immediate command appears at
        // frame 1, and its 9 seconds delay nobody.
        mQueue.Enqueue(new Probe("a", 0.5f, () => mQueue.Enqueue(new Probe("b", 0))));
        mQueue.Enqueue(new Probe("c", 0.2f));
        mQueue.ImmediateRun(new Probe("now", 9), 0);
        Assert.Equal(["a@0"], mShown);

        RunUntilIdle();

        Assert.Equal(["a@0", "now@1", "b@5", "c@6"], mShown);
        Assert.Equal(8, mClock.Frame);
    }

    /// <summary>
    /// QueueClear drops only the waiting command: the delayed one still comes at frame 2, and a
    /// keeps its hold until frame 5. Reset ends that hold too, so next starts at frame 0.
    /// </summary>
    [Theory]
    [InlineData(false, "a@0 delayed@2 next@5")]
    [InlineData(true, "a@0 next@0")]
    public void Clearing_drops_the_waiting_commands_and_resetting_all_the_rest_too(bool isReset, string expected)
    {
        mQueue.Enqueue(new Probe("a", 0.5f));
        mQueue.Enqueue(new Probe("waiting", 0));
        mQueue.ImmediateRun(new Probe("delayed", 0), 0.2f);

        (isReset ? (Action)mQueue.Reset : mQueue.QueueClear)();
        mQueue.Enqueue(new Probe("next", 1));
        RunUntilIdle();

        Assert.Equal(expected, string.Join(' ', mShown));
    }

    [Fact]
    public void A_command_or_subscriber_that_throws_is_logged_and_holds_nobody_up()
    {
        var lastSubscriberCalls = 0;
        mQueue.OnGameCommandEvent += _ => throw new InvalidOperationException("view");
        mQueue.OnGameCommandEvent += _ => lastSubscriberCalls++;

        mQueue.Enqueue(new Probe("a", 0, () => throw new InvalidOperationException("command")));
        mQueue.Enqueue(new Probe("b", 0));
        RunUntilIdle();

        Assert.Equal(2, lastSubscriberCalls);
        // The throwing subscriber fails once for each of the two commands and command a fails once
        // itself, which makes three.
        Assert.Equal(3, CleanSlateAttribute.TakeErrors().Length);
    }

    private void RunUntilIdle()
    {
        while (!mQueue.IsIdle)
        {
            // Ends the test with a failure if the queue never becomes idle, where the loop would
            // otherwise run forever.
            Assert.InRange(mClock.Frame, 0, 100);
            mClock.Advance(0.1f);
        }
    }

    private sealed class Probe(string name, float duration, Action? run = null) : GameCommand(ECmdHead.ActionFunction, duration)
    {
        public override void Run(IRunHost host) => run?.Invoke();

        public override string ToString() => name;
    }
}
