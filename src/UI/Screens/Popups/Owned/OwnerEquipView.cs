/*
 * Shows one owned equipment card above a sell button whose face carries the price. SetData fills
 * both and keeps the Param; a click then hands this view and the equipment to the Param's
 * callback, which decides what selling does.
 */
namespace Sumfire.UI;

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

    /// <summary>
    /// Until SetData has run, mParam is null and a click does nothing.
    /// </summary>
    private void OnBtnClicked() => mParam?.Callback(this, mParam.Equip);

    public sealed record Param(Equip Equip, Action<OwnerEquipView, Equip> Callback);
}
