namespace Sumfire.Scene;

/// <summary>What a node inherits from its ancestors when it is drawn.</summary>
/// <param name="ToPixels">From the node's own units, y up, to the pixels of the surface.</param>
/// <param name="RestingScale">Pixels per unit once every animated scale is back at 1.</param>
internal readonly record struct DrawState(Matrix3x2 ToPixels, float RestingScale, float Alpha, SKColor Tint, bool IsGray)
{
    public static DrawState Plain(Matrix3x2 toPixels) => new(toPixels, Math.Abs(toPixels.M11), 1, SKColors.White, false);
}

/// <summary>Notes down what one node at a time draws, in that node's units, with its inherited alpha, tint and grey.</summary>
public sealed class Painter
{
    private List<DrawOp> mOps = [];
    private SKRectI mSurface;
    private SKRectI mClip;

    internal Painter(RasterCache cache, bool isKept = false) => (Cache, IsKept) = (cache, isKept);

    internal DrawState State { get; set; }

    internal RasterCache Cache { get; }

    /// <summary>True when what is drawn is kept as a flattened picture, so each sprite is painted at its true scale.</summary>
    internal bool IsKept { get; }

    public void DrawSprite(Sprite sprite, ref SpriteSlot slot) =>
        DrawSprite(sprite, ref slot, Matrix3x2.Identity, SKColors.White);

    /// <summary>Draws the sprite moved by a transform and multiplied by a colour.</summary>
    public void DrawSprite(Sprite sprite, ref SpriteSlot slot, Matrix3x2 transform, SKColor color)
    {
        var toPixels = Matrix3x2.CreateScale(1, -1) * transform * State.ToPixels;
        if (toPixels.GetDeterminant() == 0 || !mClip.IntersectsWith(PixelsOf(Vector2.Zero, sprite.Size, toPixels)))
        {
            return;
        }

        var raster = slot.Resolve(Cache, sprite, ScaleOf(toPixels), State.RestingScale * ScaleOf(transform), IsKept);
        var size = new Vector2(raster.Area.Width, raster.Area.Height);
        var center = new Vector2(raster.Area.Left, raster.Area.Top) + size / 2;
        var matrix = Matrix3x2.CreateScale(1 / raster.Scale) * toPixels;
        if (IsNearIdentity(matrix))
        {
            matrix = Matrix3x2.CreateTranslation(MathF.Round(matrix.M31), MathF.Round(matrix.M32));
            if (raster.IsKnownOpaque)
            {
                Cover(center, size, matrix, color);
            }
        }
        else if (matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 })
        {
            matrix = OnWholePixels(matrix, raster.Area);
        }

        var bounds = PixelsOf(center, size, matrix);
        Add(new DrawOp(bounds, EFigure.Picture, matrix, Inherit(color)) { Raster = raster, IsGray = State.IsGray });
    }

    /// <summary>Filled, or with a stroke width only its edge.</summary>
    public void DrawRect(Vector2 center, Vector2 size, SKColor color, float radius = 0, float strokeWidth = 0)
    {
        if (strokeWidth == 0)
        {
            Cover(center, size - new Vector2(radius), State.ToPixels, color);
        }

        AddShape(EFigure.Rectangle, center - size / 2, center + size / 2, strokeWidth, radius, color);
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, SKColor color)
    {
        if (width > 0)
        {
            AddShape(EFigure.Line, from, to, width, radius: 0, color);
        }
    }

    /// <summary>Confines drawing to the upright rectangle around the given one, until the result is disposed.</summary>
    public ClipScope Clip(Vector2 center, Vector2 size)
    {
        var scope = new ClipScope(this, mClip);
        mClip = SKRectI.Intersect(mClip, SKRectI.Round(Enclose(center, size, State.ToPixels)));
        return scope;
    }

    internal void Begin(List<DrawOp> ops, SKRectI surface)
    {
        ops.Clear();
        (mOps, mSurface, mClip) = (ops, surface, surface);
    }

    private void AddShape(EFigure figure, Vector2 from, Vector2 to, float strokeWidth, float radius, SKColor color)
    {
        var bounds = PixelsOf((from + to) / 2, Vector2.Abs(to - from) + new Vector2(strokeWidth), State.ToPixels);
        var seen = State.IsGray ? Inherit(color).Grayed() : Inherit(color);
        Add(new DrawOp(bounds, figure, State.ToPixels, seen)
        {
            From = from,
            To = to,
            StrokeWidth = strokeWidth,
            Radius = radius,
        });
    }

    private void Add(in DrawOp op)
    {
        if (op.Color.Alpha > 0 && mClip.IntersectsWith(op.Bounds))
        {
            var seen = SKRectI.Intersect(mClip, op.Bounds);
            mOps.Add(op with { Bounds = seen, IsClipped = seen != SKRectI.Intersect(mSurface, op.Bounds) });
        }
    }

    private void Cover(Vector2 center, Vector2 size, Matrix3x2 toPixels, SKColor color)
    {
        if (toPixels is { M12: 0, M21: 0 } && Inherit(color).Alpha == 255 && size is { X: > 0, Y: > 0 })
        {
            var cover = SKRectI.Intersect(mClip, SKRectI.Floor(Enclose(center, size, toPixels), inwards: true));
            Occlusion.Hide(mOps, cover);
        }
    }

    private SKColor Inherit(SKColor color) =>
        color.Times(State.Tint).WithAlpha((byte)(color.Alpha * Math.Clamp(State.Alpha, 0, 1)));

    // A smoothed edge reaches one pixel further.
    internal static SKRectI PixelsOf(Vector2 center, Vector2 size, Matrix3x2 toPixels)
    {
        var exact = Enclose(center, size, toPixels);
        return new SKRectI((int)exact.Left - 1, (int)exact.Top - 1, (int)exact.Right + 2, (int)exact.Bottom + 2);
    }

    private static SKRect Enclose(Vector2 center, Vector2 size, Matrix3x2 m)
    {
        var middle = Vector2.Transform(center, m);
        var reach = (Vector2.Abs(new(m.M11, m.M12)) * size.X + Vector2.Abs(new(m.M21, m.M22)) * size.Y) / 2;
        return new SKRect(middle.X - reach.X, middle.Y - reach.Y, middle.X + reach.X, middle.Y + reach.Y);
    }

    /// <summary>
    /// Stretches an upright picture so that its edges fall on whole pixels. A picture that grows or breathes then looks the
    /// same from one frame to the next until an edge moves by a pixel, and such frames redraw nothing.
    /// </summary>
    internal static Matrix3x2 OnWholePixels(Matrix3x2 m, SKRectI area)
    {
        var (left, right) = (MathF.Round(m.M11 * area.Left + m.M31), MathF.Round(m.M11 * area.Right + m.M31));
        var (top, bottom) = (MathF.Round(m.M22 * area.Top + m.M32), MathF.Round(m.M22 * area.Bottom + m.M32));
        if (right <= left || bottom <= top)
        {
            return m;
        }

        var (scaleX, scaleY) = ((right - left) / area.Width, (bottom - top) / area.Height);
        return new Matrix3x2(scaleX, 0, 0, scaleY, left - scaleX * area.Left, top - scaleY * area.Top);
    }

    private static float ScaleOf(Matrix3x2 m) => Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private static bool IsNearIdentity(Matrix3x2 m) =>
        Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) < 0.012f && Math.Abs(m.M12) + Math.Abs(m.M21) < 1e-4f;

    /// <summary>Ends a clip.</summary>
    public readonly ref struct ClipScope(Painter painter, SKRectI clipBefore)
    {
        public void Dispose() => painter.mClip = clipBefore;
    }
}
