namespace Sumfire.UI;

/// <summary>The run's equipment cards, each with a button that sells it.</summary>
public sealed class OwnerEquipPanel : BasePanel
{
    private readonly FittedList _List = new(
        new GridLayout(columns: 3, new Vector2(176, 326), lastRow: EAlign.Center),
        Style.EmptyState("card-draw", "还没有装备牌，去商店看看吧"));

    public OwnerEquipPanel() => Add(new Dialog(FittedList.DialogWidth, "我的装备", Close) { _List });

    public override void OnOpen(object? param) =>
        _List.Show(CurRun.EquipMgr.EquipList.Select(equip => new OwnerEquipView(equip, SellCallback)));

    private void SellCallback(OwnerEquipView view, Equip equip)
    {
        if (CurRun.SellEquip(equip) == EErrorCode.Succeed)
        {
            _List.Remove(view);
        }
    }
}

/// <summary>An owned equipment card above what it sells for.</summary>
public sealed class OwnerEquipView : Column
{
    public OwnerEquipView(Equip equip, Action<OwnerEquipView, Equip> onSell) : base(spacing: 10)
    {
        var price = new Row(spacing: 10) { Style.Bold("出售", 22), new Amount(size: 24) { Value = equip.GetSellPrice() } };
        this.With(
            new EquipView().Set(view => view.SetData(new EquipView.Param(equip))),
            Style.Button(price, () => onSell(this, equip), ItemArt.CardSize.X, 54, Palette.MainAction));
    }
}
