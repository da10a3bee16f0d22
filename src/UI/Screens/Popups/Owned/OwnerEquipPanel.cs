namespace Sumfire.UI;

/// <summary>The run's equipment cards, each with a button that sells it.</summary>
public sealed class OwnerEquipPanel : BasePanel
{
    private readonly FittedList _List = new(
        new GridLayout(columns: 3, new Vector2(176, 326), lastRow: EAlign.Center),
        Style.EmptyState("card-draw", "还没有装备牌，去商店看看吧"));

    public OwnerEquipPanel() => Add(new Dialog(FittedList.DialogWidth, "我的装备", Close) { _List });

    public override void OnOpen(object? param) => Refresh();

    private void Refresh() => _List.Show(
        CurRun.EquipMgr.EquipList.Select(equip => new OwnerEquipView().Set(view => view.SetData(new(equip, SellCallback)))));

    private void SellCallback(OwnerEquipView view, Equip equip)
    {
        if (CurRun.SellEquip(equip) == EErrorCode.Succeed)
        {
            _List.Remove(view);
        }
    }
}
