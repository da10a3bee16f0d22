namespace Sumfire.UI;

/// <summary>Cards three to a row, large enough to be read at leisure.</summary>
public sealed class CardGrid : GridLayout
{
    public const int Columns = 3;
    public const float RowHeight = 292;

    private const float CardZoom = 1.14f;

    public CardGrid(IEnumerable<Node?> cards) : base(Columns, new Vector2(192, RowHeight)) =>
        this.With(cards.OfType<Node>().Select(card => card.Zoomed(CardZoom)));

    public void TryRemoveAllNew()
    {
        foreach (var card in Children)
        {
            (card as EquipView)?.TryRemoveNew();
            (card as ItemView)?.TryRemoveNew();
        }
    }
}
