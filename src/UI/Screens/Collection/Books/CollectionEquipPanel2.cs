namespace Sumfire.UI;

/// <summary>The book of equipment cards.</summary>
public sealed class CollectionEquipPanel2() : CollectionBookPanel("装备牌")
{
    public override void OnOpen(object? param) => Refresh(Cfgs.GetEquipList().Select(CollectCells.Later));
}
