namespace Sumfire.Scene;

/// <summary>A rich text, as large as its words unless it has a width to wrap at or a size to shrink into.</summary>
public class Text(TextStyle style, string content = "") : Node
{
    private const int LayoutsKept = 1024;

    // The same words come back often, as the numbers on cards do, so a text takes up a layout that any text has had.
    [ThreadStatic]
    private static Dictionary<(string Content, TextStyle Style, Vector2 Box), TextBlock>? tLayouts;

    private TextBlock? mBlock;
    private SpriteSlot mSlot;

    public string Content { get; set => Reshape(ref field, value); } = content;

    public TextStyle Look { get; set => Reshape(ref field, value); } = style;

    public SKColor Color
    {
        get => Look.Color;
        set
        {
            if (value != Look.Color)
            {
                Look = Look with { Color = value };
            }
        }
    }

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
        var key = (Content, Look, requestedSize);
        if (mBlock is null || mBlock.Key != key)
        {
            mBlock = LayOut(key);
        }

        return mBlock.Size;
    }

    private protected override void ForgetPictures()
    {
        base.ForgetPictures();
        mSlot = default;
    }

    protected override void Draw(Painter painter)
    {
        if (Content.Length > 0 && mBlock is { } block)
        {
            painter.DrawSprite(block.Sprite, ref mSlot, Matrix3x2.CreateTranslation(block.Center), SKColors.White);
        }
    }

    private static TextBlock LayOut((string Content, TextStyle Style, Vector2 Box) key)
    {
        var layouts = tLayouts ??= [];
        if (!layouts.TryGetValue(key, out var block))
        {
            if (layouts.Count == LayoutsKept)
            {
                layouts.Clear();
            }

            block = layouts[key] = new TextBlock(key.Content, key.Style, key.Box);
        }

        return block;
    }
}
