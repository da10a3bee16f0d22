namespace Sumfire.UI;

/// <summary>The red light behind a fight that has stage conditions.</summary>
public sealed class DangerGlow : Image
{
    private static readonly Sprite Picture = new(GameApp.CanvasSize, canvas => canvas.Gradient(
        Shape.Box(0, 0, GameApp.CanvasSize.X, GameApp.CanvasSize.Y),
        Palette.Alert.WithOpacity(0.5f),
        Hue.Maw.WithOpacity(0.45f)));

    public DangerGlow() : base(Picture) => Alpha = 0;
}
