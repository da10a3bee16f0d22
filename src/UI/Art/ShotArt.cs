/*
 * Turns a shot's attack into one of five styles and supplies the colours and sprites for it.
 * GetStyle yields the index that the colour arrays and the albums are then asked with.
 * PaintBullet, PaintShell and PaintBeamTip add size and trimmings as the style rises, while
 * Cartridge and Bomb are single pictures without a style. PaintBomb serves both Bomb and the
 * shells.
 */
using static Sumfire.UI.Shape;

namespace Sumfire.UI;

/// <summary>Projectiles, which point up and look fiercer in five styles as their attack grows.</summary>
public static class ShotArt
{
    /// <summary>
    /// A further threshold adds a style, so TrailColors, BeamColors, Casings and Shells then need
    /// one more entry each.
    /// </summary>
    private static readonly int[] StyleThresholds = [10, 20, 50, 100];

    private static readonly SKColor[] TrailColors =
        [new(248, 193, 80), new(248, 193, 80), new(128, 0, 0), new(55, 113, 200), new(215, 227, 244)];

    private static readonly SKColor[] BeamColors =
        [new(255, 255, 102), new(255, 105, 180), new(255, 0, 64), new(29, 127, 255), new(255, 255, 255)];

    private static readonly SKColor[] Casings = [Palette.StraightLine, Palette.Gold, Hue.Red, Hue.Blue, new(0xFFE8F0FA)];
    private static readonly SKColor[] Shells = [Palette.Parabola, Hue.Orange, new(0xFFB3203A), Hue.Blue, new(0xFFE8F0FA)];

    private static readonly Album<int> Bullets = new(new(48, 84), PaintBullet);
    private static readonly Album<int> Bombs = new(new(84), PaintShell);
    private static readonly Album<int> BeamTips = new(new(64), PaintBeamTip);

    internal static Sprite Cartridge { get; } = new(new(26, 72), c => PaintCartridge(c, Palette.StraightLine));

    internal static Sprite Bomb { get; } = new(new(84), c => PaintBomb(c, Palette.Parabola));

    /// <summary>The styles run from naught to one below this.</summary>
    public static int StyleCnt => StyleThresholds.Length + 1;

    /// <summary>Asked with every shot and hit, so a plain loop.</summary>
    public static int GetStyle(int atk)
    {
        // Counts the thresholds reached: 9 gives 0, 10 gives 1, 75 gives 3, and 100 or more gives
        // 4.
        var style = 0;
        foreach (var threshold in StyleThresholds)
        {
            style += atk >= threshold ? 1 : 0;
        }

        return style;
    }

    /// <summary>
    /// The style is not clamped, so it must come from GetStyle or lie below StyleCnt.
    /// </summary>
    public static SKColor TrailColor(int style) => TrailColors[style];

    public static SKColor BeamColor(int style) => BeamColors[style];

    /// <summary>For a laser, the flare at the tip of its beam.</summary>
    public static Sprite Projectile(EBulletType type, int style) => type switch
    {
        EBulletType.Parabola => Bombs[style],
        EBulletType.Laser => BeamTips[style],
        _ => Bullets[style],
    };

    private static void PaintCartridge(SKCanvas c, SKColor color)
    {
        c.Solid("M-8-8C-9-20-5-28 0-34C5-28 9-20 8-8z", color.Mix(Palette.MainAction, 0.6f), outline: 3);
        c.Solid(Box(0, 9, 19, 36, 2), color, () => c.Gloss("M-4-3V20", 3), 3);
        c.Flat(Box(0, 30, 22, 7, 2), color.Darker(), 3);
    }

    private static void PaintBomb(SKCanvas c, SKColor color)
    {
        c.Line("M13-17Q17-31 27-28", Palette.Ink, 4);
        // Turned about the origin first and then moved to the ball's centre, so the cap sits on
        // the rim at a slant.
        c.Flat(Box(0, -28, 17, 12, 3).Turned(32).At(-3, 8), Hue.Iron, 3);
        c.Solid(Circle(-3, 8, 27), color, () => c.Gloss("M-21 4A19 19 0 0 1-8-10", 4.5f), 3);
        c.Flat(Star(7, 11, 5.5f).At(29, -28), Palette.Gold, 2);
    }

    private static void PaintBullet(SKCanvas c, int style)
    {
        var color = Casings[style];
        // Grows from 0.7 to 0.98, at which the tip reaches 38 * 0.98 = 37.2 of the 42 units
        // available.
        c.Scale(0.7f + 0.07f * style);
        if (style > 0)
        {
            var flame = Figures.Leaf.Turned(180);
            c.Fill(flame.Scaled(1.15f).At(0, 12), style > 2 ? Hue.Sky : Palette.MainAction);
            c.Fill(flame.Scaled(0.7f).At(0, 14), Palette.Paper);
        }

        if (style > 1)
        {
            // The fins start at 9, inside the casing's half width of 11, so the casing painted
            // next hides their roots.
            c.Flat(((Shape)"M9-4L20 10V22L9 14z").Paired(), color.Darker(), 3);
        }

        c.Solid("M-11 16V-10C-11-24-6-32 0-38C6-32 11-24 11-10V16z", color, () =>
        {
            // The tip turns from paper to gold, a quarter at style 1 and fully at style 4. The
            // divisor is a float because whole-number division would give 0 up to style 3.
            c.Fill(Box(0, -30, 30, 26), style == 0 ? Palette.MainAction : Palette.Paper.Mix(Palette.Gold, style / 4f));
            c.Line("M-12-17H12M-12 9H12", Palette.Ink, 2);
            c.Gloss("M-5-11V3", 3);
        }, 3);
    }

    private static void PaintShell(SKCanvas c, int style)
    {
        c.Scale(0.6f + 0.06f * style);
        if (style > 1)
        {
            // The spikes share the ball's centre and number 8, 10 and 12 for styles 2 to 4.
            c.Flat(Star(4 + 2 * style, 39, 22).At(-3, 8), style > 3 ? Palette.Gold : Hue.Steel, 3);
        }

        PaintBomb(c, Shells[style]);
    }

    private static void PaintBeamTip(SKCanvas c, int style)
    {
        // At style 4 the radius is 22 + 10 = 32, exactly half the sprite's side, so a larger glow
        // needs a larger album size.
        c.Glow(0, 0, 22 + 2.5f * style, BeamColors[style]);
        c.Fill(Figures.Sparkle.Scaled(1.1f + 0.3f * style).Turned(45), BeamColors[style]);
        c.Fill(Figures.Sparkle.Scaled(1.8f + 0.3f * style), Pen.White);
    }
}
