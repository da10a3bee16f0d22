namespace Sumfire.UI;

/// <summary>A book of cards, nine to a page.</summary>
public abstract class CollectionBookPanel(string title)
    : FlipPagePanel(title, pageHeight: 900, Style.EmptyState("open-book", "这一册还没有牌"))
{
    private const int Rows = 3;
    private const int CellCount = Rows * CardGrid.Columns;

    protected void Refresh(IEnumerable<Node?> cards) => OpenPages(
        cards.OfType<Node>().Chunk(CellCount).Select(page => new CardGrid(page).Sized(0, Rows * CardGrid.RowHeight)));
}
