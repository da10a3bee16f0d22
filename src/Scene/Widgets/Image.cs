namespace Sumfire.Scene;

/// <summary>Shows a sprite at its own size, or fitted into the size that is set.</summary>
public class Image(Sprite? sprite = null) : Node
{
    private SpriteSlot mSlot;

    public Sprite? Sprite { get; set => Reshape(ref field, value); } = sprite;

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount { get; set => Redraw(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected override Vector2 Arrange(Vector2 requestedSize) =>
        requestedSize == Vector2.Zero ? Sprite?.Size ?? default : requestedSize;

    private protected override void ForgetPictures()
    {
        base.ForgetPictures();
        mSlot = default;
    }

    protected override void Draw(Painter painter)
    {
        if (FillAmount == 1)
        {
            DrawWhole(painter);
        }
        else if (FillAmount > 0)
        {
            using var clip = painter.Clip(new Vector2(Size.X * (FillAmount - 1) / 2, 0), Size with { X = Size.X * FillAmount });
            DrawWhole(painter);
        }
    }

    private void DrawWhole(Painter painter)
    {
        if (Sprite is { } shown)
        {
            var fit = Math.Min(Size.X / shown.Size.X, Size.Y / shown.Size.Y);
            painter.DrawSprite(shown, ref mSlot, Matrix3x2.CreateScale(fit), SKColors.White);
        }
    }
}
