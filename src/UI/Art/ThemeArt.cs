using static Sumfire.UI.Shape;

namespace Sumfire.UI;

/// <summary>A background: a gradient from top to bottom under a faint repeating tile, with a sample for choosing it.</summary>
public sealed record Backdrop(SKColor Top, SKColor Bottom, Sprite Tile, Sprite Preview);

/// <summary>The six backgrounds, all dark enough for the same cards and texts.</summary>
public static class ThemeArt
{
    private const float TileSide = 128;

    private static readonly Backdrop[] Backdrops =
    [
        Create(0xFF27465F, Palette.Ground, () => (Figures.Plus.Scaled(0.8f), Box(0, -3.5f, 16, 4, 1).Around(2))),
        Create(0xFF24594A, new(0xFF142C28), () => (Figures.Pine.Scaled(0.7f), Figures.Leaf.At(0, 13).Scaled(0.8f).Turned(35))),
        Create(0xFF4B3880, new(0xFF1F1A3C), () => (Circle(0, 0, 13) - Circle(7, -4, 11), Figures.Sparkle)),
        Create(0xFF74343A, new(0xFF2E1A26), () => (Figures.Flame.Scaled(0.6f), Figures.Bolt.Scaled(0.3f))),
        Create(0xFF14657A, new(0xFF10293F), () => (Icons.Outline("anchor", 32), Circle(0, 0, 8) - Circle(0, 0, 5))),
        Create(0xFF6B5230, new(0xFF2B221D), () => (Icons.Outline("cog", 34), Star(3, 9, 9) - Circle(0, 0, 4))),
    ];

    public static int Count => Backdrops.Length;

    /// <summary>Counted from 1.</summary>
    public static Backdrop Get(int number) => Backdrops[Math.Clamp(number, 1, Count) - 1];

    /// <summary>By a theme's icon name or image name, both of which end in its number.</summary>
    public static Backdrop Get(string name) => Get(int.TryParse(name.Split('_')[^1], out var number) ? number : 1);

    private static Backdrop Create(SKColor top, SKColor bottom, Func<(Shape Major, Shape Minor)> motifs)
    {
        var tile = new Sprite(new(TileSide), c => Scatter(c, motifs(), 0.045f));
        var preview = new Sprite(new(TileSide + 12), c =>
        {
            var frame = Box(0, 0, TileSide + 8, TileSide + 8, 18);
            c.Gradient(frame, top, bottom);
            Scatter(c, motifs(), 0.25f);
            c.Line(frame, Palette.Ink, 4);
        });
        return new Backdrop(top, bottom, tile, preview);
    }

    private static void Scatter(SKCanvas c, (Shape Major, Shape Minor) motifs, float opacity)
    {
        const float offset = TileSide / 4;
        foreach (var side in (float[])[-offset, offset])
        {
            c.Fill(motifs.Major.At(side, side), Pen.White.WithOpacity(opacity));
            c.Fill(motifs.Minor.At(-side, side), Pen.White.WithOpacity(opacity));
        }
    }
}
