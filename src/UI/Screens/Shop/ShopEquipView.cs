/*
 * Shows one equipment card with its price and hands a click to the callback in its Param. SetData
 * has to come first: until then Equip is null and a click does nothing. Paying for the card and
 * removing the view are the callback's work.
 */
namespace Sumfire.UI;

/// <summary>An equipment card for sale.</summary>
public sealed class ShopEquipView : ShopCell
{
    private readonly PriceButton _PriceGo;
    private Param? mParam;

    public ShopEquipView() => _PriceGo = _Root.Add(new PriceButton(ButtonWidth, ButtonHeight, OnBtnClicked).At(0, ButtonY));

    public Equip? Equip => mParam?.Equip;

    public void SetData(Param param)
    {
        mParam = param;
        var equip = param.Equip;
        var card = new EquipView();
        card.SetData(new EquipView.Param(equip, StateOf(GameMgr.EquipCardCollectMgr, equip.Id)));
        _Content.Refill(card);
        _PriceGo.SetPrice(equip.GetBuyPrice(), equip.Discount);
    }

    private void OnBtnClicked() => mParam?.Callback(this, mParam.Equip);

    public sealed record Param(Equip Equip, Action<ShopEquipView, Equip> Callback);
}
