namespace Sumfire.UI;

/// <summary>Opens a box of items, whose picks are then used in turn.</summary>
public sealed class SelectItemCardsPanel : BoxPickerPanel<SelectItemCardsPanelParam, Item>
{
    protected override void OnOpen(SelectItemCardsPanelParam param) => Open(param.Item, param.OptionItemCardList, param.NeedCnt);

    protected override EasyToggle NewView(Item option) => new EasyToggleItemCardView().Set(view => view.SetData(option));

    protected override UseItemContext ContextOf(IEnumerable<(Item Option, EasyToggle View)> picked) =>
        new() { ItemBoxSelectedItemList = [.. picked.Select(pick => pick.Option)] };
}
