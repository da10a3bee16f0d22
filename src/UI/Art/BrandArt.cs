/*
 * Paints two sprites from shapes, each laid over the ones before, so the order of the calls
 * decides what covers what. The logo sets the title's letters in a swaying row with a raised edge;
 * the icon puts a barrel, a star and a plus on a plate.
 */
using static Sumfire.UI.Shape;

namespace Sumfire.UI;

/// <summary>The game's logo and the icon of its window.</summary>
public static class BrandArt
{
    private const string Title = GameApp.Title;

    public static Sprite Logo { get; } = new(new(540, 190), c =>
    {
        var letters = Title.Select(Letter).ToList();
        // All outlines go down before any letter is filled, so that none covers a neighbour's
        // face.
        foreach (var letter in letters)
        {
            c.Inked(letter.At(0, 11), Palette.Ink, 11);
            c.Inked(letter, Palette.Ink, 11);
        }

        foreach (var (i, letter) in letters.Index())
        {
            // The sum is gold and the fire that follows from it is red.
            var color = i < 2 ? Palette.Gold : Palette.MainAction;
            // Runs from the farthest copy to the nearest, which builds a solid side 8 units deep.
            for (var depth = 8; depth > 0; depth--)
            {
                c.Fill(letter.At(0, depth), color.Mix(Hue.Maw, 0.55f));
            }

            c.Fill(letter, color.Lighter(0.75f));
            // The face is shifted by 2.5 within the letter, so a sliver of the lighter fill stays
            // as a rim.
            c.Inside(letter, () => c.Gradient(letter.At(0, 2.5f), Palette.Gold.Lighter(i < 2 ? 0.35f : 0), color));
        }

        c.Inked(Figures.Plus.Scaled(1.3f).Turned(-14).At(-248, -64), Palette.Hint, 4);
        c.Inked(Star(7, 20, 10).At(243, -64), Palette.Gold, 4);
        c.Fill(Star(7, 10, 5).At(243, -64), Pen.White);
    });

    public static Sprite WindowIcon { get; } = new(new(128), c =>
    {
        var plate = Box(0, 0, 122, 122, 28);
        c.Gradient(plate, Palette.OtherAction, Palette.Raised);
        c.Flat(Star(8, 26, 14).At(29, -29), Palette.Gold, 3);
        var barrel = (Circle(0, 16, 21) + "M-21 16L-15-34H15L21 16z").Turned(48).At(-8, 6);
        c.Solid(barrel, Palette.MainAction, () => c.Gloss("M-28 4L0-17"), 4);
        // Shares the barrel's turn and shift; change them together or the two come apart.
        c.Solid(Box(0, -35, 39, 12, 5).Turned(48).At(-8, 6), Palette.Paper, outline: 4);
        c.Solid(Circle(-8, 31, 21), Palette.Gold, outline: 4);
        c.Fill(Figures.Plus.Scaled(1.15f).At(-8, 31), Palette.Ink);
        c.Line(plate, Palette.Ink, 5);
    });

    private static Shape Letter(char letter, int index)
    {
        var sway = index % 2 == 0 ? -1 : 1;
        // Four letters are centred by the 1.5: they stand at -183, -61, 61 and 183. Even ones lean
        // one way and odd ones the other.
        return Text(letter.ToString(), 124).Turned(3.5f * sway).At((index - 1.5f) * 122, -3 * sway);
    }
}
