/*
 * Plays tweens on nodes of a scene whose time the test advances itself, either in one long step or
 * in frames of 0.01 s through `Run`. The tests then compare positions, opacity and the order of
 * callbacks with the values expected at that moment.
 */
namespace Sumfire.Scene.Tests;

/// <summary>Tweens and sequences over time.</summary>
public sealed class TweenTests : SceneTest
{
    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended_even_in_one_long_frame()
    {
        var node = Tree.Root.Add(new Node());
        var calls = new List<float>();
        node.Sequence()
            .Then(node.TweenLocalMove(new Vector2(10, 0), 1))
            .Call(() => calls.Add(node.X))
            .Wait(1)
            .Then(node.TweenLocalMove(new Vector2(30, 0), 1).WithEase(Ease.Linear))
            .Join(node.TweenFade(0, 0.5f))
            .OnComplete(() => calls.Add(node.X));

        // One frame crosses several steps: the first move ends at 1 s, the wait at 2 s, and the
        // second move is halfway from 10 to 30. The joined fade of 0.5 s is just over.
        Tree.Advance(2.5f);
        Assert.Equal((20, 0), (node.X, node.Alpha));
        Run(1);
        Assert.Equal([10, 30], calls);
    }

    [Fact]
    public void Overlapping_shakes_leave_a_node_where_it_was()
    {
        var node = Tree.Root.Add(new Node().At(5, 5));
        node.ShakePosition(1, new Vector2(20));
        Run(0.35f);
        Assert.NotEqual(new Vector2(5, 5), node.CanvasPosition);

        // This shake starts while the first still holds the node off its place. If it took that
        // displaced position as its home, the node would not return to (5, 5).
        node.ShakePosition(1, new Vector2(20));
        Run(1.1f);
        Assert.Equal(new Vector2(5, 5), node.CanvasPosition);
    }

    [Fact]
    public void A_loop_does_not_keep_the_scene_from_resting()
    {
        var node = Tree.Root.Add(new Node());
        node.TweenFade(0, 1).Looping(isYoyo: true).WithEase(Ease.Linear);

        Run(1.75f);

        // The fade reaches 0 after one second and is three quarters of the way back after 1.75 s.
        Assert.Equal(0.75f, node.Alpha, tolerance: 0.01f);
        Assert.True(Tree.IsAtRest);
    }

    [Fact]
    public void A_tween_that_destroys_its_node_does_so_after_its_other_actions_and_only_when_it_completes()
    {
        var (done, killed) = (Tree.Root.Add(new Node()), Tree.Root.Add(new Node()));
        var wasAliveAtCompletion = false;
        done.TweenFade(0, 1).OnComplete(() => wasAliveAtCompletion = !done.IsDestroyed).ThenDestroy();
        var stopped = killed.TweenFade(0, 1).ThenDestroy();

        Run(0.5f);
        // Killed halfway, this tween does not complete, so its node must outlive it.
        stopped.Kill();
        Run(1);

        Assert.Equal((true, true, false), (wasAliveAtCompletion, done.IsDestroyed, killed.IsDestroyed));
    }
}
