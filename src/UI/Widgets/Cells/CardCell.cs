/*
 * Stacks a card's front, its back, a lock and a "not collected" tag, and shows or hides them by
 * collection state. Subclasses supply the content and can override ShowUnknown to change how an
 * unknown card looks.
 */
namespace Sumfire.UI;

/// <summary>A cell in the shape of a card, which turns its back while the player has never held it.</summary>
public abstract class CardCell<TParam> : CollectView<TParam> where TParam : CollectParam
{
    private static readonly SKColor Shade = new(0xFF66707F);
    private static readonly Vector2 LockOnPlate = CardFace.PlatePosition + new Vector2(0, 7);

    private readonly Image _LockImage = new(PropArt.Lock);

    protected CardCell() : base(ItemArt.CardSize) => Body.With(
        _ForntGo,
        _CollectStateGo_UnLocked.With(_BackImage, new Pill("未收集", Palette.Ink).At(0, -76)).Hidden(),
        _CollectStateGo_Locked.With(_LockImage).Hidden(),
        _NoCollectedText.Hidden());

    protected CardFace _ForntGo { get; } = new();

    protected Image _BackImage { get; } = new Image().Tinted(Shade);

    protected Node _CollectStateGo_UnLocked { get; } = new();

    protected Node _CollectStateGo_Locked { get; } =
        new Box(new BoxStyle(Palette.Ink.WithOpacity(0.4f), 16)) { Size = ItemArt.CardSize };

    protected Pill _NoCollectedText { get; } = new Pill("未收集", Palette.Gold).At(-47, 65).Turned(12);

    /// <summary>
    /// Lasts until the next ShowMarks, which sets the tag from the state again.
    /// </summary>
    public void ShowNoCollectedText() => _NoCollectedText.IsVisible = true;

    protected override void ShowMarks()
    {
        // Comes first because the lock's position below depends on whether the front is visible:
        // on the front it sits at the plate, on the back near the middle.
        ShowUnknown(IsUnknown);
        _CollectStateGo_Locked.IsVisible = State is ECollectState.Locked or ECollectState.LockButShow;
        _LockImage.Position = _ForntGo.IsVisible ? LockOnPlate : new Vector2(0, 4);
        _NoCollectedText.IsVisible = State == ECollectState.ShowNoUesedFlag;
    }

    protected virtual void ShowUnknown(bool isUnknown)
    {
        _ForntGo.IsVisible = !isUnknown;
        _CollectStateGo_UnLocked.IsVisible = isUnknown;
    }
}
