namespace Sumfire.UI;

/// <summary>All equipment cards without pages, those that need no unlocking first.</summary>
public sealed class CollectionEquipPanel() : CollectionListPanel("装备牌")
{
    public override void OnOpen(object? param) => Refresh(new CardGrid(
        Cfgs.GetEquipList().OrderBy(cfg => cfg.UnlockedStyle != EEquipUnlockedStyle.Auto).Select(CollectCells.Later).OfType<Func<Node>>()));
}
