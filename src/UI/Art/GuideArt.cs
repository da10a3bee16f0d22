/*
 * Paints two fixed sprites, the gunner and the pointing hand, from overlapping shapes. The gunner
 * is built from the back to the front: the head hides the top of the body, and the helmet then
 * covers the top of the head. Markings handed to Solid are clipped to the part they decorate, so
 * straps may overshoot it.
 */
using static Sumfire.UI.Shape;

namespace Sumfire.UI;

/// <summary>The gunner who teaches the game, and the hand that shows where to drag.</summary>
public static class GuideArt
{
    /// <summary>From the hand's centre, with y up.</summary>
    public static readonly Vector2 Fingertip = new(-14, 48);

    /// <summary>
    /// Shared by sleeve, torso and helmet, so they change colour together.
    /// </summary>
    private static readonly SKColor Uniform = new(0xFF6E9A4B);

    public static Sprite Gunner { get; } = new(new(190, 220), c =>
    {
        PaintBody(c);
        PaintHead(c);
        PaintHelmet(c);
    });

    public static Sprite Hand { get; } = new(new(84, 104), c =>
    {
        // The first box is the pointing finger; its top at (-14, -49) is what Fingertip describes
        // with y turned up, so move both together.
        var fingers = Box(-14, -18, 18, 62, 9) + Box(2, 0, 17, 36, 8.5f) + Box(16, 3, 16, 34, 8) + Box(29, 8, 15, 32, 7.5f);
        c.Solid(fingers + Box(7, 18, 59, 40, 18) + Box(0, 0, 17, 40, 8.5f).Turned(-38).At(-24, 14), Pen.White);
        // Uniting the fingers removes the edges between them, and these three strokes draw them
        // back where neighbouring boxes overlap.
        c.Line("M-5-10V4M9.5-8V5M22.5-3V8", Palette.Ink, 2.5f);
        c.Solid(Box(7, 42, 46, 15, 5), Palette.MainAction);
    });

    private static void PaintBody(SKCanvas c)
    {
        // The arm comes before the torso, which then covers its shoulder end.
        c.Cord("M36 66Q66 70 72 42", Uniform, 19);
        c.Solid(Box(74, 29, 27, 25, 10) + Box(69, 13, 11, 24, 5.5f), Hue.Skin);
        c.Line("M78 26h9M78 33h9", Palette.Ink, 2);
        c.Solid("M-66 107C-66 62-44 44 0 44S54 62 54 107z", Uniform, () =>
        {
            c.Flat("M-50 48L-34 44L42 110H18z", Hue.Brown, 3);
            c.Line("M-46 86V108", Palette.Ink, 2.5f);
            c.Flat(Star(5, 9, 4.5f).At(30, 79), Palette.Gold, 2);
            c.Place(ShotArt.Cartridge, -8, 80, 0.38f, 40);
            c.Place(ShotArt.Cartridge, 4, 91, 0.38f, 40);
            c.Place(ShotArt.Cartridge, -20, 69, 0.38f, 40);
        });
        c.Solid("M-32 40H32Q26 58 0 70Q-26 58-32 40z", Palette.MainAction);
    }

    private static void PaintHead(SKCanvas c)
    {
        c.BothSides(() => c.Flat(Circle(51, 2, 10), Hue.Skin));
        c.Solid(Box(0, -2, 102, 100, 44), Hue.Skin);
        c.BothSides(() => c.Fill(Oval(35, 14, 8, 5.5f), Hue.Pink.WithOpacity(0.55f)));
        // The eyes are drawn one by one because BothSides would mirror the highlight too, and it
        // should sit on the upper left of both pupils.
        c.Eye(-20, -7, 12, 0.6f);
        c.Eye(20, -7, 12, 0.6f);
        c.Flat("M-13 24H13Q11 39 0 39T-13 24z", Hue.Maw, 3);
        c.Fill(Oval(0, 34.5f, 6, 3), Hue.Pink);
        c.Flat(((Shape)"M0 13C10 7 18 20 33 14C31 30 8 30 0 22z").Paired(), Pen.White, 3);
        c.Flat(Oval(0, 9, 8.5f, 7), Hue.Skin.Mix(Hue.Red, 0.3f), 3);
    }

    private static void PaintHelmet(SKCanvas c)
    {
        c.Solid("M-58-30C-60-80-32-100 0-100S60-80 58-30z", Uniform, () => c.Flat(Box(0, -54, 130, 12), Hue.Brown, 3));
        c.Gloss("M-36-77Q-27-89-12-92", 5);
        c.Solid(Box(0, -30, 132, 15, 7.5f), Uniform.Darker(0.12f));
        c.Flat(Box(0, -57, 12, 8), Palette.Gold, 3);
        c.BothSides(() =>
        {
            c.Flat(Circle(20, -57, 16), Palette.Gold);
            c.Solid(Circle(20, -57, 10.5f), Hue.Sky, () => c.Gloss("M15-58L20-63", 3), 2.5f);
        });
    }
}
