using System.Diagnostics;
using Sumfire.Desktop;

namespace Sumfire.Lab;

/// <summary>
/// Times each opening of a panel, from the request to the first finished picture that shows it, and watches the collector's
/// pauses within it.
/// </summary>
public sealed class OpeningMeter(GameWindow window, PauseWatch pauses)
{
    private (string Panel, long Start)? mPending;

    public Dictionary<string, double> WorstMs { get; } = [];

    public T Measure<T>(Func<T> walk)
    {
        UIManager.Opening += OnOpening;
        ScreenDriver.Stepped += OnStepped;
        var result = walk();
        UIManager.Opening -= OnOpening;
        ScreenDriver.Stepped -= OnStepped;
        return result;
    }

    private void OnOpening(string panel)
    {
        // What a game opens before its first frame belongs to its start-up; panels that open together count as one.
        if (SceneTree.Current.Clock.Frame == 0)
        {
            mPending = null;
        }
        else if (mPending is null)
        {
            // Frames between openings are not drawn, so what the player was looking at has to be painted first.
            window.Show(SceneTree.Current);
            window.Show(SceneTree.Current);
            mPending = (panel, Stopwatch.GetTimestamp());
            pauses.Skip();
        }
    }

    private void OnStepped()
    {
        if (mPending is var (panel, start))
        {
            window.Show(SceneTree.Current);
            WorstMs[panel] = Math.Max(WorstMs.GetValueOrDefault(panel), Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            pauses.Look();
            mPending = null;
        }
    }
}
