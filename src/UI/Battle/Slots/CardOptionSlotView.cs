namespace Sumfire.UI;

/// <summary>The place of one card of the hand.</summary>
public sealed class CardOptionSlotView : Box
{
    public CardOptionSlotView() : base(UI.Style.VacantBox) => Size = CardArt.Size - new Vector2(4);
}
