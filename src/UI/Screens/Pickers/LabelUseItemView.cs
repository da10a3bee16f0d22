namespace Sumfire.UI;

/// <summary>A gift from a label, with the button that opens it.</summary>
public sealed class LabelUseItemView : ShopCell
{
    private Param? mParam;

    public LabelUseItemView() => _Root.Add(Style.MainButton("打开", OnUseBtnClicked, ButtonWidth + 12, 60).At(0, ButtonY - 12));

    public void SetData(Param param)
    {
        mParam = param;
        _Content.Refill(ItemView.Create(new(param.Item)));
    }

    private void OnUseBtnClicked() => mParam?.Callback(this, mParam.Item);

    public sealed record Param(Item Item, Action<LabelUseItemView, Item> Callback);
}
