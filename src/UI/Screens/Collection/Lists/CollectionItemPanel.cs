/*
 * Lists one item group, chosen by Param, as a single scrolling grid whose cards are made only when
 * they come into sight.
 */
namespace Sumfire.UI;

/// <summary>The usable items of one group without pages.</summary>
public sealed class CollectionItemPanel() : CollectionListPanel("")
{
    public override void OnOpen(object? param)
    {
        // Falls back to None when no Param is given.
        var itemType = (param as Param ?? new Param()).ItemType;
        _Page.Title = OverallItemTypeToName.GetName(itemType);
        // Items of type NoFunction are left out before any cell is looked up.
        Refresh(new CardGrid(
            Cfgs.GetItemListByOverallType(itemType).Where(cfg => cfg.ItemType != EItemType.NoFunction).Select(CollectCells.Later).OfType<Func<Node>>()));
    }

    public sealed record Param(EOverallItemType ItemType = EOverallItemType.None);
}
