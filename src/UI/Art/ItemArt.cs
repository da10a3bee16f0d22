/*
 * Paints the shop's goods and hands them out as sprites, looked up in albums by colour, design,
 * type or finished box. The DesignOf switches choose a colour and an icon, and the Paint methods
 * turn these into pictures centred on the origin. PaintBox draws a box whole, and its top and
 * bottom are clipped from that same sprite, so a change to the box reaches both halves. Static
 * fields are set in the order written, so the sizes and Lid must stay above the fields that read
 * them.
 */
using static Sumfire.UI.Shape;

namespace Sumfire.UI;

/// <summary>What the shop sells beside equipment: item cards, sealed boxes and stickers.</summary>
public static class ItemArt
{
    public static readonly Vector2 CardSize = new(148, 236);
    public static readonly Vector2 BoxSize = new(148, 212);

    private const float TearY = -68;

    /// <summary>
    /// The points run clockwise with y growing downwards, so the bottom edge goes from right to
    /// left and flips the sign of its offset. The corners at 69 by 101 leave 5 units to the edge of
    /// BoxSize, whose half is 74 by 106.
    /// </summary>
    private static readonly Shape Foil = Polygon(
    [
        .. Figures.Zigzag(new(-69, -101), new(69, -101), 20, new(0, 2.5f)),
        new(69, -82), new(65, -72), new(65, 72), new(69, 82),
        .. Figures.Zigzag(new(69, 101), new(-69, 101), 20, new(0, -2.5f)),
        new(-69, 82), new(-65, 72), new(-65, -72), new(-69, -82),
    ]);

    /// <summary>
    /// Reaches past the box at the top and the sides (80 against 74, 120 against 106), so only the
    /// zigzag at TearY shapes the cut.
    /// </summary>
    private static readonly Shape Lid =
        Polygon([.. Figures.Zigzag(new(-80, TearY), new(80, TearY), 16, new(0, 2)), new(80, -120), new(-80, -120)]);

    // Overlaps the lid a little, so that no seam shows while the box is whole.
    private static readonly Shape BelowLid = Box(0, 0, BoxSize.X, BoxSize.Y) - Lid.At(0, -1);

    private static readonly Album<SKColor> Fronts = new(CardSize, PaintFrame);
    private static readonly Album<(SKColor Color, string Icon)> Backs = new(CardSize, PaintBack);
    private static readonly Album<(EItemType Type, string? Icon)> Boxes =
        new(BoxSize, (c, box) => PaintBox(c, box.Type, box.Icon));
    /// <summary>
    /// Keyed by the whole box's sprite, which already stands for its type and icon. Both halves
    /// keep BoxSize, so they join when laid at one place.
    /// </summary>
    private static readonly Album<Sprite> Tops = new(BoxSize, (c, box) => c.Inside(Lid, () => box.Paint(c)));
    private static readonly Album<Sprite> Bottoms = new(BoxSize, (c, box) => c.Inside(BelowLid, () => box.Paint(c)));
    private static readonly Album<EEquipFaceType> Stickers = new(new(56), PaintSticker);

    public static Sprite EquipBack => Backs[DesignOf(EItemType.EquipBox)];

    public static SKColor ColorOf(EOverallItemType kind) => DesignOf(kind).Color;

    /// <summary>A dark card framed in its kind's colour, empty for a name, a plate and a description.</summary>
    public static Sprite Front(EOverallItemType kind) => Front(ColorOf(kind));

    public static Sprite Front(SKColor frameColor) => Fronts[frameColor];

    public static Sprite Back(EOverallItemType kind) => Backs[DesignOf(kind)];

    /// <summary>A sealed box; an icon replaces the one of its type, to tell boxes of one type apart.</summary>
    public static Sprite Sealed(EItemType type, string? icon = null) => Boxes[(type, icon)];

    /// <summary>The strip that is torn off, in the place that it has in the whole box.</summary>
    public static Sprite BoxTop(EItemType type, string? icon = null) => Tops[Sealed(type, icon)];

    public static Sprite BoxBottom(EItemType type, string? icon = null) => Bottoms[Sealed(type, icon)];

    /// <summary>Its middle is dark, for words in the sticker's own colour.</summary>
    public static Sprite Sticker(EEquipFaceType type) => Stickers[type];

    private static (SKColor Color, string Icon) DesignOf(EOverallItemType kind) => kind switch
    {
        EOverallItemType.ChangeCardPollItem => (Hue.Orange, "card-exchange"),
        EOverallItemType.Impression => (Palette.Purchase, "microchip"),
        EOverallItemType.Ability => (Hue.Blue, "tank"),
        EOverallItemType.Face => (Hue.Purple, "oak-leaf"),
        EOverallItemType.EquipFace => (Hue.Pink, "post-stamp"),
        _ => (Hue.Teal, "present"),
    };

    /// <summary>
    /// Five boxes borrow the design of an item kind, so that a box and its cards change colour and
    /// icon together.
    /// </summary>
    private static (SKColor Color, string Icon) DesignOf(EItemType box) => box switch
    {
        EItemType.ChangeCardPollBox => DesignOf(EOverallItemType.ChangeCardPollItem),
        EItemType.ImpressionBox => DesignOf(EOverallItemType.Impression),
        EItemType.AbilityBox => DesignOf(EOverallItemType.Ability),
        EItemType.FaceBox => DesignOf(EOverallItemType.Face),
        EItemType.EquipFaceBox => DesignOf(EOverallItemType.EquipFace),
        EItemType.EquipBox => (Hue.Red, "spanner"),
        _ => (Hue.Teal, "card-draw"),
    };

    private static void PaintFrame(SKCanvas c, SKColor color)
    {
        c.Fill(Box(0, 0, CardSize.X, CardSize.Y, 16), Palette.Ink);
        var face = Box(0, -2, 136, 220, 11);
        c.Gradient(face, Palette.Panel.Mix(color, 0.12f), Palette.Ground);
        c.Line(face, color, 4.5f);
    }

    private static void PaintBack(SKCanvas c, (SKColor Color, string Icon) design)
    {
        var (color, icon) = design;
        PaintFrame(c, color);
        // The clip lies 7 units inside the face, (136 - 122) / 2, so the seal leaves the frame's
        // coloured line, which reaches 2.25 inwards, uncovered.
        c.Inside(Box(0, -2, 122, 206, 6), () => PaintSeal(c, color, icon, -2));
    }

    private static void PaintBox(SKCanvas c, EItemType type, string? icon)
    {
        var (color, ownIcon) = DesignOf(type);
        c.Inside(Foil, () =>
        {
            // At y -8 the gold star reaches up to -8 - 51 = -59, which keeps it below the tear
            // line at -68 and so whole on the bottom half.
            PaintSeal(c, color, icon ?? ownIcon, -8);
            foreach (var y in (float[])[-94, 94])
            {
                c.Flat(Box(0, y, 150, 24), color.Darker(0.3f), 2.5f);
                c.Line($"M-70 {y - 3}H70M-70 {y + 3}H70", color.Lighter(0.15f), 1.5f);
            }
        });
        c.Line($"M-58 {TearY}H62", Palette.Paper, 2, 5);
        c.Gloss("M-57-54V-30M-57-20V-17");
        // Painted outside the clip, which would cut off the outer half of the stroke.
        c.Line(Foil, Palette.Ink);
    }

    /// <summary>
    /// The ground of 150 by 240 is larger than a card or a box, so the caller must clip it. Only
    /// the rays and the badge follow y.
    /// </summary>
    private static void PaintSeal(SKCanvas c, SKColor color, string icon, float y)
    {
        c.Gradient(Box(0, 0, 150, 240), color.Lighter(0.1f), color.Darker(0.25f));
        c.Fill(Sunburst(12, 160).At(0, y), Pen.White.WithOpacity(0.12f));
        c.Flat(Star(14, 51, 44).At(0, y), Palette.Gold, 3);
        c.Flat(Circle(0, y, 39), color.Darker(0.4f), 2.5f);
        c.Emboss(icon, 56, y - 1);
    }

    private static void PaintSticker(SKCanvas c, EEquipFaceType type)
    {
        var (color, shape) = type switch
        {
            EEquipFaceType.AddAtk => (new SKColor(0xFF35D655), Star(3, 25, 25)),
            EEquipFaceType.AddMultiplyAtk => (new SKColor(0xFFFF9200), Star(10, 26, 21)),
            _ => (new SKColor(0xFF1DCBF0), Box(0, 0, 44, 44, 10).Turned(-8)),
        };
        c.Flat(shape, Pen.White, 3);
        // The smaller copy leaves a white rim: a radius of 25 shrinks to 21.
        c.Fill(shape.Scaled(0.84f), color);
        c.Fill(Circle(0, 0, 15), Palette.Ink);
    }
}
