namespace Sumfire.UI;

/// <summary>An item to choose, keyed by its id, so two copies of one item share a key.</summary>
public sealed class EasyToggleItemCardView() : EasyToggle(ItemArt.CardSize)
{
    public void SetData(Item item)
    {
        SetGuid($"{item.Id}", _ => UIMgr.Open<TipsForItemPanel>(new TipsForItemPanel.Param(item.Id)));
        var view = ItemView.Create(new ItemView.Param(item));
        view.RemoveButton();
        _Content.Refill(view);
    }
}
