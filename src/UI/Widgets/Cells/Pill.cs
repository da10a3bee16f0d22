namespace Sumfire.UI;

/// <summary>A word on a small coloured pill, printed in whichever of ink and white reads better there.</summary>
public class Pill : Frame
{
    private const float LightFill = 160;

    private readonly Text _Text;

    public Pill(string words = "", SKColor color = default) : this(Style.Print(size: 16)) => Show(words, color);

    private Pill(Text text) : base(new BoxStyle(default, 100, Palette.Ink, 2), text, new Vector2(9, 4)) => _Text = text;

    public void Show(string words, SKColor color)
    {
        Fill = color;
        _Text.Content = words;
        _Text.Color = color.Grayed().Red > LightFill ? Palette.Ink : SKColors.White;
    }
}
