namespace Sumfire.UI;

/// <summary>A number beside the picture of what it counts: a coin unless another is given.</summary>
public sealed class Amount : Row
{
    public Amount(float size = 28, SKColor? color = null, Sprite? picture = null) : base(spacing: size * 0.3f)
    {
        Add(Style.Picture(picture ?? PropArt.Coin, size * 1.15f));
        Text = Add(Style.Bold("0", size, color));
    }

    public Text Text { get; }

    public int Value
    {
        get;
        set
        {
            field = value;
            Text.Content = Numerals.Of(value);
        }
    }
}
