namespace Sumfire.UI;

/// <summary>Cards three to a row, large enough to be read at leisure.</summary>
public sealed class CardGrid : GridLayout
{
    public const int Columns = 3;
    public const float RowHeight = 292;

    private const float CardZoom = 1.14f;

    private static readonly Vector2 CellSize = new(192, RowHeight);

    public CardGrid(IEnumerable<Node?> cards) : base(Columns, CellSize) =>
        this.With(cards.OfType<Node>().Select(card => card.Zoomed(CardZoom)));

    /// <summary>Cards that are made only as their places come into sight, for a list too long to be made at once.</summary>
    public CardGrid(IEnumerable<Func<Node>> makers) : base(Columns, CellSize) =>
        this.With(makers.Select(make => new Deferred(CellSize, () => make().Zoomed(CardZoom))));

    public void TryRemoveAllNew()
    {
        foreach (var card in Children)
        {
            (card as EquipView)?.TryRemoveNew();
            (card as ItemView)?.TryRemoveNew();
        }
    }
}
