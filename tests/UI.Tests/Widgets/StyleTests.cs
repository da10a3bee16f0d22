/*
 * Checks that texts made by Style with equal arguments can be changed one by one, and that
 * different kinds of text keep their own look. No scene is needed.
 */
namespace Sumfire.UI.Tests;

/// <summary>The looks that texts share.</summary>
public sealed class StyleTests
{
    [Fact]
    public void Recolouring_a_text_leaves_the_texts_that_share_its_look_alone()
    {
        var (hit, other) = (Style.Bold("12", 46, Palette.Gold), Style.Bold("7", 46, Palette.Gold));
        var caption = Style.Caption("无");

        hit.Color = Palette.Alert;
        caption.Color = SKColors.White;

        Assert.Equal(Palette.Gold, other.Color);
        // A text made after the change is checked too, since a look altered in place would also
        // reach later ones.
        Assert.Equal(Palette.Gold, Style.Bold("3", 46, Palette.Gold).Color);
        Assert.Equal(Palette.DimText, Style.Caption("无").Color);
    }

    [Fact]
    public void Printed_and_bold_texts_of_one_size_and_colour_keep_their_own_outline()
    {
        var bold = Style.Bold("5", 30, Palette.Ink);
        // Size and colour equal those of the bold text, so only the kind can keep the outlines
        // apart.
        var print = Style.Print("5", 30, Palette.Ink);

        Assert.Equal(Style.BoldText.Outline, bold.Look.Outline);
        Assert.Equal(0, print.Look.Outline);
        Assert.Equal(Style.BodyText.Vocabulary, Style.Caption("5", 30).Look.Vocabulary);
    }
}
