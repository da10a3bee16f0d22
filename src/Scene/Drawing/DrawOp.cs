namespace Sumfire.Scene;

/// <summary>One thing to draw, complete in itself: two equal operations leave the same pixels.</summary>
/// <param name="Bounds">The pixels that it may touch.</param>
/// <param name="Raster">The picture; without one this is a line, or with no line width a rectangle, between the two points.</param>
internal readonly record struct DrawOp(
    SKRectI Bounds,
    Raster? Raster,
    Matrix3x2 ToPixels,
    SKColor Color,
    bool IsGray = false,
    Vector2 From = default,
    Vector2 To = default,
    float LineWidth = 0)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint ImagePaint = new();
    private static readonly SKPaint ShapePaint = new() { StrokeCap = SKStrokeCap.Round };

    /// <summary>True when the bounds cut the drawing short instead of merely enclosing it.</summary>
    public bool IsClipped { get; init; }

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
        canvas.DrawImage(raster.Image, raster.TopLeft.X, raster.TopLeft.Y, isPixelExact ? default : Smooth, ImagePaint);
    }

    private void DrawShape(SKCanvas canvas)
    {
        ShapePaint.Color = Color;
        ShapePaint.IsAntialias = LineWidth > 0;
        ShapePaint.StrokeWidth = LineWidth;
        if (LineWidth > 0)
        {
            canvas.DrawLine(From.X, From.Y, To.X, To.Y, ShapePaint);
        }
        else
        {
            canvas.DrawRect(new SKRect(From.X, From.Y, To.X, To.Y), ShapePaint);
        }
    }
}
