/*
 * Lays out the common front of a card as four child nodes that owners fill in directly. The
 * positions and sizes are shared constants, so that each kind of card can swap the small icon
 * plate for the tall one, or hang a badge, in the same place.
 */
namespace Sumfire.UI;

/// <summary>The face that equipment, item and protocol cards share: a frame, a name, an icon plate and a description.</summary>
public sealed class CardFace : Node
{
    public static readonly Vector2 PlateSize = new(124, 74);
    public static readonly Vector2 PlatePosition = new(0, 44);
    public static readonly Vector2 TallPlateSize = new(124, 208);
    public static readonly Vector2 TallPlatePosition = new(0, 2);
    public static readonly Vector2 BadgePosition = new(0, -106);

    public CardFace()
    {
        Size = ItemArt.CardSize;
        this.With(FrameImage, NameText, IconImage, DescText);
    }

    public Image FrameImage { get; } = new();

    public Text NameText { get; } = Style.Bold(size: 20, width: 124).At(0, 95);

    public Image IconImage { get; } = new Image().At(PlatePosition);

    public Text DescText { get; } =
        new Text(Style.BodyText with { FontSize = 17, LineHeight = 1.17f }).Sized(122, 84).At(0, -48);

    /// <summary>
    /// Draws for the small plate only; a tall one needs its own sprite at TallPlateSize and a move
    /// to TallPlatePosition.
    /// </summary>
    public void SetIcon(string name, SKColor? color = null) =>
        IconImage.Sprite = Icons.Plate(name, color, PlateSize.X, PlateSize.Y);
}
