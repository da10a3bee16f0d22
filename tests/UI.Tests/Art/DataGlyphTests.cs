/*
 * Gathers the distinct characters of the shipped design data, control characters aside, and looks
 * each up in the body and bold typefaces.
 */
namespace Sumfire.UI.Tests;

/// <summary>That the font has every character of the design data.</summary>
public sealed class DataGlyphTests
{
    [Fact]
    public void Every_character_of_the_data_has_a_glyph_in_both_fonts()
    {
        var letters = DesignData.ShippedFiles().Values.SelectMany(text => text.EnumerateRunes()).Distinct()
            .Where(letter => !System.Text.Rune.IsControl(letter))
            .ToList();

        Assert.All([Assets.BodyFont, Assets.BoldFont], typeface =>
        {
            using var font = new SKFont(typeface);
            // Joining the missing letters makes a failure print them.
            Assert.Equal("", string.Concat(letters.Where(letter => !font.ContainsGlyph(letter.Value))));
        });
    }
}
