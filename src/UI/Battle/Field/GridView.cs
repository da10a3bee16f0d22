namespace Sumfire.UI;

/// <summary>One place of the battlefield.</summary>
public sealed class GridView : Node
{
    private const float RippleStep = 0.04f;

    private static readonly BoxStyle TileBox = new(Palette.Raised.WithOpacity(0.38f), 16);
    private static readonly Vector2 RightAnchor = new(30, 0);

    public string Id { get; private set; } = "";

    /// <summary>The tiles pop up in a ripple from the front left corner.</summary>
    public void SetData(Grid grid)
    {
        Id = grid.Id;
        this.Refill(new Box(TileBox) { Size = Size }.PopIn(fromScale: 0, 0.22f, delay: RippleStep * (grid.Pos.X + grid.Pos.Y)));
    }

    public Vector2 GetRightPos() => ToCanvas(RightAnchor) / GameApp.WorldUnit;

    public Vector2 GetLeftPos() => ToCanvas(-RightAnchor) / GameApp.WorldUnit;
}
