namespace Sumfire.Scene;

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
