/*
 * Keeps timed marks in canvas units, oldest first. Each update drops the expired ones and adds the
 * present place; Draw converts them back through FromCanvas, so the streak stays behind while the
 * node moves.
 */
namespace Sumfire.Scene;

/// <summary>A tapering streak over the places where this node has just been.</summary>
public sealed class Trail(float width, SKColor color, float lifetime = 0.18f) : Node
{
    private readonly List<(Vector2 CanvasPoint, double Time)> mMarks = [];

    public float Width { get; set; } = width;

    public SKColor Color { get; set; } = color;

    public void Clear() => mMarks.Clear();

    protected override void OnHidden() => Clear();

    protected override void Update(float deltaTime)
    {
        var now = SceneTree.Current.Clock.Time;
        while (mMarks.Count > 0 && mMarks[0].Time < now - lifetime)
        {
            mMarks.RemoveAt(0);
        }

        mMarks.Add((CanvasPosition, now));
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 1; i < mMarks.Count; i++)
        {
            // With four marks the segments get 1/3, 2/3 and 1, so the newest has the full width
            // and alpha.
            var strength = i / (mMarks.Count - 1f);
            var (from, to) = (FromCanvas(mMarks[i - 1].CanvasPoint), FromCanvas(mMarks[i].CanvasPoint));
            painter.DrawLine(from, to, Width * strength, Color.WithAlpha((byte)(Color.Alpha * strength)));
        }
    }
}
