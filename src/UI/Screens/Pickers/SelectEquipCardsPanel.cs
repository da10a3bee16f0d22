namespace Sumfire.UI;

/// <summary>Opens a box of equipment cards, and stays open while the picks do not fit.</summary>
public sealed class SelectEquipCardsPanel : BoxPickerPanel<SelectEquipCardsPanelParam, Equip>
{
    protected override void OnOpen(SelectEquipCardsPanelParam param) =>
        Open(param.Item, param.OptionEquipCardList, param.NeedCnt);

    protected override EasyToggle NewView(Equip option) => new EasyToggleEquipCardView().Set(view => view.SetData(option));

    protected override UseItemContext ContextOf(IEnumerable<(Equip Option, EasyToggle View)> picked) =>
        new() { AddEquipCardList = [.. picked.Select(pick => new EquipAndPosition(pick.Option, pick.View.WorldPosition))] };
}
