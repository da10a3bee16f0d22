/*
 * Paints ammunition cards and their parts as sprites drawn around the middle of the picture. Each
 * public picture lookup goes to an album, which creates the sprite at the first request for a key
 * and hands the same one out afterwards, so a painter should depend on nothing but its key.
 * Painters build on one another: a body places the shared emblem, a pile places the shared back,
 * and a half clips the card it is given.
 */
using static Sumfire.UI.Shape;

namespace Sumfire.UI;

/// <summary>Ammunition cards: their fronts and backs, and the marks that are laid over them.</summary>
public static partial class CardArt
{
    /// <summary>The coloured band at the top, which is left free for the number and the attack.</summary>
    public const float StripHeight = 50;

    public static readonly Vector2 Size = new(116, 156);

    /// <summary>
    /// The canvas top is at -78, half of Size.Y, and StripHeight below it is -28, so these values
    /// must change together.
    /// </summary>
    private const float StripEnd = -28;
    private const float EmblemY = 22;

    /// <summary>
    /// Raised by 1.5 to leave room for the shadow: the sheet spans -76 to 73, and its copy moved
    /// down by 3 ends at 76, inside the canvas edge at 78 even with its outline.
    /// </summary>
    private static readonly Shape Sheet = Box(0, -1.5f, 112, 149, 12);
    /// <summary>
    /// The box spans -28 to 92, so the intersection has a straight top at StripEnd and keeps the
    /// sheet's rounded bottom corners.
    /// </summary>
    private static readonly Shape Paper = Sheet & Box(0, StripEnd + 60, 120, 120);

    private static readonly Album<(EBulletType Type, bool IsX)> Bodies = new(Size, (c, key) => PaintBody(c, key.Type, key.IsX));
    private static readonly Album<EBulletType> Emblems = new(new(84), PaintEmblem);
    private static readonly Album<string> Backs = new(Size, PaintBack);
    /// <summary>
    /// The extra 12 makes room for PaintPile's offsets, 6 and 9 for the lowest sheet and -6 both
    /// ways for the top card.
    /// </summary>
    private static readonly Album<string> Piles = new(Size + new Vector2(12), PaintPile);
    private static readonly Album<(Sprite Card, bool IsLeft)> Halves = new(Size, (c, key) => PaintHalf(c, key.Card, key.IsLeft));

    public static SKColor ColorOf(EBulletType type) => type switch
    {
        EBulletType.Parabola => Palette.Parabola,
        EBulletType.Laser => Palette.Laser,
        _ => Palette.StraightLine,
    };

    /// <summary>The whole front, emblem included.</summary>
    public static Sprite Body(EBulletType type, bool isX = false) => Bodies[(type, isX)];

    public static Sprite Emblem(EBulletType type) => Emblems[type];

    /// <summary>A bag names its card back after the icon in the middle of it.</summary>
    public static Sprite Back(string cardBackImage) => Backs[cardBackImage];

    /// <summary>A pile of cards with that back.</summary>
    public static Sprite Bag(string cardBackImage) => Piles[cardBackImage];

    /// <summary>One side of a torn card, in the place that it has in the whole card.</summary>
    public static Sprite TornHalf(Sprite card, bool isLeft) => Halves[(card, isLeft)];

    private static SKColor BackColor(string icon) => icon switch
    {
        "crossed-pistols" => Palette.OtherAction,
        "cannon" => Hue.Red,
        "prism" => Hue.Teal,
        "two-coins" => Palette.StraightLine,
        "card-joker" => Hue.Purple,
        "backward-time" => Hue.Pink,
        "battle-mech" => Hue.Green,
        _ => Icons.ColorOf(icon),
    };

    private static void PaintBack(SKCanvas c, string icon)
    {
        var color = BackColor(icon);
        var field = Box(0, -1.5f, 98, 135, 7);
        c.Flat(Sheet.At(0, 3), Palette.Ink);
        c.Flat(Sheet, Palette.Paper);
        c.Gradient(field, color, color.Darker(0.18f));
        c.Inside(field, () =>
        {
            // Each line crosses the middle at height y. Reaching the corners of the field takes
            // lines out to about 118, which 126 covers in steps of 18.
            for (var y = -126; y <= 126; y += 18)
            {
                c.BothSides(() => c.Line($"M-54 {y - 54}l108 108", Pen.White.WithOpacity(0.13f), 2));
            }
        });
        c.Line(field, Palette.Ink, 2);
        c.Flat(Star(16, 42, 37).At(0, -1.5f), Palette.Paper, 2.5f);
        c.Flat(Circle(0, -1.5f, 32), color.Darker(0.3f), 2);
        c.Emboss(icon, 46, -2);
        // Pairing mirrors the lower right sparkle to the left, and the half turn adds the upper
        // two. Both work about the origin, so the shift to the field's centre must come last.
        c.Fill(Figures.Sparkle.Scaled(0.7f).At(36, 54).Paired().Around(2).At(0, -1.5f), Palette.Paper);
    }

    private static void PaintBody(SKCanvas c, EBulletType type, bool isX)
    {
        var color = ColorOf(type);
        c.Flat(Sheet.At(0, 3), Palette.Ink);
        c.Fill(Sheet, color);
        c.Gloss("M-42-70.5H42", 3);
        c.Fill(Paper, isX ? new SKColor(0xFF3B2F6B) : Palette.Paper);
        c.Inside(Paper, () =>
        {
            c.Fill(
                isX ? Sunburst(12, 90).At(0, EmblemY) : Circle(0, EmblemY, 41),
                color.WithOpacity(isX ? 0.25f : 0.16f));
            c.Fill(Sheet - Sheet.At(0, -6), Palette.Ink.WithOpacity(0.12f));
        });
        c.Line($"M-55 {StripEnd}H55", color.Darker(0.4f), 2.5f);
        if (isX)
        {
            c.Fill(Figures.Sparkle.Scaled(0.75f).At(41, 35).Paired().Around(2).At(0, EmblemY), Palette.Gold);
            c.Flat(Circle(0, EmblemY, 38), Palette.Paper, 2.5f);
        }

        c.Place(Emblem(type), 0, EmblemY, isX ? 0.78f : 0.94f);
        // Painted last so that the border covers the edges of the band, the paper and the shade.
        c.Line(Sheet, Palette.Ink, 4);
    }

    private static void PaintEmblem(SKCanvas c, EBulletType type)
    {
        switch (type)
        {
            case EBulletType.Parabola:
                c.Place(ShotArt.Bomb, 0, 0);
                break;
            case EBulletType.Laser:
                c.Solid(Figures.Bolt.Scaled(0.98f), Palette.Laser, () => c.Gloss("M5-32L-14 0", 3), 3);
                c.Fill(Figures.Sparkle.Scaled(0.8f).At(-25, -20) + Figures.Sparkle.Scaled(0.7f).At(24, 19), Palette.Laser);
                break;
            default:
                c.BothSides(() => c.Place(ShotArt.Cartridge, 24, 5, 0.84f));
                c.Place(ShotArt.Cartridge, 0, -1);
                break;
        }
    }

    private static void PaintPile(SKCanvas c, string icon)
    {
        c.Flat(Sheet.At(6, 9), Palette.Paper.Darker(0.3f));
        c.Flat(Sheet.At(0, 3), Palette.Paper);
        c.Place(Backs[icon], -6, -6);
    }

    private static void PaintHalf(SKCanvas c, Sprite card, bool isLeft)
    {
        var edge = isLeft ? -Size.X : Size.X;
        // Thirteen steps give 14 corners. Both halves use the same ones, so the tears fit
        // together, while the other sides lie at 116 and 90, outside the canvas.
        var half = Polygon([.. Figures.Zigzag(new(8, -90), new(-8, 90), 13, new(5, 0)), new(edge, 90), new(edge, -90)]);
        c.Inside(half, () =>
        {
            c.Place(card, 0, 0, Size.Y / card.Size.Y);
            c.Inside(Sheet, () =>
            {
                // The clip hides the outer half of each stroke, leaving 5 units of white along the
                // tear with 2 of ink over them.
                c.Line(half, Pen.White, 10);
                c.Line(half, Palette.Ink, 4);
            });
        });
    }
}
