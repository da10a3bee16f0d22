/*
 * Draws a separate segment between each two neighbouring points, so fewer than two draw nothing;
 * setting a property goes through Redraw, but changing the assigned list in place does not.
 */
namespace Sumfire.Scene;

/// <summary>A line through points given in the node's units.</summary>
public sealed class Line(float width, SKColor color) : Node
{
    public IReadOnlyList<Vector2> Points { get; set => Redraw(ref field, value); } = [];

    public float Width { get; set => Redraw(ref field, value); } = width;

    public SKColor Color { get; set => Redraw(ref field, value); } = color;

    protected override void Draw(Painter painter)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            painter.DrawLine(Points[i - 1], Points[i], Width, Color);
        }
    }
}
