namespace Sumfire.Scene;

/// <summary>How a rounded rectangle looks. The border lies inside the size.</summary>
public sealed record BoxStyle(SKColor Fill, float Radius = 0, SKColor Border = default, float BorderWidth = 0, bool IsDashed = false)
{
    public Sprite ToSprite(Vector2 size) => new(size, canvas => Paint(canvas, size), (this, size));

    private void Paint(SKCanvas canvas, Vector2 size)
    {
        var rect = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        rect.Inflate(-BorderWidth / 2, -BorderWidth / 2);
        var radius = Math.Clamp(Radius - BorderWidth / 2, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));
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
    private Sprite? mSprite;
    private BoxStyle? mSpriteStyle;
    private SpriteSlot mSlot;

    public BoxStyle Style { get; set => Redraw(ref field, value); } = style;

    public SKColor Fill { get => Style.Fill; set => Style = Style with { Fill = value }; }

    public SKColor Border { get => Style.Border; set => Style = Style with { Border = value }; }

    protected override void Draw(Painter painter)
    {
        if (Style is { Radius: 0, BorderWidth: 0 })
        {
            painter.DrawRect(Vector2.Zero, Size, Style.Fill);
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
