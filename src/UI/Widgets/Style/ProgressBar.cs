namespace Sumfire.UI;

/// <summary>A dark groove that fills from the left.</summary>
public sealed class ProgressBar : Box
{
    public ProgressBar(float width, float height = 22, SKColor? color = null) : base(new BoxStyle(Palette.Ink, height))
    {
        Size = new Vector2(width, height);
        Bar = Add(new Image(new BoxStyle(color ?? Palette.Gold, height).ToSprite(Size - new Vector2(6))) { FillAmount = 0 });
    }

    public Image Bar { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get => Bar.FillAmount; set => Bar.FillAmount = value; }
}
