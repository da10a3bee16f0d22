/*
 * Describes the instruments that Track plays. Attack is in seconds, while Decay is spread over the
 * length of the note: at 4 the fundamental falls to about e^-4, or 2 percent, by the end, however
 * long the note is.
 */
namespace Sumfire.UI;

/// <summary>An instrument: its overtones, how quickly a note swells, and how steeply it dies away.</summary>
internal sealed record Timbre(float Attack, float Decay, params (float Ratio, float Level)[] Partials)
{
    public static Timbre Thump { get; } = new(0.003f, 4, (1, 1));
    public static Timbre Marimba { get; } = new(0.004f, 4, (1, 1), (2, 0.12f), (4, 0.25f));
    public static Timbre Bell { get; } = new(0.003f, 3.5f, (1, 1), (2, 0.35f), (3.01f, 0.14f));
    public static Timbre Metal { get; } = new(0.002f, 6, (1, 1), (2.76f, 0.5f), (5.4f, 0.2f));
    public static Timbre Reed { get; } = new(0.006f, 1.5f, (1, 1), (3, 0.3f), (5, 0.12f));
    public static Timbre Brass { get; } = new(0.02f, 0.8f, (1, 1), (2, 0.5f), (3, 0.33f), (4, 0.2f), (5, 0.1f));
    public static Timbre Bass { get; } = new(0.01f, 2, (1, 1), (2, 0.45f), (3, 0.15f));
    /// <summary>
    /// The second partial lies 0.4 percent higher, 1.76 Hz at A4, so the two beat slowly and the
    /// chord shimmers.
    /// </summary>
    public static Timbre Pad { get; } = new(0.5f, 0.3f, (1, 1), (1.004f, 0.4f));
}
