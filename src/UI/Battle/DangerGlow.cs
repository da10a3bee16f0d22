namespace Sumfire.UI;

/// <summary>The red light behind a fight that has stage conditions.</summary>
public sealed class DangerGlow : Image
{
    private static readonly Sprite Picture = new(GameApp.CanvasSize, canvas => canvas.Wash(
        -GameApp.CanvasSize.Y / 2, GameApp.CanvasSize.Y / 2, Palette.Alert.WithOpacity(0.5f), Hue.Maw.WithOpacity(0.45f)));

    public DangerGlow() : base(Picture) => Alpha = 0;
}
