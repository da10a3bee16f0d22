namespace Sumfire.Scene;

/// <summary>What a node inherits from its ancestors when it is drawn.</summary>
/// <param name="ToPixels">From the node's own units, y up, to the pixels of the surface.</param>
/// <param name="RestingScale">Pixels per unit once every animated scale is back at 1.</param>
internal readonly record struct DrawState(Matrix3x2 ToPixels, float RestingScale, float Alpha, SKColor Tint, bool IsGray)
{
    public static DrawState Plain(Matrix3x2 toPixels) => new(toPixels, Math.Abs(toPixels.M11), 1, SKColors.White, false);
}

/// <summary>Draws for one node at a time, in that node's units, with its inherited alpha, tint and grey.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint ImagePaint = new();
    private static readonly SKPaint ShapePaint = new() { StrokeCap = SKStrokeCap.Round };

    private readonly RasterCache mCache;
    private SKCanvas mCanvas;
    private SKRect mVisible;

    internal Painter(RasterCache cache, SKCanvas canvas)
    {
        mCache = cache;
        mCanvas = canvas;
        mVisible = canvas.DeviceClipBounds;
    }

    internal DrawState State { get; set; }

    internal RasterCache Cache => mCache;

    public void DrawSprite(Sprite sprite, ref SpriteSlot slot) => DrawSprite(sprite, ref slot, Matrix3x2.Identity, SKColors.White);

    /// <summary>Draws the sprite moved by a transform and multiplied by a colour.</summary>
    public void DrawSprite(Sprite sprite, ref SpriteSlot slot, Matrix3x2 transform, SKColor color)
    {
        var toPixels = Matrix3x2.CreateScale(1, -1) * transform * State.ToPixels;
        if (!IsSeen(sprite.Size, toPixels))
        {
            return;
        }

        var raster = slot.Resolve(mCache, sprite, ScaleOf(toPixels), State.RestingScale * ScaleOf(transform));
        var matrix = Matrix3x2.CreateScale(1 / raster.Scale) * toPixels;
        var isPixelExact = IsNearIdentity(matrix);
        SetMatrix(isPixelExact ? Matrix3x2.CreateTranslation(MathF.Round(matrix.M31), MathF.Round(matrix.M32)) : matrix);
        ImagePaint.Color = SKColors.White.WithAlpha(AlphaOf(color));
        ImagePaint.ColorFilter = ColorFilters.For(color.Times(State.Tint), State.IsGray);
        mCanvas.DrawImage(raster.Image, -raster.Width / 2, -raster.Height / 2, isPixelExact ? default : Smooth, ImagePaint);
    }

    public void DrawRect(Vector2 center, Vector2 size, SKColor color) => mCanvas.DrawRect(RectOf(center, size), Shape(color, false));

    public void DrawLine(Vector2 from, Vector2 to, float width, SKColor color)
    {
        ShapePaint.StrokeWidth = width;
        mCanvas.DrawLine(from.X, from.Y, to.X, to.Y, Shape(color, true));
    }

    /// <summary>Confines drawing to a rectangle until the result is disposed.</summary>
    public ClipScope Clip(Vector2 center, Vector2 size)
    {
        var scope = new ClipScope(this, mVisible);
        mCanvas.Save();
        SetMatrix(State.ToPixels);
        mCanvas.ClipRect(RectOf(center, size));
        mVisible = mCanvas.DeviceClipBounds;
        return scope;
    }

    internal void Begin(SKCanvas canvas)
    {
        mCanvas = canvas;
        mVisible = canvas.DeviceClipBounds;
    }

    private bool IsSeen(Vector2 size, Matrix3x2 m)
    {
        var reachX = (Math.Abs(m.M11) * size.X + Math.Abs(m.M21) * size.Y) / 2;
        var reachY = (Math.Abs(m.M12) * size.X + Math.Abs(m.M22) * size.Y) / 2;
        return reachX > 0 && reachY > 0 && mVisible.IntersectsWith(new(m.M31 - reachX, m.M32 - reachY, m.M31 + reachX, m.M32 + reachY));
    }

    private SKPaint Shape(SKColor color, bool isSmooth)
    {
        SetMatrix(State.ToPixels);
        ShapePaint.IsAntialias = isSmooth;
        ShapePaint.Color = color.Times(State.Tint).WithAlpha(AlphaOf(color));
        return ShapePaint;
    }

    private byte AlphaOf(SKColor color) => (byte)(color.Alpha * Math.Clamp(State.Alpha, 0, 1));

    private void SetMatrix(Matrix3x2 m) => mCanvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private static SKRect RectOf(Vector2 center, Vector2 size) => SKRect.Create(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    private static float ScaleOf(Matrix3x2 m) => Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private static bool IsNearIdentity(Matrix3x2 m) =>
        Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) < 0.012f && Math.Abs(m.M12) + Math.Abs(m.M21) < 1e-4f;

    /// <summary>Ends a clip.</summary>
    public readonly ref struct ClipScope(Painter painter, SKRect visibleBefore)
    {
        public void Dispose()
        {
            painter.mCanvas.Restore();
            painter.mVisible = visibleBefore;
        }
    }
}
