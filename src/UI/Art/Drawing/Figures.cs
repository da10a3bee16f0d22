namespace Sumfire.UI;

/// <summary>Outlines that several pictures share.</summary>
internal static class Figures
{
    public static Shape Bolt { get; } = "M3-40L-25 7H-5L-11 40L26-12H5L18-40z";
    public static Shape Sparkle { get; } = "M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10z";
    public static Shape Leaf { get; } = "M0 0C-10-6-8-18 0-26C8-18 10-6 0 0z";
    public static Shape Pine { get; } = "M0-24L10-9H5L14 4H7L17 17H3V24H-3V17H-17L-7 4H-14L-5-9H-10z";
    public static Shape Plus { get; } = Shape.Box(0, 0, 20, 6, 2).Around(4);
    public static Shape Crown { get; } = "M-17 10L-21-9L-9-1L0-14L9-1L21-9L17 10z";

    public static Shape Flame { get; } =
        "M2-26C3-14 19-9 19 8A19 18 0 0 1-19 8C-19-1-14-5-12-12C-8-9-7-6-6-4C-3-10-5-19 2-26z";

    /// <summary>Corners that alternate to either side of the straight line between two points.</summary>
    public static IEnumerable<Vector2> Zigzag(Vector2 from, Vector2 to, int steps, Vector2 sway) =>
        Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, (float)i / steps) + (i % 2 == 0 ? sway : -sway));

    /// <summary>A row of teeth rooted at <paramref name="y"/>; a negative length makes them point up.</summary>
    public static Shape Teeth(int count, float width, float y, float length)
    {
        var middle = y + length / 2;
        return Shape.Polygon(Zigzag(new(-width / 2, middle), new(width / 2, middle), 2 * count, new(0, -length / 2)));
    }
}
