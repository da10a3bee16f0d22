namespace Sumfire.Game.Core;

// Adverts and what they pay, the check-in, and themes.
public sealed partial class GameManager
{
    private const string UnlockedByAd = "ad";
    private const string UnlockedByCheckIn = "CheckIn";
    private const int MinutesBetweenInterstitials = 2;

    /// <summary>The callback hears true when the reward is earned, and nothing when no video is ready.</summary>
    public void ShowAdVideoReward(Action<bool> cb)
    {
        Log.Trace("GameManager::ShowAdVideoReward");
        Ad.VideoRewardShow(cb);
    }

    public void ShowInterstitial()
    {
        Log.Trace("GameManager::ShowInterstitial");
        Ad.InterstitialShow();
    }

    public void ShowInterstitialWhenDue()
    {
        // Only the minutes within the hour count: an hour and a minute since the last one is not yet due.
        var now = Sources.Now;
        if ((now - SettingMgr.LastAdAtMainMenuTimeStamp).Minutes > MinutesBetweenInterstitials)
        {
            ShowInterstitial();
            SettingMgr.LastAdAtMainMenuTimeStamp = now;
        }
    }

    public void AddVideoRewardAdCnt(int cnt)
    {
        VideoRewardAdMgr.AddWatchVideoCnt(cnt);
        InvokeUpdateVideoRewardAdEvent();
    }

    public void WatchVideoRewardAdGetItem() => AddVideoRewardAdCnt(1);

    public void WatchVideoRewardAdReceiveGold()
    {
        AddVideoRewardAdCnt(1);
        Run.AddGold(VideoRewardAdManager.RECEIVE_GOLD, EAddGoldReason.AD);
    }

    public void WatchVideoRewardAdAlive()
    {
        AddVideoRewardAdCnt(1);
        ChangeState(EGameState.PlayContinue);
    }

    /// <summary>Stages cost no energy, so the energy offer's video pays nothing beyond its battery.</summary>
    public void WatchVideoRewardAdAddEnergy() { }

    /// <summary>Claims a milestone of the videos watched.</summary>
    public EErrorCode ReceiveVideoReward(int id)
    {
        var cfg = Cfgs.GetVideoRewardCfg(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such milestone.");
        if (VideoRewardAdMgr.TotalCnt < cfg.NeedCnt)
        {
            return EErrorCode.Receive_Video_Reward_Not_Enough_NeedCnt;
        }

        if (VideoRewardAdMgr.ReceivedVideoRewardIdList.Contains(id))
        {
            return EErrorCode.Receive_Video_Reward_Had_Received;
        }

        if (cfg.RewardType == EVideoRewardType.EquipCard)
        {
            AddUnlockedEquipCardCollect([new(cfg.UnlockedEquipId, UnlockedByAd)]);
        }

        VideoRewardAdMgr.ReceivedVideoRewardIdList.Add(id);
        SaveVideoRewardAdMgr();
        InvokeUpdateVideoRewardAdEvent();
        return EErrorCode.Succeed;
    }

    public EErrorCode RollWheel(out WheelRollRst rst) => VideoRewardAdMgr.RollWheel(out rst);

    /// <summary>Presents the wheel's prize, although the spin has unlocked it already.</summary>
    public void UnlockEquipByWheel(int equipId)
    {
        UnlockAndShow([new(equipId, UnlockedByAd)]);
        InvokeUpdateVideoRewardAdEvent();
    }

    public void PlayShowGetAdWatchCnt(int cnt) =>
        Screens.Open(EPanel.ShowGetAdWatchCntPanel, new ShowGetAdWatchCntPanelParam(cnt));

    public void AdDynamicChekcSelectOption(int optionId) => Run.AdDynamicCheckMgr.SelectOption(Run, optionId);

    public EErrorCode CheckIn(int id)
    {
        var result = CheckInRewardMgr.CheckIn(id);
        if (result != EErrorCode.Succeed)
        {
            return result;
        }

        SaveCheckInRewardMgr();
        var cfg = Cfgs.GetCheckInRewardCfg(id);
        if (cfg is { UnlockedEquipId: not 0 })
        {
            AddUnlockedEquipCardCollect([new(cfg.UnlockedEquipId, UnlockedByCheckIn)]);
        }

        if (cfg is { FreeWatchAdCnt: > 0 })
        {
            VideoRewardAdMgr.AddWatchVideoCnt(cfg.FreeWatchAdCnt);
        }

        InvokeUpdateCheckInEvent();
        return result;
    }

    /// <summary>The choice is saved when the theme screen closes.</summary>
    public EErrorCode SelectTheme(int id)
    {
        var result = ThemeMgr.SelectId(id);
        if (result == EErrorCode.Succeed)
        {
            InvokeThemeChangedEvent(id);
        }

        return result;
    }
}
