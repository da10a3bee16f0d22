namespace Sumfire.UI;

/// <summary>The reward videos that unlock bags and themes, which share one cooldown.</summary>
public static class OutFightVideo
{
    /// <summary>Rewards only a video that is watched to its end; during the cooldown it tells the player to wait.</summary>
    public static void Watch(Action reward)
    {
        var result = GameMgr.VideoRewardAdMgr.IsCanWatchAd_OutFight();
        if (result != EErrorCode.Succeed)
        {
            GameMgr.ShowError(result);
            return;
        }

        GameMgr.ShowAdVideoReward(isSucceed =>
        {
            if (isSucceed)
            {
                GameMgr.VideoRewardAdMgr.WatchAd_OutFight();
                reward();
            }
        });
    }
}
