/*
 * Draws the monsters and the pictures laid over them when they are hit. A picture id becomes an
 * index into Painters, and the chosen method draws its monster round the origin, from the back to
 * the front, in a square of 112 units. PaintHit runs the same method again under a colour filter,
 * a squeeze or a coarse grid, so a changed monster changes its hit pictures too. The painters set
 * no filter and expect none: whatever surrounds the drawing belongs to the caller.
 */
using static Sumfire.UI.Shape;

namespace Sumfire.UI;

/// <summary>The nine monsters, from a harmless blob up to their king.</summary>
public static class MonsterArt
{
    /// <summary>
    /// Must equal the number of Painters, because IndexOf clamps to it. A painter added without
    /// raising it is never reached, and raising it alone leads past the end of the array.
    /// </summary>
    public const int Count = 9;

    public static readonly Vector2 Size = new(112);

    /// <summary>
    /// The picture's area about the origin, from -56 to 56 both ways. It bounds the silhouette's
    /// layer and is where the blocks are stretched to.
    /// </summary>
    private static readonly SKRect Frame = SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);
    /// <summary>
    /// The order is that of the picture ids, so moving an entry gives an id another monster.
    /// </summary>
    private static readonly Action<SKCanvas>[] Painters = [Blob, Grub, Cyclops, Bat, Robot, Boar, Golem, Knight, King];

    private static readonly Album<int> Pictures = new(Size, (c, i) =>
    {
        // The shadow widens with the index, from 33 for the first monster to 41 for the last. It
        // is painted here and not by the monsters, since a silhouette would otherwise colour the
        // shadow as well.
        c.Fill(Oval(0, 46, 33 + i, 8), Palette.Ink.WithOpacity(0.45f));
        Painters[i](c);
    });

    private static readonly Album<(int IconId, EBulletType Type)> Flashes =
        new(Size, (c, key) => PaintHit(c, key.IconId, key.Type));

    /// <summary>By the monster's picture id, 40100 to 40900.</summary>
    public static Sprite Get(int iconId) => Pictures[IndexOf(iconId)];

    /// <summary>Laid over a hurt monster: a white flash by a bullet, split colours by a shell, blocks by a laser.</summary>
    public static Sprite Hit(int iconId, EBulletType type) => Flashes[(iconId, type)];

    /// <summary>
    /// Whole-number division gives an id between two steps to the lower monster. Clamping turns ids
    /// below the range into the first monster and ids above it into the last, so the index fits
    /// Painters.
    /// </summary>
    private static int IndexOf(int iconId) => Math.Clamp((iconId - Monster.FirstIconId) / Monster.IconIdStep, 0, Count - 1);

    private static void PaintHit(SKCanvas c, int iconId, EBulletType type)
    {
        var paint = Painters[IndexOf(iconId)];
        switch (type)
        {
            case EBulletType.Laser:
                PaintInBlocks(c, paint);
                break;
            case EBulletType.Parabola:
                // One silhouette goes 6 units to the left and the other 6 to the right, and the
                // monster painted over them leaves only their edges in sight.
                PaintSilhouette(c, paint, new SKColor(0xFFFF2060), -6);
                PaintSilhouette(c, paint, new SKColor(0xFF20F0FF), 6);
                // Narrower than the silhouettes, so that their edges show: the monster's frame now
                // ends at 56 * 0.88 = 49.3, while the shifted ones reach 56. The scale also holds
                // for the tint below, which therefore covers the monster exactly.
                c.Scale(0.88f, 1);
                paint(c);
                PaintSilhouette(c, paint, Palette.Parabola.WithOpacity(0.3f), 0);
                break;
            default:
                PaintSilhouette(c, paint, Pen.White, 0);
                break;
        }
    }

    /// <summary>
    /// SrcIn keeps the coverage of what was painted and swaps its colour for the given one, whose
    /// own opacity still counts, as the 0.3 of the shell's tint does. The monster goes through a
    /// layer so that the filter meets the finished picture once; applied shape by shape, a
    /// translucent colour would build up where shapes overlap.
    /// </summary>
    private static void PaintSilhouette(SKCanvas c, Action<SKCanvas> paint, SKColor color, float shift)
    {
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var layer = new SKPaint { ColorFilter = filter };
        c.SaveLayer(Frame, layer);
        c.Translate(shift, 0);
        // Makes room for the shift: at 6 units the scale is 1 - 12 / 112 = 0.893, so the frame's
        // half width becomes 50, and 50 + 6 ends just at the edge, 56. It follows the translation,
        // so the shift itself is not scaled.
        c.Scale(1 - 2 * Math.Abs(shift) / Size.X, 1);
        paint(c);
        c.Restore();
    }

    /// <summary>
    /// Paints the monster on a surface of 14 by 14 pixels, at a scale of 14 / 112 = 0.125, so that
    /// a pixel stands for 8 units. Stretching it back over the frame with nearest sampling keeps
    /// the blocks hard; a linear filter would blur them.
    /// </summary>
    private static void PaintInBlocks(SKCanvas c, Action<SKCanvas> paint)
    {
        const int blocks = 14;
        using var surface = SKSurface.Create(new SKImageInfo(blocks, blocks));
        surface.Canvas.Translate(blocks / 2f, blocks / 2f);
        surface.Canvas.Scale(blocks / Size.X);
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        c.DrawImage(image, Frame, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    private static void Blob(SKCanvas c)
    {
        c.Line("M0-20V-29", Palette.Ink);
        c.Flat(Figures.Leaf.Scaled(0.75f).Turned(55).At(0, -28) + Figures.Leaf.Scaled(0.55f).Turned(-60).At(0, -28), Hue.Lime, 3);
        // Comes after the stalk and the leaves to cover the stalk's lower end.
        c.Solid("M-36 36C-39 0-26-21 0-21S39 0 36 36Q33 48 21 42Q11 49 0 43Q-11 49-21 42Q-33 48-36 36z", Hue.Green);
        c.Gloss("M-26-3Q-22-11-14-14");
        c.BothSides(() => c.Fill(Oval(24, 21, 5.5f, 3.5f), Hue.Pink.WithOpacity(0.8f)));
        c.Eye(-13, 7, 10, 0.58f);
        c.Eye(13, 7, 10, 0.58f);
        Mouth(c, "M-10 23H10Q9 34 0 34T-10 23z", Box(3, 25, 7, 8, 1));
    }

    private static void Grub(SKCanvas c)
    {
        c.BothSides(() =>
        {
            c.Line("M12-24Q14-37 23-40", Palette.Ink);
            c.Flat(Circle(25, -41, 5.5f), Hue.Orange, 3);
            c.Flat(Oval(18, 42, 11, 7), Hue.Orange);
            c.Flat(Oval(0, 0, 11, 6.5f).Turned(45).At(39, 19), Hue.Yellow);
        });
        c.Solid("M-37 18C-38-12-24-28 0-28S38-12 37 18C36 36 22 42 0 42S-36 36-37 18z", Hue.Yellow,
            () => c.Fill(Circle(4, -23, 5) + Circle(18, -19, 3.5f) + Circle(31, 9, 3.5f) + Circle(-31, 14, 4), Hue.Orange));
        c.Gloss("M-28-9Q-24-18-15-21");
        c.Eye(-14, -1, 11);
        c.Eye(14, -2, 12.5f);
        Mouth(c, "M-20 17Q0 20 20 17Q16 34 0 34T-20 17z", Figures.Teeth(4, 38, 17, 10));
    }

    private static void Cyclops(SKCanvas c)
    {
        c.BothSides(() =>
        {
            c.Solid("M14-28Q27-34 31-49Q42-34 31-18z", Palette.Paper);
            c.Flat(Box(19, 41, 20, 14, 6), Hue.Purple.Darker());
            c.Flat(Oval(0, 0, 7, 13).Turned(-20).At(41, 14), Hue.Purple.Darker());
        });
        c.Solid(Box(0, 5, 76, 73, 26), Hue.Purple);
        c.Gloss("M-30-10Q-28-21-19-24");
        c.Eye(0, -6, 17, 0.42f);
        // The eyelid must follow the eye: it spans y -25 to about -12 and so hides the top of an
        // eye that begins at -23.
        c.Flat("M-19-13Q0-10 19-13Q14-25 0-25T-19-13z", Hue.Purple.Darker(), 3);
        Mouth(c, Box(0, 25, 44, 17, 8), Figures.Teeth(4, 40, 17, 11));
    }

    private static void Bat(SKCanvas c)
    {
        c.BothSides(() =>
        {
            c.Solid("M24-6Q34-27 51-28Q56-4 51 20Q45 10 40 22Q34 14 26 24z", Hue.Blue.Darker(0.35f),
                () => c.Line("M50-26L40 20", Palette.Ink, 2));
            c.Flat("M6-27L25-50Q33-32 28-14z", Hue.Blue);
            c.Fill("M15-27L24-39Q27-31 25-22z", Hue.Pink);
            c.Flat("M7 36V46L13 43L19 46V34z", Palette.Paper, 3);
        });
        c.Solid(Oval(0, 4, 34, 36), Hue.Blue);
        c.Gloss("M-22-17Q-17-24-9-26");
        c.BothSides(() => Glare(c, 4, -1, Palette.Gold));
        Mouth(c, "M-20 14Q0 20 20 14Q15 33 0 33T-20 14z", ((Shape)"M6 14L12 29L17 12z").Paired());
    }

    private static void Robot(SKCanvas c)
    {
        c.Line("M0-32V-44", Palette.Ink);
        c.Flat(Circle(0, -47, 6), Palette.MainAction, 3);
        c.BothSides(() => c.Solid(Box(43, 0, 14, 30, 4), Hue.Iron));
        c.Flat(Box(0, 40, 74, 17, 8.5f), Hue.Iron.Darker());
        c.Line("M-27 42H30", Hue.Steel, 5, 2.5f);
        c.Solid(Box(0, 1, 80, 69, 13), Hue.Steel);
        c.Gloss("M-24-27H8", 3);
        c.Flat(Box(0, -8, 64, 26, 11), Palette.Ground, 3);
        c.BothSides(() =>
        {
            // The glow goes under the eye and over the dark visor, which would hide it if painted
            // later.
            c.Glow(15, -7, 15, Palette.Alert);
            c.Fill("M6-8L25-15V-5Q25-1 20-1H6z", Palette.Gold);
            c.Fill(Circle(32, 25, 2.5f) + Circle(32, -26, 2.2f), Palette.Ink);
        });
        c.Flat(Box(0, 20, 44, 15, 4), Pen.White, 3);
        c.Line("M-13 13v14M-4.5 13v14M4.5 13v14M13 13v14", Palette.Ink, 2.2f);
    }

    private static void Boar(SKCanvas c)
    {
        var hide = Hue.Orange.Darker(0.12f);
        c.Flat("M-20-26L-22-45L-9-38L0-53L9-38L22-45L20-26z", Hue.Red.Darker());
        c.BothSides(() =>
        {
            c.Solid("M24-29L50-37Q53-16 39-8z", hide);
            c.Flat(Box(23, 42, 22, 14, 5), Hue.Brown.Darker());
        });
        c.Solid("M0-34C28-34 42-18 46 12S28 43 0 43S-50 42-46 12S-28-34 0-34z", hide);
        c.Gloss("M-29-21Q-23-27-14-28");
        c.BothSides(() => Glare(c, 7, -7, Pen.White));
        // The scar is drawn after the eyes to cross one of them, and outside BothSides to stay on
        // one side.
        c.Line("M31-25L22 4M24-20L33-16", Hue.Maw, 2.2f);
        Mouth(c, Box(0, 29, 54, 14, 7), Figures.Teeth(5, 42, 36, -9));
        // Overlaps the mouth, whose top is at 22 while the snout ends at 23, so it has to be
        // painted after it.
        c.Solid(Oval(0, 11, 17, 12), Hue.Pink.Mix(hide, 0.4f), outline: 3);
        c.BothSides(() =>
        {
            c.Fill(Oval(6, 11, 2.8f, 4.5f), Palette.Ink);
            c.Solid("M21 32Q32 24 34 3Q47 24 32 37z", Palette.Paper, outline: 3);
        });
    }

    private static void Golem(SKCanvas c)
    {
        var (stone, lava) = (new SKColor(0xFF6E8F8C), Hue.Orange);
        c.BothSides(() => c.Solid("M20-30L27-48L41-51L43-33L33-18z", Hue.Sky));
        c.Solid("M-10-34L-8-47L1-54L10-46L10-34z", Hue.Sky);
        c.Solid("M-24-38H22L41-22L44 22L30 44H-30L-44 22L-41-20z", stone, () =>
        {
            c.Fill("M-24-38H22L41-22L16-27H-20L-41-20z", stone.Lighter(0.25f));
            c.Line("M4-38L-2-28L5-21M-43 6L-32 9L-28 3M43 2L33 7", Palette.Ink, 2.2f);
        });
        c.BothSides(() =>
        {
            c.Flat("M6-6L31-13L28 1L9 3z", Palette.Gold, 3);
            c.Glow(18, -3, 16, lava.WithOpacity(0.7f));
        });
        // The brow cuts off the upper edge of the eyes and their glow, which gives the frown;
        // painted earlier, it would lie behind them.
        c.Flat("M-36-22L0-12L36-22L37-13L0-3L-37-13z", stone.Darker(0.35f), 3);
        c.Flat("M-24 32L-19 14H19L24 32z", lava, 3);
        // Two teeth hang from the mouth's top at 14 and one stands on its bottom at 32. They end
        // on its edges, so no clip is needed here.
        c.Flat("M-16 14v8h9v-8zM7 14v8h9v-8zM-5 32v-8h10v8z", stone.Lighter(0.5f), 2.2f);
        c.BothSides(() => c.Solid("M31 24L42 17L53 25L53 41L44 49L30 45z", stone,
            () => c.Line("M39 37V47M46 36V46", Palette.Ink, 2)));
    }

    private static void Knight(SKCanvas c)
    {
        c.Solid(Figures.Flame.Scaled(0.72f).At(0, -35), Hue.Red, outline: 3);
        c.BothSides(() =>
        {
            c.Solid("M28-6C52-8 59-32 47-53C47-36 40-28 26-26z", Palette.Paper);
            c.Flat("M38 22L53 6L51 30z", Palette.Paper, 3);
            c.Solid("M18 48C18 12 54 14 53 48z", Hue.Iron.Darker(), () => c.Line("M18 42H54", Palette.Gold, 4));
        });
        c.Solid("M0-34C24-34 37-20 37 2L33 32L0 50L-33 32L-37 2C-37-20-24-34 0-34z", Hue.Iron,
            () => c.Flat("M-5-36H5V-8L0-3L-5-8z", Palette.Gold, 2.5f));
        c.Gloss("M-27-17Q-22-25-14-27");
        // The dark visor is the ground for the glow and the eyes that follow, and it also covers
        // the foot of the gold ridge.
        c.Flat("M-31-12L0-1L31-12L29 7L0 14L-29 7z", Palette.Ink);
        c.Line("M-33-14L0-3L33-14", Palette.Gold, 3);
        c.BothSides(() =>
        {
            c.Glow(16, 2, 14, Palette.Alert);
            c.Fill("M7 4L25-4L23 4L10 7z", Hue.Red.Lighter(0.6f));
            c.Line("M10 23V35M20 20V30", Palette.Ink, 4);
        });
        c.Line("M0 24V40", Palette.Ink, 4);
    }

    private static void King(SKCanvas c)
    {
        var hide = new SKColor(0xFFD5303E);
        c.BothSides(() =>
        {
            c.Solid("M28 0L53-13Q56 18 52 46Q46 36 41 48Q35 40 26 46z", Hue.Purple.Darker(0.45f));
            c.Solid("M30-8C54-12 58-34 48-53C46-38 38-31 22-29z", Palette.Ground.Lighter(0.2f),
                () => c.Line("M35-34L50-22M42-43L55-36", Palette.Gold, 2.5f));
        });
        c.Solid("M0-33C28-33 42-18 43 6C44 32 26 49 0 49S-44 32-43 6C-42-18-28-33 0-33z", hide);
        c.Solid(Figures.Crown.Scaled(1.15f).At(0, -38), Palette.Gold, outline: 3);
        c.Flat(Star(2, 5, 4).At(0, -35), Hue.Sky, 2);
        c.BothSides(() => Glare(c, 7, -3, Palette.Gold));
        c.Flat("M0-23Q8-16 0-8Q-8-16 0-23z", Palette.Gold, 2.2f);
        // Two rows of teeth: one starts near the upper lip at 13, the other at the lower lip's 42,
        // with a negative height that turns it upwards.
        Mouth(c, "M-32 11Q0 22 32 11Q28 42 0 42T-32 11z", Figures.Teeth(6, 60, 13, 14) + Figures.Teeth(4, 42, 42, -12));
    }

    /// <summary>An angry right eye, placed by its inner corner.</summary>
    private static void Glare(SKCanvas c, float x, float y, SKColor color)
    {
        // The steps add up to naught (22 - 10 - 12 across, -10 + 17 - 7 down), so the outline ends
        // where it began, at the inner corner. Keep that sum when reshaping the eye.
        c.Flat($"M{x} {y}l22-10q3 17-10 17q-9 0-12-7z", color, 3);
        c.Fill(Oval(x + 11, y - 0.5f, 3.2f, 4.6f), Palette.Ink);
        c.Line($"M{x - 1} {y}l25-11.5", Palette.Ink, 5);
    }

    /// <summary>
    /// The teeth may reach past the lips, since they are clipped to them. The outline comes last to
    /// cover the cut edges, which would otherwise show as a ragged border.
    /// </summary>
    private static void Mouth(SKCanvas c, Shape lips, Shape teeth)
    {
        c.Fill(lips, Hue.Maw);
        c.Inside(lips, () => c.Flat(teeth, Pen.White, 1.5f));
        c.Line(lips, Palette.Ink, 3);
    }
}
