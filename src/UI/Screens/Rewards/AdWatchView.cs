/*
 * Shows the battery count as a button that opens the item's tips. While shown it listens to two
 * GameMgr events: one brings a new count, the other an error code that may set off the red flash.
 * OnShown and OnHidden must stay a matched pair, or a hidden view would go on answering events.
 */
namespace Sumfire.UI;

/// <summary>The batteries held. It flashes red when the wheel asks for more.</summary>
public sealed class AdWatchView : SoundButton
{
    /// <summary>At the right end of a page's bar.</summary>
    public static readonly Vector2 PlaceOnBar = new(240, 0);

    private readonly Box _BgImage = new(Style.BadgeBox with { Fill = SKColors.Black });
    private readonly Text _CntText = Style.Bold("0", 30, Palette.Hint, width: 62);

    public AdWatchView() : base(OnBtnClicked) =>
        this.Sized(128, 54).With(_BgImage.Sized(128, 54), Style.Picture(PropArt.Battery, 40).At(-34, 0), _CntText.At(18, 0));

    protected override void OnShown()
    {
        GameMgr.OnErrorCodeEvent += Instance_OnErrorCodeEvent;
        GameMgr.UpdateAdWatchCntEvent += Instance_UpdateAdWatchCntEvent;
        // The count may have changed while the view was hidden and not listening, so it is read
        // afresh.
        SetCnt(GameMgr.VideoRewardAdMgr.WatchVideoCnt);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        GameMgr.OnErrorCodeEvent -= Instance_OnErrorCodeEvent;
        GameMgr.UpdateAdWatchCntEvent -= Instance_UpdateAdWatchCntEvent;
    }

    private static void OnBtnClicked() => UIMgr.Open<TipsForItemPanel>(new TipsForItemPanel.Param(Item.FreeWatchAdItemId));

    private void SetCnt(int cnt) => _CntText.Content = $"{cnt}";

    private void Instance_UpdateAdWatchCntEvent(int offsetCnt, int curCnt)
    {
        // The event carries the new total, so the offset is not added to anything here.
        SetCnt(curCnt);
        _CntText.PunchScale(0.3f, 0.3f);
    }

    private void Instance_OnErrorCodeEvent(EErrorCode errorCode)
    {
        if (errorCode == EErrorCode.RollWheelWatchAdCntNotEnough)
        {
            PlayNotEnoughWarning();
        }
    }

    private void PlayNotEnoughWarning() =>
        _BgImage.FlashWarning((isAlarm, duration) => FillTo(isAlarm ? SKColors.Red : SKColors.Black, duration));

    private ProgressTween FillTo(SKColor fill, float duration)
    {
        // The starting colour is read at the first step and not when the tween is made, so each
        // fade of the flash sets out from the colour then showing.
        SKColor? from = null;
        return _BgImage.TweenProgress(duration, t => _BgImage.Fill = (from ??= _BgImage.Fill).Towards(fill, t));
    }
}
