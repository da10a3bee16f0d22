/*
 * Serves icon sprites from caches, either bare and white or embossed on a plate. Every drawing
 * gets its shape through Outline, which falls back to the help icon for an unknown name. The icon
 * file is read when the set is first needed, not when the class loads.
 */
using System.Collections.Concurrent;

namespace Sumfire.UI;

/// <summary>The icon set's pictures by name, bare or on a coloured plate.</summary>
public static class Icons
{
    private const string Unknown = "help";
    private const float BareSize = 64;

    private static readonly SKColor[] PlateColors =
        [Hue.Red, Hue.Orange, Hue.Yellow.Darker(0.1f), Hue.Green, Hue.Teal, Hue.Blue, Hue.Purple, Hue.Pink];

    private static readonly Lazy<IconSet> Set = new();
    /// <summary>
    /// Colour and size belong to the key because one icon can have several plates; a missing colour
    /// is resolved before the lookup.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Name, SKColor Color, Vector2 Size), Sprite> Plates = [];
    private static readonly Album<string> Bare = new(new(BareSize), (c, name) => c.Fill(Outline(name, BareSize), Pen.White));

    public static bool Has(string name) => Set.Value.Has(name);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Get(string name) => Bare[name];

    /// <summary>Without a colour the plate takes one that always goes with that icon.</summary>
    public static Sprite Plate(string name, SKColor? color = null, float width = 96, float height = 96) =>
        Plates.GetOrAdd((name, color ?? ColorOf(name), new(width, height)), key => NewPlate(key.Name, key.Color, key.Size));

    /// <summary>
    /// Adds up the character codes, so the choice is the same in every run: "ab" gives 195, and 195
    /// % 8 picks entry 3, green. Reordering or resizing PlateColors recolours the icons.
    /// </summary>
    public static SKColor ColorOf(string name) => PlateColors[name.Sum(letter => letter) % PlateColors.Length].Darker(0.2f);

    internal static Shape Outline(string name, float size)
    {
        if (Has(name))
        {
            return Set.Value.Outline(name, size);
        }

        // An empty name gets the help icon without an error in the log.
        if (name != "")
        {
            Log.Error($"There is no icon named {name}.");
        }

        return Set.Value.Outline(Unknown, size);
    }

    /// <summary>A white icon lifted off its ground by a short shadow.</summary>
    internal static void Emboss(this SKCanvas canvas, string name, float size, float y = 0)
    {
        var icon = Outline(name, size).At(0, y);
        canvas.Fill(icon.At(0, size / 28), Palette.Ink.WithOpacity(0.4f));
        canvas.Fill(icon, Pen.White);
    }

    private static Sprite NewPlate(string name, SKColor color, Vector2 size) => new(size, canvas =>
    {
        var side = Math.Min(size.X, size.Y);
        // The 3 taken off leaves room for the outer half of the border, which ends exactly at the
        // sprite's edge.
        var plate = Shape.Box(0, 0, size.X - 3, size.Y - 3, side / 7);
        canvas.Gradient(plate, color.Lighter(0.08f), color.Darker(0.14f));
        canvas.Inside(plate, () => canvas.Fill(Shape.Sunburst(12, size.Length()), Pen.White.WithOpacity(0.06f)));
        canvas.Line(plate, Palette.Ink, 3);
        canvas.Emboss(name, side * 0.74f, -side / 96);
    });
}
