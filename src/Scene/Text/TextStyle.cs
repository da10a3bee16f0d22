namespace Sumfire.Scene;

/// <summary>How a text looks. The outline lies outside the glyphs and is given as a share of the font size.</summary>
public sealed record TextStyle(SKTypeface Typeface, float FontSize, SKColor Color)
{
    public EAlign Align { get; init; }

    public EAlign VerticalAlign { get; init; }

    public SKColor OutlineColor { get; init; }

    public float Outline { get; init; }

    public float LineHeight { get; init; } = 1.3f;

    public Vocabulary Vocabulary { get; init; } = Vocabulary.Empty;

    /// <summary>When false, a line that is too long shrinks instead.</summary>
    public bool Wraps { get; init; } = true;
}
