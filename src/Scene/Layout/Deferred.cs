namespace Sumfire.Scene;

/// <summary>
/// Holds the place of a node that is made only once its place comes into sight, so that a long list costs, as it opens, only
/// what is seen of it. The node is made before the frame in which it would first be drawn.
/// </summary>
public sealed class Deferred : Node
{
    private Func<Node>? mMake;

    /// <param name="size">The place that is looked for in sight; the node made stands at its centre.</param>
    public Deferred(Vector2 size, Func<Node> make)
    {
        Size = size;
        mMake = make;
    }

    protected override void Update(float deltaTime)
    {
        if (mMake is { } make && IsInSight())
        {
            mMake = null;
            Add(make());
        }
    }

    /// <summary>A place is out of sight when any ancestor that clips, the canvas among them, leaves none of it.</summary>
    private bool IsInSight()
    {
        var rect = CanvasRect;
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node.IsClipping && !node.CanvasRect.IntersectsWith(rect))
            {
                return false;
            }
        }

        return true;
    }
}
