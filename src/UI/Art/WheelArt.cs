using static Sumfire.UI.Shape;

namespace Sumfire.UI;

/// <summary>The prize wheel: a plate that turns under a fixed rim, hub and pointer.</summary>
public static class WheelArt
{
    private const float Radius = 266;
    private const int Bulbs = 24;
    private const float BulbGlow = 19;

    private static readonly SKColor[] Sectors = [Hue.Red, Hue.Yellow, Hue.Green, Hue.Blue, Hue.Purple, Hue.Orange];

    /// <summary>Six sectors, the first of them centred at the top.</summary>
    public static Sprite Plate { get; } = new(new(540), c =>
    {
        var step = 360f / Sectors.Length;
        for (var i = 0; i < Sectors.Length; i++)
        {
            c.Fill(Wedge(step, Radius).Turned(i * step), Sectors[i]);
        }

        c.Fill(Sunburst(18, Radius), Pen.White.WithOpacity(0.1f));
        c.Glow(0, 0, 130, Palette.Ink.WithOpacity(0.5f));
        c.Inked(Box(0, -Radius / 2, 4, Radius).Turned(step / 2).Around(Sectors.Length), Palette.Paper, 2.5f);
    });

    public static Sprite Rim { get; } = new(new(592), c =>
    {
        c.Line(Circle(0, 0, Radius - 8), Palette.Ink.WithOpacity(0.25f), 12);
        c.Cord(Circle(0, 0, Radius + 10), Palette.MainAction.Darker(0.15f), 30);
        c.Line(Circle(0, 0, Radius + 22) - Circle(0, 0, Radius - 2), Palette.Gold, 3);

        // One glow is painted and laid round the rim: painting each of them anew took most of the time of the wheel's opening.
        using var glow = Stamp(c, BulbGlow, glow => glow.Glow(0, 0, BulbGlow, Palette.Gold.WithOpacity(0.8f)));
        for (var i = 0; i < Bulbs; i++)
        {
            var place = Polar(360f * i / Bulbs, Radius + 10);
            LayStamp(c, glow, place);
            c.Flat(Circle(place.X, place.Y, 7.5f), i % 2 == 0 ? Pen.White : Palette.Gold, 2);
        }
    });

    public static Sprite Hub { get; } = new(new(128), c =>
    {
        c.Solid(Star(12, 62, 54), Palette.Gold);
        c.Solid(Circle(0, 0, 44), Palette.MainAction);
        c.Place(PropArt.GoldStar, 0, -2, 1.3f);
    });

    /// <summary>Hangs from the top of the rim and points down.</summary>
    public static Sprite Pointer { get; } = new(new(64, 84), c =>
    {
        c.Solid("M0 39L-23-2A26 26 0 1 1 23-2z", Palette.Gold, () => c.Gloss("M-18-17A19 19 0 0 1-7-31", 3), 4);
        c.Solid(Circle(0, -13, 10), Hue.Red, outline: 3);
    });

    /// <summary>A drawing round the origin and within the radius, painted at the canvas's scale, to be laid down many times.</summary>
    private static SKImage Stamp(SKCanvas canvas, float radius, Action<SKCanvas> paint)
    {
        var scale = canvas.TotalMatrix.ScaleX;
        var side = (int)MathF.Ceiling(2 * radius * scale) + 2;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Translate(side / 2f, side / 2f);
        surface.Canvas.Scale(scale);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static void LayStamp(SKCanvas canvas, SKImage stamp, Vector2 place)
    {
        var scale = canvas.TotalMatrix.ScaleX;
        canvas.Save();
        canvas.Translate(place.X, place.Y);
        canvas.Scale(1 / scale);
        canvas.DrawImage(stamp, -stamp.Width / 2f, -stamp.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }
}
