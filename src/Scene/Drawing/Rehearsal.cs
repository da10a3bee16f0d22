namespace Sumfire.Scene;

/// <summary>Draws one of every kind of operation, so that GL compiles its programs now and not during a fight.</summary>
public static class Rehearsal
{
    private static readonly SKRectI Corner = SKRectI.Create(64, 64);

    /// <summary>Leaves a mess in the canvas's corner, for the next frame to cover.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var pictures = new[] { 0, 8f }.Select(radius => new Raster(Sample(radius), scale: 1)).ToList();
        Matrix3x2[] placings = [Matrix3x2.Identity, Matrix3x2.CreateScale(1.2f), Matrix3x2.CreateRotation(0.3f)];
        SKColor[] colors = [SKColors.White, SKColors.White.WithOpacity(0.5f), SKColors.Gold, SKColors.Gold.WithOpacity(0.5f)];
        foreach (var placing in placings)
        {
            var toPixels = placing * Matrix3x2.CreateTranslation(32, 32);
            foreach (var op in colors.SelectMany(color => Variants(toPixels, color, pictures)))
            {
                op.Execute(canvas);
            }
        }

        pictures.ForEach(picture => picture.Drop());
    }

    private static Sprite Sample(float radius) => new(new Vector2(20), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRoundRect(-12, -12, 24, 24, radius, radius, paint);
    });

    private static IEnumerable<DrawOp> Variants(Matrix3x2 toPixels, SKColor color, List<Raster> pictures)
    {
        var picture = new DrawOp(Corner, EFigure.Picture, toPixels, color);
        var rectangle = new DrawOp(Corner, EFigure.Rectangle, toPixels, color) { From = new(-20), To = new(20) };
        return
        [
            .. pictures.Select(raster => picture with { Raster = raster }),
            picture with { Raster = pictures[^1], IsGray = true },
            rectangle,
            rectangle with { Radius = 8 },
            rectangle with { Radius = 8, StrokeWidth = 3 },
            rectangle with { Figure = EFigure.Line, StrokeWidth = 5 },
        ];
    }
}
