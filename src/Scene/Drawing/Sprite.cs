namespace Sumfire.Scene;

/// <summary>
/// A picture as a drawing: centred on the origin, y down, and inside its size. It is painted once for each scale at
/// which it is seen, so one picture should be one instance.
/// </summary>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint)
{
    public Vector2 Size { get; } = size;

    public void Paint(SKCanvas canvas) => paint(canvas);
}
