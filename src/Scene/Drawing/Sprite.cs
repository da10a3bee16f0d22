namespace Sumfire.Scene;

/// <summary>
/// A picture as a drawing: centred on the origin, y down, and inside its size. It is painted once for each scale at
/// which it is seen, so one picture should be one instance, or instances with equal keys.
/// </summary>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint, object? key = null)
{
    public Vector2 Size { get; } = size;

    internal object Key => key ?? this;

    public void Paint(SKCanvas canvas) => paint(canvas);
}
