/*
 * Paints a vertical gradient over the canvas as 48 flat bands, and stays invisible until its Alpha
 * is raised.
 */
namespace Sumfire.UI;

/// <summary>The red light behind a fight that has stage conditions.</summary>
public sealed class DangerGlow : Node
{
    private const int Bands = 48;

    public DangerGlow() => Alpha = 0;

    protected override void Draw(Painter painter)
    {
        var (top, bottom) = (Palette.Alert.WithOpacity(0.5f), Hue.Maw.WithOpacity(0.45f));
        var band = GameApp.CanvasSize with { Y = GameApp.CanvasSize.Y / Bands };
        for (var i = 0; i < Bands; i++)
        {
            // Band 0 lies 23.5 band heights above the centre and band 47 as far below it.
            painter.DrawRect(new Vector2(0, ((Bands - 1) / 2f - i) * band.Y), band, top.Towards(bottom, i / (Bands - 1f)));
        }
    }
}
