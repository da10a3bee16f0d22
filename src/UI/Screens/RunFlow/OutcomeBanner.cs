/*
 * Builds the animated heading for the end of a turn or a run: golden with stars and confetti for a
 * win, red with a broken shield for a defeat. Each call returns a new node whose entrance is
 * already set up, so callers create it when they are ready to show it.
 */
namespace Sumfire.UI;

/// <summary>The heading that pops up over a win or a defeat.</summary>
public static class OutcomeBanner
{
    public static Node Triumph(string title)
    {
        var confetti = new Particles(FxArt.Confetti, 36)
        {
            Lifetime = 0.9f,
            Speed = 480,
            Colors = [Palette.Gold, Hue.Pink, Hue.Sky, Hue.Lime],
        };
        confetti.Play();
        return PopIn(new Node
        {
            Style.GoldRays(300, opacity: 0.5f).Spinning(secondsPerTurn: 30),
            Style.Picture(PropArt.GoldStar, 58).Turned(16).At(-70, 42),
            Style.Picture(PropArt.GoldStar, 58).Turned(-16).At(70, 42),
            Style.Picture(PropArt.GoldStar, 80).At(0, 56),
            Style.Bold(title, 64, Palette.Gold).At(0, -28),
            confetti,
        });
    }

    public static Node Defeat(string title) => PopIn(new Node
    {
        Style.Picture(FxArt.Glow, 280).Tinted(Palette.Alert).Faded(0.35f),
        Style.Icon("broken-shield", 84).Tinted(Palette.DimText).At(0, 54),
        Style.Bold(title, 64, Palette.Alert).At(0, -28),
    });

    private static Node PopIn(Node banner) => banner.PopIn(fromScale: 0.5f, 0.35f);
}
