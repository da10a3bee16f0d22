namespace Sumfire.UI;

/// <summary>A book of cards, nine to a page.</summary>
public abstract class CollectionBookPanel(string title)
    : FlipPagePanel(title, pageHeight: 900, Style.EmptyState("open-book", "这一册还没有牌"))
{
    private const int Rows = 3;
    private const int CellCount = Rows * CardGrid.Columns;

    /// <summary>Lays out the pages of the cards that there are; a card is made once its page turns into sight.</summary>
    protected void Refresh(IEnumerable<Func<Node>?> cards) => OpenPages(
        cards.OfType<Func<Node>>().Chunk(CellCount).Select(page => new CardGrid(page).Sized(0, Rows * CardGrid.RowHeight)));
}
