namespace Sumfire.UI;

/// <summary>Darkens the screen around one control, rings it and points a hand at it.</summary>
public sealed class GuideSpotlight : Node
{
    private const float RingWidth = 5;
    private const float HandReach = 58;

    private static readonly SKColor Shade = Palette.Ink.WithOpacity(0.55f);

    /// <param name="isFromRight">The hand points from the right, where above or below the control it would cover its neighbour.</param>
    private GuideSpotlight(Vector2 center, Vector2 size, bool isFromRight = false)
    {
        (Position, Size) = (center, size);
        var far = GameApp.CanvasSize;
        var outwards = center.Y > 0 ? -1 : 1;
        var hand = HandImage = new Image(GuideArt.Hand).Turned(isFromRight ? -90 : center.Y > 0 ? 0 : 180);
        Ring.Size = size + new Vector2(RingWidth + 1);
        this.With(
            NewShade(new Vector2(0, (size.Y + far.Y) / 2), far with { X = 2 * far.X }),
            NewShade(new Vector2(0, -(size.Y + far.Y) / 2), far with { X = 2 * far.X }),
            NewShade(new Vector2((size.X + far.X) / 2, 0), size with { X = far.X }),
            NewShade(new Vector2(-(size.X + far.X) / 2, 0), size with { X = far.X }),
            Ring,
            hand.At(OnScreen(center, isFromRight
                ? new Vector2(size.X / 2 + HandReach, GuideArt.Fingertip.X)
                : new Vector2(outwards * GuideArt.Fingertip.X, outwards * (size.Y / 2 + HandReach)), isFromRight)));
        hand.TweenOffset(isFromRight ? new Vector2(18, 0) : new Vector2(0, outwards * 18), 0.45f).Sway();
    }

    public Node Ring { get; } = new Box(new BoxStyle(SKColors.Transparent, 12, Palette.Gold, RingWidth));

    public Node HandImage { get; }

    /// <param name="isFromRight">Below the header the hand would cover the title of the panel under it.</param>
    public static GuideSpotlight InHeader(float x, float width, bool isFromRight = false) =>
        new(new Vector2(x, 520), new Vector2(width, 72), isFromRight);

    public static GuideSpotlight EquipBtn() => new(new Vector2(-272, 432), new Vector2(88, 60));

    public static GuideSpotlight RefreshBtn() => new(new Vector2(256, -493), new Vector2(120, 92));

    /// <summary>
    /// The bag with its buy button above it, which its lesson names too. Beside them the hand would cover the cards of the
    /// hand, and between them the buy button; above them it stands clear.
    /// </summary>
    public static GuideSpotlight CardBag() => new(new Vector2(-271, -457), new Vector2(92, 214));

    public static GuideSpotlight Hand() => new(new Vector2(-10, -440), new Vector2(410, 180));

    /// <summary>Beside a control at the edge of the screen, the hand points off its middle rather than leave the screen.</summary>
    private static Vector2 OnScreen(Vector2 center, Vector2 at, bool isFromRight)
    {
        var width = isFromRight ? GuideArt.Hand.Size.Y : GuideArt.Hand.Size.X;
        var room = (GameApp.CanvasSize.X - width) / 2;
        return at with { X = Math.Clamp(center.X + at.X, -room, room) - center.X };
    }

    private static Box NewShade(Vector2 center, Vector2 size) => new Box(new BoxStyle(Shade)) { Size = size }.At(center);
}
