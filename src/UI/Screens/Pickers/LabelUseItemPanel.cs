namespace Sumfire.UI;

/// <summary>Hands out the free boxes that labels give.</summary>
public sealed class LabelUseItemPanel : BasePanel<LabelUseItemPanelParam>
{
    private const float GiftsY = 50;

    private readonly GoodsRow _ContentItem;
    private readonly Text _HintText;

    public LabelUseItemPanel()
    {
        var light = Style.Picture(FxArt.Rays, 520).Tinted(Palette.Gold).Faded(0.35f).At(0, GiftsY);
        this.With(Style.Blocker(), Style.RunSheet().With(
            light,
            Style.Icon("present", 72).Tinted(Palette.Gold).At(0, 390),
            Style.Title("标签奖励").At(0, 316),
            _ContentItem = new GoodsRow().At(0, GiftsY),
            _HintText = Style.Caption(size: 22).At(0, -352),
            Style.Button("继续", OnEnterShopBtnClicked, 300).At(0, -426)));
        light.TweenRotate(-360, 40).Looping().WithEase(Ease.Linear);
    }

    protected override void OnOpen(LabelUseItemPanelParam param) => RefreshItem(param.List);

    private void RefreshItem(IEnumerable<Item> itemList)
    {
        _ContentItem.Fill([.. itemList.Select(NewCell)]);
        RefreshHint();
    }

    private LabelUseItemView NewCell(Item item) => new LabelUseItemView().Set(view => view.SetData(new(item, BuyItemCallback)));

    private void BuyItemCallback(LabelUseItemView view, Item item)
    {
        view.Destroy();
        RefreshHint();
        CurRun.OpenUseItemPanel(item);
    }

    private void RefreshHint() =>
        _HintText.Content = _ContentItem.Children.OfType<LabelUseItemView>().Any() ? "没有打开的奖励不会保留" : "奖励已全部领取";

    private void OnEnterShopBtnClicked() => Close();
}
