/*
 * Provides the sprites for hits, particles, aiming markers and arrows, drawn around the origin
 * with y growing downwards. Those that take no key are created once with the class, while Hit
 * makes one per bullet type on request. Shapes that should read as one figure are united before
 * they are outlined, so no ink runs across their joints.
 */
using static Sumfire.UI.Shape;

namespace Sumfire.UI;

/// <summary>Hits, particles and markers; the white ones are meant to be tinted, and the pointed ones point up.</summary>
public static class FxArt
{
    private static readonly Album<EBulletType> Hits = new(new(112), PaintHit);

    public static Sprite Glow { get; } = new(new(128), c => c.Glow(0, 0, 64, Pen.White)) { FinestScale = 1.5f };

    public static Sprite Spark { get; } = new(new(32), c => c.Fill(Figures.Sparkle.Scaled(1.6f), Pen.White));

    public static Sprite Confetti { get; } = new(new(16, 10), c => c.Fill(Box(0, 0, 16, 10, 2), Pen.White));

    public static Sprite Ring { get; } = new(new(128), c => c.Line(Circle(0, 0, 59), Pen.White, 8));

    public static Sprite Smoke { get; } = new(new(56), c => c.Fill(Puff(5, 14, 13), Pen.White));

    /// <summary>Turns behind a reward.</summary>
    public static Sprite Rays { get; } = new(new(400), c =>
        c.Inside(Sunburst(12, 200), () => c.Glow(0, 0, 200, Pen.White)))
    { FinestScale = 1 };

    public static Sprite Explosion { get; } = new(new(160), c =>
    {
        // Nine points stand 40 degrees apart, so a turn of 20 puts the valleys where the lobes of
        // the puff lie. The lobes reach 60 and cover the valleys, and the tips at 77 show between
        // them.
        c.Flat(Star(9, 77, 44).Turned(20), Hue.Red);
        c.Solid(Puff(9, 40, 20), Palette.MainAction);
        c.Fill(Puff(7, 27, 16), Palette.Gold);
        c.Fill(Star(8, 28, 14), Palette.Paper);
    });

    public static Sprite MuzzleFlash { get; } = new(new(64), c =>
    {
        Shape flash = "M0 28L-27 2L-13 6L-17-16L-6-6L0-30L6-6L17-16L13 6L27 2z";
        c.Fill(flash, Palette.Gold);
        // The smaller copy moves down by 10, so its foot at 25.4 stays near the outer foot at 28
        // and the white core sits at the root of the flash.
        c.Fill(flash.Scaled(0.55f).At(0, 10), Pen.White);
    });

    public static Sprite Sword { get; } = new(new(48, 96), c =>
    {
        c.Flat(Box(0, 30, 9, 22, 2), Hue.Brown, 3);
        c.Flat(Circle(0, 40, 6), Palette.Gold, 3);
        c.Solid("M0-46L10-32L8 18H-8L-10-32z", Pen.White, () => c.Fill("M0-46H12V18H0z", Hue.Steel.Lighter()), 3);
        c.Solid(Box(0, 18, 40, 10, 5), Palette.Gold, outline: 3);
    });

    public static Sprite TargetMarker { get; } = new(new(112), c =>
    {
        // The ticks are added after the inner disc is cut out, or the cut would take their inner
        // ends, which reach in to 28 from a ring that starts at 37.
        c.Inked(Circle(0, 0, 44) - Circle(0, 0, 37) + Box(0, -40, 7, 24, 3).Around(4), Palette.Alert);
        c.Inked(Circle(0, 0, 5), Palette.Alert);
    });

    /// <summary>Frames the three places of one column.</summary>
    public static Sprite ColumnMarker { get; } = new(new(132, 396), c =>
    {
        var frame = Box(0, 0, 120, 384, 18);
        c.Gradient(frame, Palette.Gold.WithOpacity(0.06f), Palette.Gold.WithOpacity(0.3f));
        c.Cord(frame, Palette.Gold, 4);
        c.Cord("M-16 176L0 162L16 176", Palette.Gold, 6);
    });

    public static Sprite ArrowHead { get; } = new(new(64), c =>
    {
        c.Solid("M0-29L28 17Q29 23 22 22L10 18V28H-10V18L-22 22Q-29 23-28 17z", Palette.MainAction);
        c.Gloss("M-2-15L-16 9", 3);
    });

    public static Sprite ArrowBody { get; } = new(new(36), c =>
        c.Solid("M0-14L15-1V14L0 4L-15 14V-1z", Palette.Gold, outline: 3));

    public static Sprite Hit(EBulletType type) => Hits[type];

    /// <summary>
    /// The lobes are centred on the rim of the middle disc, so a puff extends to reach plus lobe:
    /// 14 and 13 give 27, within the 28 that Smoke has.
    /// </summary>
    private static Shape Puff(int lobes, float reach, float lobe) => Circle(0, -reach, lobe).Around(lobes) + Circle(0, 0, reach);

    private static void PaintHit(SKCanvas c, EBulletType type)
    {
        switch (type)
        {
            case EBulletType.Parabola:
                c.Place(Explosion, 0, 0, 0.7f);
                break;
            case EBulletType.Laser:
                c.Glow(0, 0, 56, Palette.Laser);
                c.Inked(Figures.Bolt.Scaled(0.34f).At(0, -38).Around(6), Hue.Sky, 2);
                c.Fill(Figures.Sparkle.Scaled(3), Pen.White);
                break;
            default:
                // Both stars turn by 12, so four of the eight short points vanish under the long
                // ones, leaving spikes of 50 and 35 in turn.
                c.Flat(Star(4, 50, 14).Turned(12) + Star(8, 35, 16).Turned(12), Palette.Gold, 3);
                c.Fill(Star(8, 21, 10).Turned(12), Pen.White);
                break;
        }
    }
}
