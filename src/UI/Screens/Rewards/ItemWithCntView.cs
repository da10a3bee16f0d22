/*
 * Pictures an item with its count in a badge, both filled by SetData, which also keeps the id that
 * a tap passes to the tips panel.
 */
namespace Sumfire.UI;

/// <summary>An item's picture with how many of it there are. A tap opens its details.</summary>
public sealed class ItemWithCntView : SoundButton
{
    private const float Side = 148;

    private readonly Image _IconImage = Style.Picture(null, 92);
    private readonly Text _CntText = Style.Bold(size: 28);
    private int mItemId;

    public ItemWithCntView()
    {
        // Attached here because an instance method cannot be passed to the base constructor.
        Clicked += OnItemClicked;
        this.Sized(Side, Side).With(
            new Box(Style.RaisedBox).Sized(Side, Side),
            Style.Picture(FxArt.Glow, Side - 8).Tinted(Palette.Hint).Faded(0.55f),
            _IconImage.At(0, 8),
            Style.Badge(_CntText).Sized(72, 40).At(0, 6 - Side / 2));
    }

    public void SetData(int itemId, int cnt)
    {
        mItemId = itemId;
        // The battery has its own art. Other items go through their config, and one without a
        // config or icon name gets no picture.
        _IconImage.Sprite = itemId == Item.FreeWatchAdItemId ? PropArt.Battery : LoadItemImage(Cfgs.GetItemCfg(itemId)?.IconName);
        _CntText.Content = $"{cnt}";
    }

    private static Sprite? LoadItemImage(string? imageName) => imageName is null ? null : Icons.Get(imageName);

    private void OnItemClicked() => UIMgr.Open<TipsForItemPanel>(new TipsForItemPanel.Param(mItemId));
}
