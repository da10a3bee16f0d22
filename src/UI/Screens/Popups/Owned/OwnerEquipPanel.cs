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

/// <summary>An owned equipment card above what it sells for.</summary>
public sealed class OwnerEquipView : Column
{
    private readonly EquipView _EquipView = new();
    private readonly Amount _PriceText = new(size: 24);
    private Param? mParam;

    public OwnerEquipView() : base(spacing: 10)
    {
        var face = new Row(spacing: 10) { Style.Bold("出售", 22), _PriceText };
        this.With(_EquipView, Style.Button(face, OnBtnClicked, ItemArt.CardSize.X, 54, Palette.MainAction));
    }

    public void SetData(Param param)
    {
        mParam = param;
        _EquipView.SetData(new EquipView.Param(param.Equip));
        _PriceText.Value = param.Equip.GetSellPrice();
    }

    private void OnBtnClicked() => mParam?.Callback(this, mParam.Equip);

    public sealed record Param(Equip Equip, Action<OwnerEquipView, Equip> Callback);
}
