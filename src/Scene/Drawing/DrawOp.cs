namespace Sumfire.Scene;

/// <summary>What a drawing operation draws.</summary>
internal enum EFigure
{
    Picture,
    Line,
    Rectangle,
}

/// <summary>How a picture's pixels are placed on the surface's.</summary>
internal enum EPlacing
{
    /// <summary>Pixel for pixel.</summary>
    Exact,

    /// <summary>Stretched, with its edges on whole pixels.</summary>
    Upright,

    /// <summary>Stretched to edges between pixels.</summary>
    Astride,
    Turned,
}

/// <summary>How a picture's colours are changed.</summary>
internal enum EFilter
{
    None,
    Tint,
    Gray,
}

/// <summary>What decides the program that GL compiles to draw an operation; where it draws and how large do not.</summary>
internal readonly record struct DrawKind(
    EFigure Figure,
    EPlacing Placing,
    bool IsTranslucent,
    EFilter Filter,
    bool IsOpaquePicture,
    bool IsRounded,
    float StrokeWidth,
    bool IsStub = false)
{
    public override string ToString() =>
        $"{Figure} {Placing}{(IsTranslucent ? " translucent" : "")} {Filter}{(IsOpaquePicture ? " opaque" : "")}"
        + $"{(IsRounded ? " rounded" : "")}{(StrokeWidth > 0 ? $" stroke {StrokeWidth}" : "")}{(IsStub ? " stub" : "")}";
}

/// <summary>One thing to draw, complete in itself: two equal operations leave the same pixels.</summary>
/// <param name="Bounds">The pixels that it may touch.</param>
internal readonly record struct DrawOp(SKRectI Bounds, EFigure Figure, Matrix3x2 ToPixels, SKColor Color)
{
    public const int CornerCnt = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint ImagePaint = new();
    private static readonly SKPaint ShapePaint = new() { StrokeCap = SKStrokeCap.Round };

    public Raster? Raster { get; init; }

    public bool IsGray { get; init; }

    /// <summary>With <see cref="To"/>, the ends of a line or the corners of a rectangle.</summary>
    public Vector2 From { get; init; }

    public Vector2 To { get; init; }

    public float Radius { get; init; }

    /// <summary>0 for a rectangle that is filled.</summary>
    public float StrokeWidth { get; init; }

    /// <summary>True when the bounds cut the drawing short instead of merely enclosing it.</summary>
    public bool IsClipped { get; init; }

    /// <summary>The pixels that one rounded corner of a rectangle may touch; empty if it lies outside the bounds.</summary>
    public SKRectI Corner(int idx)
    {
        var (first, last) = (From + new Vector2(Radius / 2), To - new Vector2(Radius / 2));
        var center = new Vector2(idx % 2 == 0 ? first.X : last.X, idx < 2 ? first.Y : last.Y);
        var pixels = Painter.PixelsOf(center, new Vector2(Radius + StrokeWidth), ToPixels);
        return pixels.IntersectsWith(Bounds) ? SKRectI.Intersect(pixels, Bounds) : SKRectI.Empty;
    }

    public DrawKind Kind
    {
        get
        {
            var m = ToPixels;
            var isTinted = Raster is not null && Color.WithAlpha(255) != SKColors.White;
            var filter = Raster is null ? EFilter.None : IsGray ? EFilter.Gray : isTinted ? EFilter.Tint : EFilter.None;
            var placing = (m.M12, m.M21) != (0, 0) ? EPlacing.Turned
                : (m.M11, m.M22) == (1, 1) && IsWhole(m.M31) && IsWhole(m.M32) ? EPlacing.Exact
                : Raster is { } raster && IsWhole(m.M11 * raster.Area.Left + m.M31) && IsWhole(m.M22 * raster.Area.Top + m.M32)
                    ? EPlacing.Upright
                    : EPlacing.Astride;

            // Lines and edges thinner than a pixel are drawn another way; other widths all alike.
            var width = StrokeWidth == 0 ? 0 : StrokeWidth * new Vector2(m.M11, m.M12).Length() < 1 ? 0.5f : 2;

            // A line wider than it is long, such as a burst's flash, is stroked another way again.
            var isStub = Figure == EFigure.Line && StrokeWidth > (To - From).Length();
            return new DrawKind(Figure, placing, Color.Alpha < 255, filter, Raster?.IsKnownOpaque ?? false, Radius > 0, width, isStub);

            static bool IsWhole(float value) => value == MathF.Round(value);
        }
    }

    public void Execute(SKCanvas canvas)
    {
        if (IsClipped)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(Bounds);
        }

        var m = ToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (Raster is { } raster)
        {
            DrawPicture(canvas, raster);
        }
        else
        {
            DrawShape(canvas);
        }

        if (IsClipped)
        {
            canvas.Restore();
        }
    }

    private void DrawPicture(SKCanvas canvas, Raster raster)
    {
        var isPixelExact = ToPixels is { M11: 1, M12: 0, M21: 0, M22: 1 };
        ImagePaint.Color = SKColors.White.WithAlpha(Color.Alpha);
        ImagePaint.ColorFilter = ColorFilters.For(Color, IsGray);
        var (image, area, _) = raster.Painting;
        canvas.DrawImage(image, area.Left, area.Top, isPixelExact ? default : Smooth, ImagePaint);
    }

    private void DrawShape(SKCanvas canvas)
    {
        ShapePaint.Color = Color;
        ShapePaint.IsAntialias = StrokeWidth > 0 || Radius > 0;
        ShapePaint.IsStroke = StrokeWidth > 0;
        ShapePaint.StrokeWidth = StrokeWidth;
        if (Figure == EFigure.Line)
        {
            canvas.DrawLine(From.X, From.Y, To.X, To.Y, ShapePaint);
        }
        else
        {
            canvas.DrawRoundRect(new SKRect(From.X, From.Y, To.X, To.Y), Radius, Radius, ShapePaint);
        }
    }
}
