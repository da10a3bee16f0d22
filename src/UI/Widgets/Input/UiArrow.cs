/*
 * BeginDrag fixes the start and shows the chain, Update lays it along a curve to the pointer, and
 * EndDrag gathers the parts and hides them. Child order is chain order, with the head last,
 * because place and zoom follow from the index.
 */
namespace Sumfire.UI;

/// <summary>A bent chain of links that reaches from a start point to the pointer while a drag lasts.</summary>
public sealed class UiArrow : Node
{
    private const int LinkCnt = 13;
    private const float FirstLinkZoom = 0.5f;

    private Vector2 mStartPos;

    public UiArrow()
    {
        IsVisible = false;
        this.With(Enumerable.Range(0, LinkCnt)
            .Select(i => new Image(FxArt.ArrowBody).Zoomed(float.Lerp(FirstLinkZoom, 1, (float)i / LinkCnt))));
        Add(new Image(FxArt.ArrowHead));
    }

    public void BeginDrag(Vector2 worldPoint)
    {
        IsVisible = true;
        mStartPos = FromWorld(worldPoint);
        Follow();
    }

    public void EndDrag()
    {
        foreach (var part in Children)
        {
            part.Position = mStartPos;
        }

        IsVisible = false;
    }

    protected override void Update(float deltaTime) => Follow();

    /// <summary>A cubic curve that leans away from the target first and then comes down on it.</summary>
    private static Vector2 PointAt(Vector2 start, Vector2 end, float t)
    {
        var way = end - start;
        // From (0, 0) to (100, 200) the control points are (-10, 160) and (30, 260).
        var first = new Vector2(start.X - 0.1f * way.X, end.Y - 0.2f * way.Y);
        var second = new Vector2(start.X + 0.3f * way.X, end.Y + 0.3f * way.Y);
        var rest = 1 - t;
        return rest * rest * rest * start + 3 * t * rest * rest * first + 3 * t * t * rest * second + t * t * t * end;
    }

    private void Follow()
    {
        var dragPos = FromCanvas(SceneTree.Current.Pointer.Position);
        for (var i = 0; i < Children.Count; i++)
        {
            // Dividing by the count less one puts the first link on the start and the head exactly
            // on the pointer.
            Children[i].Position = PointAt(mStartPos, dragPos, i / (Children.Count - 1f));
        }

        // Runs after all places are set, since a part turns along the step from its predecessor:
        // straight up is 0 degrees, right is -90.
        for (var i = 2; i < Children.Count; i++)
        {
            var step = Children[i].Position - Children[i - 1].Position;
            Children[i].Rotation = float.RadiansToDegrees(MathF.Atan2(-step.X, step.Y));
        }
    }
}
