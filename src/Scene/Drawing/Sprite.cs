namespace Sumfire.Scene;

/// <summary>
/// A picture as a drawing: centred on the origin, y down, and inside its size. It is painted once for each scale at
/// which it is seen, so one picture should be one instance, or instances with equal keys. Painting happens on any
/// thread, and must not read anything that changes.
/// </summary>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint, object? key = null)
{
    private const int LongestSide = 4096;

    public Vector2 Size { get; } = size;

    /// <summary>The most pixels per unit that are worth painting; a soft picture is just as good when stretched.</summary>
    public float FinestScale { get; init; } = LongestSide / Math.Max(1, Math.Max(size.X, size.Y));

    /// <summary>Such a sprite is painted at once, on the scene's own thread.</summary>
    internal bool ReadsScene { get; init; }

    internal object Key => key ?? this;

    public void Paint(SKCanvas canvas) => paint(canvas);
}
