/*
 * Drives a `TaskScope` by hand through a `Clock` that advances a sixtieth of a second per frame.
 * Tasks call `Note`, which records the frame they ran on, so each test compares whole lists of
 * frame numbers. The clock starts at frame 0, and `Run` advances it after the tasks are set up.
 */
namespace Sumfire.Runtime.Tests;

/// <summary>When timed tasks resume and end.</summary>
public sealed class TimedTaskTests
{
    private readonly Clock mClock = new();
    private readonly List<long> mFrames = [];
    private readonly TaskScope mScope;

    public TimedTaskTests() => mScope = new TaskScope(mClock);

    [Fact]
    public void A_routine_starts_at_once_and_resumes_on_the_frame_on_which_each_wait_is_over()
    {
        IEnumerable<Wait> Routine()
        {
            // Noted at 0 on starting, at 1 after one frame, at 31 after 30 more frames (0.5 s), at
            // 40 when the condition holds, and at 41 because a wait of zero seconds still takes a
            // frame.
            foreach (var wait in (Wait[])[Wait.Frame, Wait.Seconds(0.5f), Wait.Until(() => mClock.Frame >= 40), Wait.Seconds(0)])
            {
                Note();
                yield return wait;
            }

            Note();
        }

        mScope.Start(Routine());
        Run(frames: 50);

        Assert.Equal([0, 1, 31, 40, 41], mFrames);
    }

    [Fact]
    public void A_task_started_by_another_waits_for_the_next_frame()
    {
        // The outer task runs on frame 1; the inner one, though its delay is zero too, runs on
        // frame 2.
        mScope.After(0, () => mScope.After(0, Note));

        Run(frames: 3);

        Assert.Equal([2], mFrames);
    }

    [Fact]
    public void Stopping_a_scope_ends_its_tasks_within_the_same_frame_and_leaves_other_scopes_alone()
    {
        // Both tasks are due on frame 6, but the first stops the scope before the second runs.
        // Only the other scope's task is left, due on frame 12.
        mScope.After(0.1f, mScope.StopAll);
        mScope.After(0.1f, Note);
        new TaskScope(mClock).After(0.2f, Note);

        Run(frames: 20);

        Assert.Equal([12], mFrames);
    }

    [Fact]
    public void A_task_that_throws_is_logged_and_the_others_go_on()
    {
        using var trap = new ErrorTrap();
        var failing = mScope.After(0, () => throw new InvalidOperationException("broken"));
        mScope.After(0, Note);

        Run(frames: 2);

        Assert.Contains("broken", Assert.Single(trap.Errors));
        Assert.False(failing.IsRunning);
        Assert.Equal([1], mFrames);
    }

    [Fact]
    public void The_clock_comes_to_rest_although_a_repeating_task_goes_on()
    {
        // The repeat runs on frames 6, 18 and 30, the single task on 15. The clock is not at rest
        // while the single task is pending, but the repeat alone does not count.
        mScope.Repeat(delay: 0.1f, interval: 0.2f, Note);
        mScope.After(0.25f, Note);
        Assert.False(mClock.IsAtRest);

        Run(frames: 30);

        Assert.True(mClock.IsAtRest);
        Assert.Equal([6, 15, 18, 30], mFrames);
    }

    private void Note() => mFrames.Add(mClock.Frame);

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            mClock.Advance(1f / 60);
        }
    }
}
