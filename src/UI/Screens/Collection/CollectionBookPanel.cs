/*
 * Holds the paged book and the three books built on it. Each book's OnOpen turns its design data
 * into cells through CollectCells.Of, and the shared Refresh cuts them into pages for OpenPages.
 */
namespace Sumfire.UI;

/// <summary>A book of cards, nine to a page.</summary>
public abstract class CollectionBookPanel(string title)
    : FlipPagePanel(title, pageHeight: 900, Style.EmptyState("open-book", "这一册还没有牌"))
{
    private const int Rows = 3;
    /// <summary>
    /// Three rows of CardGrid.Columns, also three, make nine.
    /// </summary>
    private const int CellCount = Rows * CardGrid.Columns;

    /// <summary>
    /// Nulls are dropped before the cut, so they leave no gaps: 20 cards give pages of 9, 9 and 2.
    /// A short last page keeps the full height of 3 * 292 = 876.
    /// </summary>
    protected void Refresh(IEnumerable<Node?> cards) => OpenPages(
        cards.OfType<Node>().Chunk(CellCount).Select(page => new CardGrid(page).Sized(0, Rows * CardGrid.RowHeight)));
}

/// <summary>The book of equipment cards.</summary>
public sealed class CollectionEquipPanel2() : CollectionBookPanel("装备牌")
{
    public override void OnOpen(object? param) => Refresh(Cfgs.GetEquipList().Select(CollectCells.Of));
}

/// <summary>The book of one group of items.</summary>
public sealed class CollectionItemPanel2() : CollectionBookPanel("")
{
    public override void OnOpen(object? param)
    {
        // Without a Param the group is None.
        var itemType = (param as Param ?? new Param()).ItemType;
        _Page.Title = OverallItemTypeToName.GetName(itemType);
        Refresh(Cfgs.GetItemListByOverallType(itemType).Select(CollectCells.Of));
    }

    public sealed record Param(EOverallItemType ItemType = EOverallItemType.None);
}

/// <summary>The book of protocols.</summary>
public sealed class CollectionProtocolPanel() : CollectionBookPanel("协议")
{
    public override void OnOpen(object? param) => Refresh(Cfgs.GetGetProtocolCfgList().Select(CollectCells.Of));
}
