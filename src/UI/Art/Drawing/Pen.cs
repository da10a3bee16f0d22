namespace Sumfire.UI;

/// <summary>The few strokes that every picture is made of, which keeps them all in one style.</summary>
internal static class Pen
{
    public const float Outline = 3.5f;

    public static SKColor White => SKColors.White;

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Blend(byte a, byte b) => (byte)float.Lerp(a, b, amount);
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), from.Alpha);
    }

    public static SKColor Lighter(this SKColor color, float amount = 0.35f) => color.Mix(White, amount);

    public static SKColor Darker(this SKColor color, float amount = 0.22f) => color.Mix(Palette.Ink, amount);

    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(255 * opacity));

    public static void Fill(this SKCanvas canvas, Shape shape, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(shape.Path, paint);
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
        canvas.DrawPath(shape.Path, paint);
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
        var bounds = shape.Path.TightBounds;
        var depth = Math.Clamp(Math.Min(bounds.Width, bounds.Height) / 9, 2, 7);
        canvas.Fill(shape, color.Darker());
        canvas.Inside(shape, () =>
        {
            canvas.Fill(shape.At(-depth * 0.6f, -depth), color);
            markings?.Invoke();
        });
        canvas.Line(shape, Palette.Ink, outline);
    }

    public static void Gloss(this SKCanvas canvas, Shape line, float width = 4) => canvas.Line(line, White.Faded(0.5f), width);

    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Gradient(this SKCanvas canvas, Shape shape, SKColor top, SKColor bottom)
    {
        var bounds = shape.Path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(shape.Path, paint);
    }

    public static void Inside(this SKCanvas canvas, Shape shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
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
