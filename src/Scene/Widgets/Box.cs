namespace Sumfire.Scene;

/// <summary>A rounded rectangle of the node's size.</summary>
public class Box(BoxStyle style) : Node
{
    private const float LargestPictureArea = 200 * 250;
    private const int PicturesKept = 1024;

    // A box that changes its looks, as a gauge does, goes back and forth between a few pictures.
    [ThreadStatic]
    private static Dictionary<(BoxStyle Style, Vector2 Size), Sprite>? tPictures;

    private Sprite? mSprite;
    private BoxStyle? mSpriteStyle;
    private SpriteSlot mSlot;

    public BoxStyle Look { get; set => Redraw(ref field, value); } = style;

    public SKColor Fill { get => Look.Fill; set => Look = Look with { Fill = value }; }

    public SKColor Border { get => Look.Border; set => Look = Look with { Border = value }; }

    private protected override void ForgetPictures()
    {
        base.ForgetPictures();
        mSlot = default;
    }

    protected override void Draw(Painter painter)
    {
        // A large picture takes long to make and to hand to GL; a small one is the quicker to draw.
        if (!Look.IsDashed && (Look is { Radius: 0, BorderWidth: 0 } || Size.X * Size.Y > LargestPictureArea))
        {
            Look.Draw(painter, Size);
            return;
        }

        if (mSprite?.Size != Size || mSpriteStyle != Look)
        {
            mSprite = PictureOf(Look, Size);
            mSpriteStyle = Look;
        }

        painter.DrawSprite(mSprite, ref mSlot);
    }

    private static Sprite PictureOf(BoxStyle style, Vector2 size)
    {
        var pictures = tPictures ??= [];
        if (!pictures.TryGetValue((style, size), out var picture))
        {
            if (pictures.Count == PicturesKept)
            {
                pictures.Clear();
            }

            picture = pictures[(style, size)] = style.ToSprite(size);
        }

        return picture;
    }
}
