/*
 * Wraps a pooled CardView in a toggle that carries the card's own guid, so a selection can be
 * traced back to its card. The view returns to the pool when the toggle is destroyed.
 */
namespace Sumfire.UI;

/// <summary>An ammunition card that can be picked.</summary>
public sealed class EasyToggleCardView : EasyToggle
{
    public EasyToggleCardView() : base(CardArt.Size) => CardView = Pool.Spawn<CardView>(_Content);

    public CardView CardView { get; }

    public Card Card => CardView.Card;

    public void SetData(Card card)
    {
        SetGuid(card.Guid);
        CardView.SetData(card);
    }

    protected override void OnDestroyed() => Pool.DeSpawn(CardView);
}
