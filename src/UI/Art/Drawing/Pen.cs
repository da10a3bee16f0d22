namespace Sumfire.UI;

/// <summary>The few strokes that every picture is made of, which keeps them all in one style.</summary>
internal static class Pen
{
    public const float Outline = 3.5f;

    /// <summary>Blends are painted as this many plain bands: on the CPU a gradient shader takes twenty times as long.</summary>
    private const int ShadeSteps = 64;

    public static SKColor White => SKColors.White;

    public static SKColor Mix(this SKColor from, SKColor to, float amount) => from.Towards(to, amount).WithAlpha(from.Alpha);

    public static SKColor Lighter(this SKColor color, float amount = 0.35f) => color.Mix(White, amount);

    public static SKColor Darker(this SKColor color, float amount = 0.22f) => color.Mix(Palette.Ink, amount);

    public static void Fill(this SKCanvas canvas, Shape shape, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        using var path = shape.Borrow();
        canvas.DrawPath(path.Path, paint);
    }

    public static void Line(this SKCanvas canvas, Shape shape, SKColor color, float width = Outline, float dash = 0)
    {
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash + width], 0) : null;
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            PathEffect = dashes,
        };
        using var path = shape.Borrow();
        canvas.DrawPath(path.Path, paint);
    }

    /// <summary>A coloured line with ink on both sides.</summary>
    public static void Cord(this SKCanvas canvas, Shape shape, SKColor color, float width)
    {
        canvas.Line(shape, Palette.Ink, width + 6);
        canvas.Line(shape, color, width);
    }

    /// <summary>One colour inside an ink outline.</summary>
    public static void Flat(this SKCanvas canvas, Shape shape, SKColor color, float outline = Outline)
    {
        canvas.Fill(shape, color);
        canvas.Line(shape, Palette.Ink, outline);
    }

    /// <summary>The ink lies wholly outside the shape, so thin figures such as letters keep their weight.</summary>
    public static void Inked(this SKCanvas canvas, Shape shape, SKColor color, float outline = 3)
    {
        canvas.Line(shape, Palette.Ink, 2 * outline);
        canvas.Fill(shape, color);
    }

    /// <summary>An outlined body lit from the upper left; <paramref name="markings"/> are painted on its surface.</summary>
    public static void Solid(this SKCanvas canvas, Shape shape, SKColor color, Action? markings = null, float outline = Outline)
    {
        var bounds = shape.TightBounds;
        var depth = Math.Clamp(Math.Min(bounds.Width, bounds.Height) / 9, 2, 7);
        canvas.Fill(shape, color.Darker());
        canvas.Inside(shape, () =>
        {
            canvas.Fill(shape.At(-depth * 0.6f, -depth), color);
            markings?.Invoke();
        });
        canvas.Line(shape, Palette.Ink, outline);
    }

    public static void Gloss(this SKCanvas canvas, Shape line, float width = 4) =>
        canvas.Line(line, White.WithOpacity(0.5f), width);

    /// <summary>A disc that fades towards its rim.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        var rings = Math.Max(1, Math.Min((int)radius, ShadeSteps * color.Alpha / 255));
        using var paint = new SKPaint { IsStroke = true, StrokeWidth = radius / rings };
        for (var ring = 0; ring < rings; ring++)
        {
            var share = (ring + 0.5f) / rings;
            paint.Color = color.Towards(color.WithAlpha(0), share);
            canvas.DrawCircle(x, y, radius * share, paint);
        }
    }

    public static void Gradient(this SKCanvas canvas, Shape shape, SKColor top, SKColor bottom) =>
        canvas.Inside(shape, () =>
        {
            var bounds = shape.TightBounds;
            canvas.Wash(bounds.Top, bounds.Bottom, top, bottom);
        });

    /// <summary>Fills the whole canvas with one colour above a height, another below a second, and a blend between.</summary>
    public static void Wash(this SKCanvas canvas, float fromY, float toY, SKColor top, SKColor bottom)
    {
        var all = canvas.LocalClipBounds;
        using var paint = new SKPaint();
        for (var step = 0; step < ShadeSteps; step++)
        {
            paint.Color = top.Towards(bottom, step / (ShadeSteps - 1f));
            canvas.DrawRect(new SKRect(all.Left, EdgeAt(step), all.Right, EdgeAt(step + 1)), paint);
        }

        float EdgeAt(int step) => step switch
        {
            0 => Math.Min(all.Top, fromY),
            ShadeSteps => Math.Max(all.Bottom, toY),
            _ => float.Lerp(fromY, toY, (float)step / ShadeSteps),
        };
    }

    public static void Inside(this SKCanvas canvas, Shape shape, Action draw)
    {
        canvas.Save();
        using (var path = shape.Borrow())
        {
            canvas.ClipPath(path.Path, antialias: true);
        }

        draw();
        canvas.Restore();
    }

    /// <summary>Draws something and then its mirror image.</summary>
    public static void BothSides(this SKCanvas canvas, Action draw)
    {
        draw();
        canvas.Save();
        canvas.Scale(-1, 1);
        draw();
        canvas.Restore();
    }

    public static void Place(this SKCanvas canvas, Sprite sprite, float x, float y, float scale = 1, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        sprite.Paint(canvas);
        canvas.Restore();
    }

    /// <summary>An eye whose pupil is the given share of it.</summary>
    public static void Eye(this SKCanvas canvas, float x, float y, float radius, float pupil = 0.48f)
    {
        var size = radius * pupil;
        canvas.Flat(Shape.Circle(x, y, radius), White, 3);
        canvas.Fill(Shape.Circle(x, y + radius / 8, size), Palette.Ink);
        canvas.Fill(Shape.Circle(x - size / 3, y + radius / 8 - size / 2.5f, size / 3), White);
    }
}
