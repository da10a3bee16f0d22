namespace Sumfire.UI;

/// <summary>
/// An outline to draw, written as SVG path data or put together from simple figures. Moving, scaling or turning one only notes
/// the change; the moved outline is made when it is drawn and let go at once, so that pictures leave few paths behind for
/// the collector to finalise.
/// </summary>
internal sealed class Shape
{
    private readonly SKPath mPath;
    private readonly SKMatrix mTransform;

    private Shape(SKPath path, SKMatrix transform)
    {
        mPath = path;
        mTransform = transform;
    }

    private Shape(SKPath path)
        : this(path, SKMatrix.Identity)
    {
    }

    /// <summary>Its bounds as drawn, fitted to the curves rather than to their control points.</summary>
    public SKRect TightBounds
    {
        get
        {
            using var path = Borrow();
            return path.Path.TightBounds;
        }
    }

    public static implicit operator Shape(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}"));

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0z";

    /// <summary>A rectangle around its centre, with corners of radius <paramref name="r"/>.</summary>
    public static Shape Box(float x, float y, float width, float height, float r = 0)
    {
        var (across, down, arc) = (width - 2 * r, height - 2 * r, $"a{r} {r} 0 0 1");
        return $"M{x - across / 2} {y - height / 2}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}"
            + $"h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}z";
    }

    public static Shape Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(p => $"{p.X:F2} {p.Y:F2}"))}z";

    /// <summary>Its first point is straight up.</summary>
    public static Shape Star(int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Polar(180f * i / points, i % 2 == 0 ? outer : inner)));

    /// <summary>A slice of a disc that points up.</summary>
    public static Shape Wedge(float degrees, float radius)
    {
        var tip = Polar(degrees / 2, radius);
        return $"M0 0L{-tip.X} {tip.Y}A{radius} {radius} 0 0 1 {tip.X} {tip.Y}z";
    }

    /// <summary>Equal slices of a disc with equal gaps between them, the first pointing up.</summary>
    public static Shape Sunburst(int rays, float radius) => string.Concat(Enumerable.Range(0, rays).Select(ray =>
    {
        var (from, to) = (Polar((ray - 0.25f) * 360 / rays, radius), Polar((ray + 0.25f) * 360 / rays, radius));
        return $"M0 0L{from.X:F2} {from.Y:F2}A{radius} {radius} 0 0 1 {to.X:F2} {to.Y:F2}z";
    }));

    /// <summary>Words in the bold font, centred on the origin.</summary>
    public static Shape Text(string text, float size)
    {
        using var font = new SKFont(Assets.BoldFont, size);
        var words = new Shape(font.GetTextPath(text));
        return words.At(-words.TightBounds.MidX, -words.TightBounds.MidY);
    }

    /// <summary>The point at an angle clockwise from straight up.</summary>
    public static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos) * radius;
    }

    public Shape At(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Scaled(float factor) => Transformed(SKMatrix.CreateScale(factor, factor));

    public Shape Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    public Shape Flipped() => Transformed(SKMatrix.CreateScale(-1, 1));

    /// <summary>This closed shape together with its mirror image.</summary>
    public Shape Paired() => this + Flipped();

    /// <summary>This closed shape repeated evenly around the origin.</summary>
    public Shape Around(int count) => Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turned(360f * i / count));

    /// <summary>The outline as drawn, for as long as the lease is held.</summary>
    public Lease Borrow()
    {
        if (mTransform.IsIdentity)
        {
            return new Lease(mPath, isOwned: false);
        }

        var moved = new SKPath();
        mPath.Transform(mTransform, moved);
        return new Lease(moved, isOwned: true);
    }

    private Shape Combine(Shape other, SKPathOp op)
    {
        using var mine = Borrow();
        using var theirs = other.Borrow();
        return new(mine.Path.Op(theirs.Path, op) ?? new SKPath());
    }

    private Shape Transformed(SKMatrix matrix) => new(mPath, mTransform.PostConcat(matrix));

    /// <summary>A path that is let go when the lease ends, unless it is the shape's own.</summary>
    public readonly struct Lease(SKPath path, bool isOwned) : IDisposable
    {
        public SKPath Path { get; } = path;

        public void Dispose()
        {
            if (isOwned)
            {
                Path.Dispose();
            }
        }
    }
}
