/*
 * Draws one term of the sum that GuideAdditionPage builds: a number gets a paper box behind it, a
 * sign only bold gold text, and SetData fills in the characters.
 */
namespace Sumfire.UI;

/// <summary>One number or sign of the equation.</summary>
public sealed class GuideAdditionCell : Node
{
    private readonly Text _Text;

    public GuideAdditionCell(GuideAdditionPage.ESymbol symbol)
    {
        var isNum = symbol == GuideAdditionPage.ESymbol.Num;
        _Text = isNum ? Style.Print(size: 52, width: 68) : Style.Bold(size: 56, color: Palette.Gold);
        this.With(new Box(Style.PaperBox) { IsVisible = isNum }.Sized(78, 90), _Text);
    }

    public void SetData(string str) => _Text.Content = str;
}
