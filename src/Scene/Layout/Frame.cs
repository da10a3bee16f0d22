namespace Sumfire.Scene;

/// <summary>A box that wraps one content with a padding, along each axis whose size is not set.</summary>
public class Frame : Box
{
    private readonly Node mContent;
    private readonly Vector2 mPadding;

    public Frame(BoxStyle style, Node content, Vector2 padding) : base(style)
    {
        mContent = Add(content);
        mPadding = padding;
    }

    protected override Vector2 Arrange(Vector2 requestedSize)
    {
        var wrapped = mContent.Size * mContent.Zoom + 2 * mPadding;
        return new Vector2(requestedSize.X > 0 ? requestedSize.X : wrapped.X, requestedSize.Y > 0 ? requestedSize.Y : wrapped.Y);
    }
}
