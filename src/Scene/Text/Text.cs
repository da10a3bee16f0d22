namespace Sumfire.Scene;

/// <summary>A rich text, as large as its words unless it has a width to wrap at or a size to shrink into.</summary>
public class Text(TextStyle style, string content = "") : Node
{
    private TextBlock? mBlock;
    private SpriteSlot mSlot;

    public string Content { get; set => Reshape(ref field, value); } = content;

    public TextStyle Look { get; set => Reshape(ref field, value); } = style;

    public SKColor Color { get => Look.Color; set => Look = Look with { Color = value }; }

    /// <summary>The font size after any shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            EnsureLayout();
            return mBlock?.FontSize ?? Look.FontSize;
        }
    }

    protected override Vector2 Arrange(Vector2 requestedSize)
    {
        if (mBlock is null || mBlock.Key != (Content, Look, requestedSize))
        {
            mBlock = new TextBlock(Content, Look, requestedSize);
        }

        return mBlock.Size;
    }

    protected override void Draw(Painter painter)
    {
        if (Content.Length > 0 && mBlock is { } block)
        {
            painter.DrawSprite(block.Sprite, ref mSlot, Matrix3x2.CreateTranslation(block.Center), SKColors.White);
        }
    }
}
