/*
 * Wraps a fresh EquipView in a toggle whose details button opens the card's tips.
 */
namespace Sumfire.UI;

/// <summary>An equipment card to choose, keyed by its identity.</summary>
public sealed class EasyToggleEquipCardView() : EasyToggle(ItemArt.CardSize)
{
    public Equip? Equip { get; private set; }

    public void SetData(Equip equip)
    {
        SetGuid(equip.Guid, _ => UIMgr.Open<TipsForEquipPanel>(new TipsForEquipPanel.Param(equip)));
        Equip = equip;
        var view = new EquipView();
        view.SetData(new EquipView.Param(equip));
        // Otherwise the card would take the click itself and open its details.
        view.RemoveButton();
        _Content.Refill(view);
    }
}
