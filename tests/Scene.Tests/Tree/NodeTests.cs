/*
 * Follows nodes through being placed, hidden, pooled, destroyed and updated, mostly by changing
 * the tree while it is busy with the same nodes. `Probe` passes the tree's callbacks on to
 * lambdas, so a test can act from inside an update or while being hidden. `PixelAt` draws the tree
 * at twice its size to check what is actually seen. Tests that cause errors on purpose must clear
 * the trap before they end, since `SceneTest` fails on any that are left.
 */
namespace Sumfire.Scene.Tests;

/// <summary>The life of a node in the tree.</summary>
public sealed class NodeTests : SceneTest
{
    [Fact]
    public void A_world_position_passes_through_the_turns_and_scales_of_the_ancestors()
    {
        var child = new Node().At(10, 0);
        // The child's (10, 0) is doubled to (20, 0), turned to (0, 20) and moved to (50, 20); at
        // 100 units to the world's one that is (0.5, 0.2).
        Tree.Root.Add(new Node { child }.At(50, 0).Turned(90).Zoomed(2));

        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f, 0.2f), child.WorldPosition), tolerance: 1e-3f);
        // The same way back: (30, 0) less (50, 0) is (-20, 0), turned back (0, 20), and halved (0,
        // 10).
        child.WorldPosition = new Vector2(0.3f, 0);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 10), child.Position), tolerance: 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hiding_an_ancestor_ends_timed_tasks_and_destroying_it_ends_tweens_too(bool isDestroyed)
    {
        var node = new Node();
        var parent = Tree.Root.Add(new Node { node });
        var ended = new List<string>();
        node.Tasks.After(0.1f, () => ended.Add("task"));
        node.TweenFade(0, 0.1f).OnComplete(() => ended.Add("tween"));

        parent.IsVisible = false;
        if (isDestroyed)
        {
            parent.Destroy();
        }

        Run(0.2f);

        // A tween goes on while its node is merely hidden and completes, whereas the task has
        // ended in both cases.
        Assert.Equal(isDestroyed ? [] : ["tween"], ended);
        Assert.True(Tree.IsAtRest);
    }

    [Fact]
    public void A_pooled_view_comes_back_once_and_without_its_past()
    {
        var pool = new ViewPool();
        var view = pool.Spawn<Node>(Tree.Root).Turned(30);
        view.TweenLocalMove(new Vector2(80, 0), 1);
        pool.DeSpawn(view);
        // If the second return counted, the pool would hold the view twice and hand it to two
        // owners.
        pool.DeSpawn(view);

        Assert.Same(view, pool.Spawn<Node>(Tree.Root));
        Assert.NotSame(view, pool.Spawn<Node>(Tree.Root));
        // Long enough for the old tween to finish, had it survived the return to the pool.
        Run(1);
        Assert.Equal((Vector2.Zero, 0), (view.Position, view.Rotation));
    }

    [Fact]
    public void A_flattened_picture_follows_a_change_deep_inside_it()
    {
        var dot = new Box(new BoxStyle(SKColors.Red, Radius: 4)).Sized(20, 20).At(0, 50);
        Tree.Root.Add(new Node { IsFlattened = true }.Sized(200, 200).With(new Node { dot }));
        // The surface is twice the canvas size, so y = 50 above the centre at (200, 200) is pixel
        // row 100.
        Assert.Equal(SKColors.Red, PixelAt(200, 100));

        dot.Fill = SKColors.Blue;
        Assert.Equal(SKColors.Blue, PixelAt(200, 100));

        dot.Y = -50;
        // The old place must be empty too, not just the new one filled.
        Assert.Equal((0, SKColors.Blue), (PixelAt(200, 100).Alpha, PixelAt(200, 300)));
    }

    [Fact]
    public void Every_node_is_updated_once_a_frame_although_its_siblings_leave_or_move()
    {
        var updates = new List<int>();
        // The first node removes itself and the third moves to the end of the list during the
        // update. A plain walk by index would skip a sibling or meet the third node twice.
        Action<Node>[] deeds = [node => node.Destroy(), _ => { }, node => node.BringToFront(), _ => { }];
        // The deed runs before the index is noted, so the list has changed by the time the next
        // node's turn comes.
        Tree.Root.With(deeds.Select((deed, idx) => new Probe { Updated = deed + (_ => updates.Add(idx)) }));

        Tree.Advance(0.01f);

        Assert.Equal([0, 1, 2, 3], updates);
    }

    [Fact]
    public void A_child_that_destroys_itself_when_hidden_does_so_once_and_its_siblings_are_hidden_too()
    {
        var (leaver, sibling) = (new Probe { Hiding = node => node.Destroy() }, new Probe { Hiding = node => node.Destroy() });
        var bystander = new Node();
        var parent = Tree.Root.Add(new Node { leaver, sibling, bystander });

        // Destroying the node also hides it, and its handler then destroys it again from inside
        // the first call; that must count once.
        leaver.Destroy();
        // The sibling leaves the parent's children while they are being hidden, and the bystander
        // after it must still get its turn.
        parent.IsVisible = false;

        Assert.Equal((1, 1, false), (leaver.DestroyedCnt, sibling.DestroyedCnt, bystander.IsShown));
    }

    [Fact]
    public void A_destroyed_node_starts_no_task_and_comes_back_neither_into_the_tree_nor_out_of_the_pool()
    {
        var pool = new ViewPool();
        var view = pool.Spawn<Node>(Tree.Root);
        pool.DeSpawn(view);

        // The view is destroyed while it lies in the pool, so the pool has to pass it over on the
        // next spawn.
        view.Destroy();

        Assert.False(view.Tasks.After(1, () => { }).IsRunning);
        Assert.Throws<ObjectDisposedException>(() => Tree.Root.Add(view));
        Assert.NotSame(view, pool.Spawn<Node>(Tree.Root));
    }

    [Fact]
    public void A_failing_wait_or_update_is_logged_and_stops_nothing_else()
    {
        var updateCnt = 0;
        Tree.Root.Tasks.Start([Wait.Until(() => throw new InvalidOperationException())]);
        Tree.Root.Add(new Probe { Updated = _ => throw new InvalidOperationException() });
        Tree.Root.Add(new Probe { Updated = _ => updateCnt++ });

        Run(0.02f);

        // Two frames make two updates of the healthy node. The three errors are one from the wait,
        // whose task ends with it, and two from the probe, which fails anew each frame.
        Assert.Equal((2, 3, true), (updateCnt, Trap.Errors.Count, Tree.IsAtRest));
        Trap.Clear();
    }

    private SKColor PixelAt(int x, int y)
    {
        // Each call starts on an empty bitmap, so no colour can be left from an earlier check.
        using var bitmap = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(bitmap);
        for (var frame = 0; frame < 3; frame++)
        {
            canvas.Clear();
            Tree.Draw(canvas, new Vector2(400));
        }

        return bitmap.GetPixel(x, y);
    }

    private sealed class Probe : Node
    {
        public Action<Node>? Updated { get; init; }

        public Action<Node>? Hiding { get; init; }

        public int DestroyedCnt { get; private set; }

        protected override void Update(float deltaTime) => Updated?.Invoke(this);

        protected override void OnHidden() => Hiding?.Invoke(this);

        protected override void OnDestroyed() => DestroyedCnt++;
    }
}
