/*
 * Pages the items of one group, which Param selects and which also gives the page its title.
 */
namespace Sumfire.UI;

/// <summary>The book of one group of items.</summary>
public sealed class CollectionItemPanel2() : CollectionBookPanel("")
{
    public override void OnOpen(object? param)
    {
        // Null, or an argument of another type, falls back to None.
        var itemType = (param as Param ?? new Param()).ItemType;
        _Page.Title = OverallItemTypeToName.GetName(itemType);
        Refresh(Cfgs.GetItemListByOverallType(itemType).Select(CollectCells.Later));
    }

    public sealed record Param(EOverallItemType ItemType = EOverallItemType.None);
}
