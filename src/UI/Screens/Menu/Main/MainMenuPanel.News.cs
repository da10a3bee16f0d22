/*
 * Works out the menu's red dots and the video count from the managers' current records.
 * RefreshNews does this in one pass and keeps no state between calls, so it can be called at any
 * time after the panel is built. Subscribe ties it to the events that announce a changed record,
 * and Unsubscribe undoes exactly that when the menu closes.
 */
namespace Sumfire.UI;

// The red dots and the video count, which follow the player's records while other screens lie over the menu.
public sealed partial class MainMenuPanel
{
    // New face items are not asked about.
    private static readonly EOverallItemType[] NewsItemTypes =
    [
        EOverallItemType.EquipFace, EOverallItemType.ChangeCardPollItem, EOverallItemType.Impression, EOverallItemType.Ability,
        EOverallItemType.Box,
    ];

    private readonly Node _CollectionRedPoint = Style.RedPoint();
    private readonly Node _SettingRedPoint = Style.RedPoint();
    private readonly Node _VideoRewardRedPoint = Style.RedPoint();
    private readonly Node _UpdateLogRedPoint = Style.RedPoint();
    private readonly Node _CheckInRewardRedPoint = Style.RedPoint();

    public void RefreshNews()
    {
        // Until a first stage is passed, the settings and check-in dots stay dark for a newcomer.
        var hasPassedStage = GameMgr.CarbonMgr.PassedId > 0;
        var checkIn = GameMgr.CheckInRewardMgr;
        var videos = GameMgr.VideoRewardAdMgr;

        _CollectionRedPoint.IsVisible = HasNewCollection();
        // The keyword flag is true once the dot is no longer needed, hence the negation.
        _SettingRedPoint.IsVisible =
            hasPassedStage && (!GameMgr.SettingMgr.IsGameKeyWordsLearnRedPoint || GameMgr.IsUpdateLogUnread);
        _VideoRewardRedPoint.IsVisible = videos.IsCanRollWheel();
        _UpdateLogRedPoint.IsVisible = GameMgr.IsUpdateLogUnread;
        // The dot stays lit after a click for as long as a check-in can still be made.
        _CheckInRewardRedPoint.IsVisible = hasPassedStage && (checkIn.CanCheckIn() || !checkIn.IsClicked);
        _VideoRewardCntText.Content = $"{videos.TodayWatchVideoCnt}/{VideoRewardAdManager.EVERY_DAY_WATCH_AD_MAX_CNT}";
    }

    private static bool HasNewCollection() => GameMgr.IsNewEquipCard()
        || NewsItemTypes.Any(GameMgr.IsNewItemCard)
        || GameMgr.IsNewCarbonCondition()
        || GameMgr.IsNewLabel()
        || GameMgr.IsNewProtocol();

    /// <summary>
    /// A handler added here needs its match in Unsubscribe, or a closed menu would go on refreshing
    /// and a reopened one would refresh twice per event.
    /// </summary>
    private void Subscribe()
    {
        GameMgr.OnCardCollectNewEvent += RefreshNews;
        GameMgr.OnUpdateVideoRewardAdEvent += RefreshNews;
        GameMgr.OnKeyWordsLearnEvent += RefreshNews;
        GameMgr.OnUpdateCheckInEvent += RefreshNews;
        GameMgr.UpdateAdWatchCntEvent += Instance_UpdateAdWatchCntEvent;
    }

    private void Unsubscribe()
    {
        GameMgr.OnCardCollectNewEvent -= RefreshNews;
        GameMgr.OnUpdateVideoRewardAdEvent -= RefreshNews;
        GameMgr.OnKeyWordsLearnEvent -= RefreshNews;
        GameMgr.OnUpdateCheckInEvent -= RefreshNews;
        GameMgr.UpdateAdWatchCntEvent -= Instance_UpdateAdWatchCntEvent;
    }

    /// <summary>
    /// Fits the event's signature; both numbers are ignored because RefreshNews reads the count
    /// itself.
    /// </summary>
    private void Instance_UpdateAdWatchCntEvent(int offsetCnt, int curCnt) => RefreshNews();
}
