namespace Sumfire.Scene;

/// <summary>How a rounded rectangle looks. The border lies inside the size.</summary>
public sealed record BoxStyle(SKColor Fill, float Radius = 0, SKColor Border = default, float BorderWidth = 0, bool IsDashed = false)
{
    public Sprite ToSprite(Vector2 size) => new(size, canvas => Paint(canvas, size), (this, size));

    internal void Draw(Painter painter, Vector2 size)
    {
        var toMidBorder = size - new Vector2(BorderWidth);
        painter.DrawRect(Vector2.Zero, toMidBorder, Fill, RadiusFor(toMidBorder));
        if (BorderWidth > 0)
        {
            painter.DrawRect(Vector2.Zero, toMidBorder, Border, RadiusFor(toMidBorder), BorderWidth);
        }
    }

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

/// <summary>A rounded rectangle of the node's size.</summary>
public class Box(BoxStyle style) : Node
{
    private const float LargestPictureArea = 200 * 250;

    private Sprite? mSprite;
    private BoxStyle? mSpriteStyle;
    private SpriteSlot mSlot;

    public BoxStyle Style { get; set => Redraw(ref field, value); } = style;

    public SKColor Fill { get => Style.Fill; set => Style = Style with { Fill = value }; }

    public SKColor Border { get => Style.Border; set => Style = Style with { Border = value }; }

    protected override void Draw(Painter painter)
    {
        // A large picture takes long to make and to hand to GL; a small one is the quicker to draw.
        if (!Style.IsDashed && (Style is { Radius: 0, BorderWidth: 0 } || Size.X * Size.Y > LargestPictureArea))
        {
            Style.Draw(painter, Size);
            return;
        }

        if (mSprite?.Size != Size || mSpriteStyle != Style)
        {
            mSprite = Style.ToSprite(Size);
            mSpriteStyle = Style;
        }

        painter.DrawSprite(mSprite, ref mSlot);
    }
}
