namespace Sumfire.Game.Core;

// What is earned by watching a video to its end.
public sealed partial class GameManager
{
    /// <summary>Answers whether goods of a run are earned: at once while the last video still counts.</summary>
    public void WatchVideoInFight(Action<bool> answer)
    {
        if (VideoRewardAdMgr.IsFreeAd())
        {
            answer(true);
            return;
        }

        ShowAdVideoReward(isWatched =>
        {
            if (isWatched)
            {
                VideoRewardAdMgr.WatchAd_InFight();
                WatchVideoRewardAdGetItem();
            }

            answer(isWatched);
        });
    }

    /// <summary>Answers whether the video was watched to its end, which starts the cooldown.</summary>
    public void WatchVideoOutFight(Action<bool> answer) => ShowAdVideoReward(isWatched =>
    {
        if (isWatched)
        {
            VideoRewardAdMgr.WatchAd_OutFight();
        }

        answer(isWatched);
    });

    public void WatchVideoForBag(int bagGroupId, Action counted) => WatchVideoUnlessCoolingDown(() =>
    {
        ChallengeMgr.AddWatchAdCnt(bagGroupId);
        SaveChallengeMgr();
        counted();
    });

    public void WatchVideoForTheme(int themeId, Action unlocked) => WatchVideoUnlessCoolingDown(() =>
    {
        ThemeMgr.AddOwnerId(themeId);
        SaveThemeManager();
        unlocked();
    });

    /// <summary>Bags and themes share one cooldown; during it the player is told to wait.</summary>
    private void WatchVideoUnlessCoolingDown(Action reward)
    {
        var result = VideoRewardAdMgr.IsCanWatchAd_OutFight();
        if (result != EErrorCode.Succeed)
        {
            ShowError(result);
            return;
        }

        WatchVideoOutFight(isWatched =>
        {
            if (isWatched)
            {
                reward();
            }
        });
    }
}
