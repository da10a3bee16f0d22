namespace Sumfire.UI;

/// <summary>The two ways to earn something by watching a video to its end.</summary>
public static class RewardVideo
{
    private static VideoRewardAdManager Record => GameMgr.VideoRewardAdMgr;

    /// <summary>Answers whether goods of a run are earned: at once while the last video still counts.</summary>
    public static void WatchInFight(Action<bool> answer)
    {
        if (Record.IsFreeAd())
        {
            answer(true);
            return;
        }

        GameMgr.ShowAdVideoReward(isWatched =>
        {
            if (isWatched)
            {
                Record.WatchAd_InFight();
                GameMgr.WatchVideoRewardAdGetItem();
            }

            answer(isWatched);
        });
    }

    /// <summary>For bags and themes, which share one cooldown; during it the player is told to wait.</summary>
    public static void WatchOutFight(Action reward)
    {
        var result = Record.IsCanWatchAd_OutFight();
        if (result != EErrorCode.Succeed)
        {
            GameMgr.ShowError(result);
            return;
        }

        GameMgr.ShowAdVideoReward(isWatched =>
        {
            if (isWatched)
            {
                Record.WatchAd_OutFight();
                reward();
            }
        });
    }
}
