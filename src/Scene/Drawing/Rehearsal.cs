namespace Sumfire.Scene;

/// <summary>Draws one operation of every kind, so that GL compiles its programs now and not during a fight.</summary>
public static class Rehearsal
{
    private static readonly SKRectI Corner = SKRectI.Create(64, 64);

    /// <summary>Leaves a mess in the canvas's corner, for the next frame to cover.</summary>
    public static void Draw(SKCanvas canvas) => Draw(canvas, afterEach: () => true);

    /// <summary>
    /// Draws as <see cref="Draw(SKCanvas)"/> does, but asks <paramref name="afterEach"/> after each operation whether to go on.
    /// Says whether it drew them all.
    /// </summary>
    public static bool Draw(SKCanvas canvas, Func<bool> afterEach)
    {
        var pictures = NewPictures();
        try
        {
            foreach (var op in Operations(pictures))
            {
                op.Execute(canvas);
                if (!afterEach())
                {
                    return false;
                }
            }

            return true;
        }
        finally
        {
            pictures.ForEach(picture => picture.Drop());
        }
    }

    /// <summary>The kinds of operation in the scene's last frame that the rehearsal does not draw.</summary>
    public static IEnumerable<string> Unrehearsed(SceneTree scene)
    {
        var pictures = NewPictures();
        var rehearsed = Operations(pictures).Select(op => op.Kind).ToHashSet();
        pictures.ForEach(picture => picture.Drop());
        return scene.LastOperations.Select(op => op.Kind).Where(kind => !rehearsed.Contains(kind)).Distinct().Select(kind => $"{kind}").ToList();
    }

    /// <summary>A translucent picture and an opaque one, whose pixels are ready.</summary>
    private static List<Raster> NewPictures() => [.. new[] { 8, 0f }.Select(radius =>
    {
        var raster = new Raster(Sample(radius), scale: 1, isInBackground: false);
        _ = raster.Painting;
        return raster;
    })];

    private static Sprite Sample(float radius) => new(new Vector2(20), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRoundRect(-12, -12, 24, 24, radius, radius, paint);
    });

    private static IEnumerable<DrawOp> Operations(List<Raster> pictures)
    {
        var at = Matrix3x2.CreateTranslation(32, 32);
        var stretched = Matrix3x2.CreateScale(1.2f) * Matrix3x2.CreateTranslation(32.3f, 32.3f);
        Matrix3x2[] shapePlacings = [at, stretched, Matrix3x2.CreateRotation(0.3f) * at];
        SKColor[] colors = [SKColors.White, SKColors.White.WithOpacity(0.5f), SKColors.Gold, SKColors.Gold.WithOpacity(0.5f)];
        foreach (var raster in pictures)
        {
            var onPixels = Painter.OnWholePixels(Matrix3x2.CreateScale(1.25f) * at, raster.Area);
            foreach (var (placing, color, isGray) in
                from placing in (Matrix3x2[])[.. shapePlacings, onPixels]
                from color in colors
                from isGray in (bool[])[false, true]
                select (placing, color, isGray))
            {
                yield return new DrawOp(Corner, EFigure.Picture, placing, color) { Raster = raster, IsGray = isGray };
            }
        }

        foreach (var (placing, color) in from placing in shapePlacings from color in colors.Skip(2) select (placing, color))
        {
            var rectangle = new DrawOp(Corner, EFigure.Rectangle, placing, color) { From = new(-20), To = new(20) };
            var line = rectangle with { Figure = EFigure.Line };
            foreach (var width in (float[])[0.5f, 5])
            {
                yield return rectangle with { StrokeWidth = width };
                yield return rectangle with { Radius = 8, StrokeWidth = width };
                yield return line with { StrokeWidth = width };
            }

            // A wide line, and one wider than it is long as a burst's flash is, take GL's other ways of drawing strokes.
            yield return line with { StrokeWidth = 30 };
            yield return line with { From = Vector2.Zero, To = new(2, 12), StrokeWidth = 30 };

            yield return rectangle;
            yield return rectangle with { Radius = 8 };
        }
    }
}
