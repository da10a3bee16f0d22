/*
 * Lists gift items in rows inside a scrolling window, each with a button that opens it. OnOpen
 * builds the cells; BuyItemCallback removes the opened one, updates the hint and lets the run open
 * the item's own panel. The continue button closes the panel whether or not gifts are left.
 */
namespace Sumfire.UI;

/// <summary>Hands out the free boxes that labels give.</summary>
public sealed class LabelUseItemPanel : BasePanel<LabelUseItemPanelParam>
{
    private const float GiftsY = 36;
    private const float RowHeight = 344;
    private const float TallestWindow = 716;

    private readonly ScrollView _ScrollView;
    private readonly Column _ContentItem = new(spacing: 0);
    private readonly Text _HintText;

    public LabelUseItemPanel()
    {
        var light = Style.GoldRays(520, opacity: 0.35f).At(0, GiftsY);
        this.With(Style.Blocker(), new RunSheet().With(
            light,
            new Row { Style.Icon("present", 48).Tinted(Palette.Gold), Style.Title(DefString.LabelPassedTurnGoldStr) }.At(0, 436),
            _ScrollView = new ScrollView(Shelf.Width, TallestWindow, _ContentItem).At(0, GiftsY),
            _HintText = Style.Caption(size: 22).At(0, -352),
            Style.Button("继续", OnEnterShopBtnClicked, 300).At(0, -426)));
        light.Spinning(secondsPerTurn: 40, isClockwise: true);
    }

    protected override void OnOpen(LabelUseItemPanelParam param) => RefreshItem(param.List);

    private void RefreshItem(IEnumerable<Item> itemList)
    {
        // Chunk cuts the cells into arrays of at most FullSizeCnt, one for each row, so the last
        // row may be short.
        _ContentItem.Refill(itemList.Select(NewCell).Chunk(GoodsRow.FullSizeCnt).Select(NewRow));
        // The height is read after the refill and capped: two rows take 2 × 344 = 688 and fit,
        // three would take 1032 and scroll within 716.
        _ScrollView.Sized(Shelf.Width, Math.Min(_ContentItem.Size.Y, TallestWindow)).Scroll = 0;
        RefreshHint();
    }

    // A row is centred on its cards, and their buttons hang below them.
    private static Node NewRow(LabelUseItemView[] cells) =>
        new Node { new GoodsRow().At(0, 38).Set(row => row.Fill(cells, "已领取")) }.Sized(Shelf.Width, RowHeight);

    private LabelUseItemView NewCell(Item item) => new LabelUseItemView().Set(view => view.SetData(new(item, BuyItemCallback)));

    private void BuyItemCallback(LabelUseItemView view, Item item)
    {
        // RefreshHint looks for cells still in the tree, as no separate count is kept, so the
        // opened cell has to go first.
        view.Destroy();
        RefreshHint();
        CurRun.OpenUseItemPanel(item);
    }

    private void RefreshHint() =>
        _HintText.Content = _ContentItem.Descendants().OfType<LabelUseItemView>().Any() ? "没有打开的奖励不会保留" : "奖励已全部领取";

    private void OnEnterShopBtnClicked() => Close();
}
