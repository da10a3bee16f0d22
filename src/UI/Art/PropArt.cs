/*
 * Paints the interface's small signs. Fixed ones are properties holding one sprite, made when the
 * class is initialised, while badges and forts come from albums keyed by level or by openness.
 * Drawings are centred on the origin and painted from back to front, so the order of calls decides
 * what hides what. PaintStage reuses the Lock sprite, so a change to the lock also shows on barred
 * forts.
 */
using static Sumfire.UI.Shape;

namespace Sumfire.UI;

/// <summary>The small objects and signs that appear all over the interface.</summary>
public static class PropArt
{
    /// <summary>
    /// Indexed by level - 1; its length is also the highest level, so another colour adds a level.
    /// </summary>
    private static readonly SKColor[] Ranks = [Hue.Green, Hue.Blue, Hue.Purple, Hue.Orange, Hue.Red];
    private static readonly Album<int> Badges = new(new(72, 80), PaintBadge);
    private static readonly Album<bool> Stages = new(new(96), PaintStage);

    public static Sprite Coin { get; } = new(new(40), c =>
    {
        c.Solid(Circle(0, 0, 18), Palette.Gold, outline: 3);
        c.Line(Circle(0, 0, 11.5f), Hue.Orange.Darker(0.15f), 2.2f);
        c.Fill(Star(5, 8, 4), Hue.Orange.Darker(0.15f));
        c.Line("M-13-6A14.5 14.5 0 0 1-6-13", Pen.White.WithOpacity(0.8f), 2);
    });

    public static Sprite Heart { get; } = new(new(32), c =>
    {
        c.Solid("M0 13C-20 0-15-13-7-13Q-2-13 0-8Q2-13 7-13C15-13 20 0 0 13z", new SKColor(0xFFFF5A5F), outline: 2.5f);
        c.Gloss("M-10-5Q-10-9-6.5-9", 2.2f);
    });

    public static Sprite Battery { get; } = new(new(40, 56), c =>
    {
        // The terminal ends at -18 and the body begins at -20, so the body painted next covers the
        // joint.
        c.Flat(Box(0, -22, 14, 8, 2), Palette.Paper, 3);
        // The iron band is 40 wide on a body of 32 and relies on Solid to keep it inside.
        c.Solid(Box(0, 3, 32, 46, 7), Palette.Hint, () => c.Flat(Box(0, -17, 40, 12), Hue.Iron, 2), 3);
        c.Inked(Figures.Bolt.Scaled(0.33f).At(0, 7), Palette.Gold, 2);
    });

    public static Sprite Lock { get; } = new(new(56, 64), c =>
    {
        // Painted before the body, which starts at -7.5 and hides the open ends of the shackle at
        // y 0.
        c.Cord("M-13 0V-12A13 13 0 0 1 13-12V0", Hue.Steel.Lighter(), 6);
        c.Solid(Box(0, 11, 48, 37, 9), Palette.Gold, () => c.Gloss("M-17 0V8", 3));
        c.Fill(Circle(0, 7, 5.5f) + "M-2 8H2L4 20H-4z", Palette.Ink);
    });

    public static Sprite RedDot { get; } = new(new(24), c =>
    {
        c.Flat(Circle(0, 0, 10), Palette.Alert, 3);
        c.Fill(Circle(-3, -3.5f, 2.4f), Pen.White.WithOpacity(0.7f));
    });

    public static Sprite Tick { get; } = new(new(48), c => c.Cord("M-15 1L-5 12L16-12", Palette.Hint, 8));

    public static Sprite Cross { get; } = new(new(48), c => c.Cord("M-13-13L13 13M13-13L-13 13", Palette.Alert, 8));

    public static Sprite GoldStar { get; } = new(new(48), c => c.Solid(Star(5, 23, 12).At(0, 2), Palette.Gold, outline: 3));

    public static Sprite Phone { get; } = new(new(88), c =>
    {
        c.BothSides(() => c.Line("M29-34Q35-32 38-27M32-41Q39-39 42-34", Palette.Gold, 3));
        c.Flat(Box(0, -11, 26, 14, 2), Hue.Iron, 3);
        c.Solid("M-17-7H17Q31 8 33 30Q33 37 26 37H-26Q-33 37-33 30Q-31 8-17-7z", Hue.Red);
        c.Solid("M-37-10C-38-34 38-34 37-10Q37-5 32-5H22Q17-5 17-11V-16Q0-20-17-16V-11Q-17-5-22-5H-32Q-37-5-37-10z", Hue.Red);
        c.Gloss("M-27-19Q-20-24-9-24", 2.5f);
        c.Flat(Circle(0, 15, 15.5f), Palette.Paper, 3);
        // The eight holes are laid round the origin first and only then moved to the dial's centre
        // at y 15; moved earlier, they would circle the wrong point.
        c.Fill((Circle(0, -9.5f, 2.4f).Around(8) + Circle(0, 0, 3.5f)).At(0, 15), Palette.Ink);
    });

    /// <summary>A shield with as many stars as the difficulty, from 1 to 5.</summary>
    public static Sprite Difficulty(int level) => Badges[Math.Clamp(level, 1, Ranks.Length)];

    /// <summary>A stage's fort, which is barred until the stage opens.</summary>
    public static Sprite Stage(bool isOpen) => Stages[isOpen];

    private static void PaintBadge(SKCanvas c, int level)
    {
        Shape shield = "M0-37Q14-28 32-28C34 6 24 26 0 37C-24 26-34 6-32-28Q-14-28 0-37z";
        c.Solid(shield, level == Ranks.Length ? Palette.Gold : Palette.Paper);
        c.Solid(shield.Scaled(0.82f), Ranks[level - 1], outline: 2);
        // More stars stand further out and are smaller, to fit the shield: level 2 gives a spread
        // of 10.4 and a size of 10.5, level 5 gives 14 and 7.5. A single star has no spread and
        // sits in the middle.
        var (spread, size) = level == 1 ? (0, 16) : (8 + 1.2f * level, 12.5f - level);
        for (var i = 0; i < level; i++)
        {
            var place = Polar(360f * i / level, spread);
            c.Inked(Star(5, size, size / 2).At(place.X, place.Y - 1), Palette.Gold, 1.6f);
        }
    }

    private static void PaintStage(SKCanvas c, bool isOpen)
    {
        var wall = isOpen ? Palette.Paper.Mix(Hue.Yellow, 0.4f) : Hue.Iron;
        c.Line("M0-14V-44", Palette.Ink);
        c.Flat("M0-44H24L18-36L24-28H0z", isOpen ? Palette.MainAction : Hue.Steel, 3);
        // The battlements add up to 16 + 12 + 16 + 12 + 16 = 72, from -36 to 36; a changed width
        // needs a matching change elsewhere in the path.
        c.Solid("M-36-20h16v9h12v-9h16v9h12v-9h16v22l-5 5l4 37h-70l4-37l-5-5z", wall,
            () => c.Line("M-31 6H31M-27 18h7M21 30h7", wall.Darker(0.4f), 2.5f));
        c.Flat("M-13 44V28A13 13 0 0 1 13 28V44z", isOpen ? Hue.Brown : Palette.Ground, 3);
        if (!isOpen)
        {
            // At 0.62 the lock's body is about 30 wide and so covers the gate, which is 26.
            c.Place(Lock, 0, 24, 0.62f);
        }
    }
}
