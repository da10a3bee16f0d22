/*
 * Shows one item with either a price button or a free-offer button, and passes a click on either
 * to the callback in its Param. SetData picks the button from the item's IsAdReward and, for a
 * timed reward, starts a background countdown. When the time runs out the card disappears with its
 * buttons.
 */
namespace Sumfire.UI;

/// <summary>An item or a box that is sold for gold, or given for watching a video.</summary>
public sealed class ShopItemView : ShopCell
{
    private const int CountDownSeconds = 16;

    private readonly Node _LightGo;
    private readonly PriceButton _PriceGo;
    private readonly Node _AdRewardGo;
    private readonly Text _AdRewardCDText;
    private Param? mParam;
    private int mLeftDuration;

    public ShopItemView()
    {
        _LightGo = Style.GoldRays(250);
        // _Content already hangs under _Root from the base constructor; it is named again here to
        // take its place after the rays, which belong behind the card.
        _Root.With(
            _LightGo,
            _Content,
            _PriceGo = new PriceButton(ButtonWidth, ButtonHeight, OnBuyBtnClicked).At(0, ButtonY),
            _AdRewardGo = FreeOffer.NewButton(ButtonWidth, ButtonHeight, OnAdRewardBtnClicked).At(0, ButtonY),
            _AdRewardCDText = Style.Bold(size: 24, color: Palette.Gold).At(0, Size.Y / 2));
    }

    public Item? Item => mParam?.Item;

    public void SetData(Param param)
    {
        mParam = param;
        var item = param.Item;
        _Content.Refill(ItemView.Create(new(item, StateOf(GameMgr.ItemCardCollectMgr, item.Id))));
        _PriceGo.SetPrice(item.GetBuyPrice(), item.Discount);
        // Both buttons sit at the same spot, so their visibility must stay opposite.
        _PriceGo.IsVisible = !item.IsAdReward;
        _AdRewardGo.IsVisible = _LightGo.IsVisible = item.IsAdReward;
        _AdRewardCDText.IsVisible = item is { IsAdReward: true, IsCountDown: true };
        if (item.IsAdReward)
        {
            _LightGo.Spinning(secondsPerTurn: 24, isClockwise: true);
        }

        if (_AdRewardCDText.IsVisible)
        {
            mLeftDuration = CountDownSeconds;
            Tasks.StartBackground(CountDown());
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        while (mLeftDuration > 0)
        {
            // The decrement comes before the text is set, so 16 seconds start at 00:15; 00:00
            // appears after 15 seconds and stays for the last one.
            _AdRewardCDText.Content = $@"{TimeSpan.FromSeconds(--mLeftDuration):mm\:ss}";
            yield return Wait.Seconds(1);
        }

        // Hides the card and its buttons but leaves the cell itself in the row.
        _Root.IsVisible = false;
    }

    private void OnBuyBtnClicked() => mParam?.Callback(this, mParam.Item, WorldPosition);

    /// <summary>
    /// Claim receives the same handler as the price button, so the callback can tell a free item
    /// from a paid one only by the item itself.
    /// </summary>
    private void OnAdRewardBtnClicked() => FreeOffer.Claim(OnBuyBtnClicked);

    public sealed record Param(Item Item, Action<ShopItemView, Item, Vector2> Callback);
}
