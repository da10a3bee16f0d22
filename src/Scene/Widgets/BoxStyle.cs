/*
 * Draws a rounded box in two ways that must agree: Draw sends rectangles to a Painter, and
 * ToSprite hands Paint a canvas. Draw takes no account of IsDashed, so a dashed style needs the
 * sprite.
 */
namespace Sumfire.Scene;

/// <summary>How a rounded rectangle looks. The border lies inside the size.</summary>
public sealed record BoxStyle(
    SKColor Fill, float Radius = 0, SKColor Border = default, float BorderWidth = 0, bool IsDashed = false)
{
    public Sprite ToSprite(Vector2 size) => new(size, canvas => Paint(canvas, size), (this, size));

    internal void Draw(Painter painter, Vector2 size)
    {
        // A stroke spreads half its width to either side of its path: for a width of 100 and a
        // border of 4 the path is 96 wide, and the stroke ends at 100.
        var toMidBorder = size - new Vector2(BorderWidth);
        painter.DrawRect(Vector2.Zero, toMidBorder, Fill, RadiusFor(toMidBorder));
        if (BorderWidth > 0)
        {
            painter.DrawRect(Vector2.Zero, toMidBorder, Border, RadiusFor(toMidBorder), BorderWidth);
        }
    }

    /// <summary>
    /// Radius belongs to the outer edge, so the path takes half a border less: 10 with a border of
    /// 4 gives 8. Half the shorter side is the limit.
    /// </summary>
    private float RadiusFor(Vector2 toMidBorder) =>
        Math.Max(0, Math.Min(Radius - BorderWidth / 2, Math.Min(toMidBorder.X, toMidBorder.Y) / 2));

    private void Paint(SKCanvas canvas, Vector2 size)
    {
        var rect = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        rect.Inflate(-BorderWidth / 2, -BorderWidth / 2);
        var radius = RadiusFor(new Vector2(rect.Width, rect.Height));
        using var paint = new SKPaint { IsAntialias = true, Color = Fill };
        canvas.DrawRoundRect(rect, radius, radius, paint);
        if (BorderWidth > 0)
        {
            using var dashes = IsDashed ? SKPathEffect.CreateDash([8, 6], 0) : null;
            paint.Color = Border;
            paint.IsStroke = true;
            paint.StrokeWidth = BorderWidth;
            paint.PathEffect = dashes;
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }
}
