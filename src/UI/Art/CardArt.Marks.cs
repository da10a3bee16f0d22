/*
 * Paints what marks a card: chips and faces chosen by an enum value, and single sprites for the
 * weakened, fire and misfire marks. Chip and Face look up their album, whose painter is PaintChip
 * or PaintFace. PaintFace asks FaceDesign for a colour and a pattern, paints the pattern inside
 * the card's outline and then draws the frame over it.
 */
using static Sumfire.UI.Shape;

namespace Sumfire.UI;

public static partial class CardArt
{
    /// <summary>Where a chip sits, from the card's centre with y up.</summary>
    public static readonly Vector2 ChipPosition = new(-33, -48);

    private static readonly Album<EImpressionType> Chips = new(new(40), PaintChip);
    private static readonly Album<EFaceType> Faces = new(Size, PaintFace);

    /// <summary>Laid over the whole card.</summary>
    public static Sprite Weakened { get; } = new(Size, c =>
    {
        // Translucent, so that the card can still be read beneath.
        c.Fill(Paper, Hue.Iron.WithOpacity(0.38f));
        c.Line("M-55-6L-38 0L-33 13L-20 17M-38 0L-29-12M55 44L40 40L32 52L20 54M40 40L36 29", Palette.Ink, 2.5f);
        c.Flat(Circle(36, -9, 15), Hue.Purple.Darker(), 3);
        c.Fill("M32-18h8v8h6l-10 11l-10-11h6z", Pen.White);
    });

    public static Sprite FireMark { get; } = new(new(88), c =>
    {
        c.Solid(Circle(0, 0, 41), Palette.Purchase);
        c.Flat(Figures.Flame.Scaled(1.2f).At(0, -1), Palette.MainAction);
        c.Fill(Figures.Flame.Scaled(0.6f).At(0, 11), Palette.Gold);
    });

    public static Sprite MisfireMark { get; } = new(new(88), c =>
    {
        c.Fill(Circle(0, 0, 40), Palette.Panel);
        c.Flat(Figures.Flame.At(0, -1), Hue.Steel);
        // The bar is added after the hole is cut, or the hole would cut it too. Its ends, 35 from
        // the centre, lie within the ring between 31 and 41, so the two share one outline.
        c.Flat(Circle(0, 0, 41) - Circle(0, 0, 31) + Box(0, 0, 70, 10).Turned(45), Palette.Alert, 3);
    });

    /// <summary>Its middle is dark enough to carry a white counter.</summary>
    public static Sprite Chip(EImpressionType type) => Chips[type];

    /// <summary>Laid over the whole card; its frame still shows when only the strip of a stacked card does.</summary>
    public static Sprite Face(EFaceType type) => Faces[type];

    /// <summary>
    /// A type without a case of its own turns purple here and gets the two-pointed star in
    /// PaintChip, so a new type needs an entry in both.
    /// </summary>
    public static SKColor ChipColor(EImpressionType type) => type switch
    {
        EImpressionType.Gold => Palette.Gold,
        EImpressionType.Recycle => Hue.Green,
        EImpressionType.Atk => Hue.Red,
        EImpressionType.ToAtk => Hue.Blue,
        _ => Hue.Purple,
    };

    private static void PaintChip(SKCanvas c, EImpressionType type)
    {
        var color = ChipColor(type);
        var die = type switch
        {
            EImpressionType.Gold => Circle(0, 0, 10.5f),
            EImpressionType.Recycle => Star(3, 11.5f, 11.5f),
            EImpressionType.Atk => Star(4, 13, 6),
            EImpressionType.ToAtk => Box(0, 0, 19, 19, 3),
            _ => Star(2, 13, 13),
        };
        // These bars are 36 long and the body painted over them is 30, so 3 units stick out at
        // each end as pins.
        c.Inked((Box(-8, 0, 3.5f, 36, 1) + Box(0, 0, 3.5f, 36, 1)).Around(4), Palette.Paper, 1.8f);
        c.Solid(Box(0, 0, 30, 30, 6), color, outline: 2.5f);
        c.Fill(die, type == EImpressionType.Atk ? Pen.White : color.Darker(0.62f));
    }

    private static void PaintFace(SKCanvas c, EFaceType type)
    {
        var (color, pattern) = FaceDesign(type);
        c.Inside(Paper, () =>
        {
            // Leaves a circle of radius 41 untinted around the emblem's place.
            c.Fill(Paper - Circle(0, EmblemY, 41), color.WithOpacity(0.24f));
            pattern(c, color);
        });
        var frame = Box(0, -1.5f, 105, 142, 9);
        // The wider ink line lies under the coloured one and shows 1.25 on either side of it.
        c.Line(frame, Palette.Ink, 6);
        c.Line(frame, color.Lighter(0.15f), 3.5f);
        c.Line(Sheet, Palette.Ink, 4);
    }

    /// <summary>
    /// Pairs each face with a colour and a painter of the same signature, so PaintFace needs no
    /// cases. Values not listed get the hazard tape.
    /// </summary>
    private static (SKColor, Action<SKCanvas, SKColor>) FaceDesign(EFaceType type) => type switch
    {
        EFaceType.RandomColumn => (Hue.Green, PaintBamboo),
        EFaceType.Weaken => (Hue.Lime, PaintLeaves),
        EFaceType.Misfire => (Hue.Brown, PaintTrees),
        EFaceType.Remove => (Hue.Blue, PaintWaves),
        _ => (Palette.Gold, PaintHazardTape),
    };

    private static void PaintBamboo(SKCanvas c, SKColor color) => c.BothSides(() =>
    {
        c.Flat(Figures.Leaf.Turned(-58).At(42, -6), color.Darker(), 2);
        c.Flat(Figures.Leaf.Turned(-115).At(42, 52), color.Darker(), 2);
        // Segments 24 high at steps of 24, from -18 to 78, join into one stalk from -30 to 90. The
        // leaves come first, so the stalk covers their stems.
        for (var y = -18; y < 80; y += 24)
        {
            c.Solid(Box(43, y, 11, 24, 3), color, outline: 2);
        }
    });

    private static void PaintLeaves(SKCanvas c, SKColor color) => c.BothSides(() =>
    {
        (float X, float Y, float Turn)[] leaves =
            [(50, -24, -100), (50, -24, -160), (48, 44, -12), (46, 62, -35), (42, 68, -75), (22, 70, -68)];
        foreach (var (x, y, turn) in leaves)
        {
            // Leaves turned past -70 are orange: those at -100, -160 and -75. The others keep the
            // face's colour.
            c.Solid(Figures.Leaf.Turned(turn).At(x, y), turn < -70 ? Hue.Orange : color, outline: 2);
            c.Line(((Shape)"M0 0V-15").Turned(turn).At(x, y), Palette.Ink, 1.2f);
        }
    });

    private static void PaintTrees(SKCanvas c, SKColor color)
    {
        // Starts at 43, just outside the circle that PaintFace leaves clear, and draws six rings
        // up to 78.
        for (var ring = 43; ring < 80; ring += 7)
        {
            c.Line(Oval(0, EmblemY, ring, ring + 2), color.WithOpacity(0.55f), 2);
        }

        c.Flat(Oval(0, 78, 70, 17), color, 2);
        c.BothSides(() => c.Solid(Figures.Pine.Scaled(0.95f).At(38, 44), Palette.Purchase, outline: 2));
    }

    private static void PaintWaves(SKCanvas c, SKColor color)
    {
        // Six arcs of 28 make 168, from -84 to 84, which is wider than the card's frame of 105;
        // even shifted by 14 the wave reaches both sides.
        Shape wave = $"M-84 0{string.Concat(Enumerable.Repeat("q14 12 28 0", 6))}V40H-84z";
        c.Flat(wave.Turned(180).At(0, -17), color.Lighter(0.5f), 2);
        // Half an arc to the side of the front wave, so that its crests show between those in
        // front.
        c.Flat(wave.At(14, 47), color.Lighter(0.5f), 2);
        c.Flat(wave.At(0, 57), color, 2);
        c.Line(Circle(42, 34, 3.5f) + Circle(44, 20, 2) + Circle(-43, 8, 3), color, 1.8f);
    }

    private static void PaintHazardTape(SKCanvas c, SKColor color)
    {
        foreach (var y in (float[])[-21, 62])
        {
            c.Flat(Box(0, y, 120, 12), color, 2);
            // Seven stripes from -60 to 48, each 9 wide at steps of 18, leave ink and tape equally
            // wide. Their slant runs from y + 6 to y - 6, the full height of the tape.
            for (var x = -60; x < 60; x += 18)
            {
                c.Fill($"M{x} {y + 6}l8-12h9l-8 12z", Palette.Ink);
            }
        }

        c.Flat(Circle(36, 48, 13), Palette.Alert, 2.5f);
        c.Fill(Text("1", 20).At(36, 48), Pen.White);
    }
}
