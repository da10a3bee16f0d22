namespace Sumfire.Game.Core;

/// <summary>What a watched video pays, when the next may be watched, and when an offer needs none.</summary>
public sealed partial class VideoRewardAdManager(IMetaHost host)
{
    public const int WATCH_VIDEO_REWARD_ADD_CNT = 4;
    public const int EVERY_DAY_WATCH_AD_MAX_CNT = 10;
    public const int RECEIVE_GOLD = 5;
    public const int PRE_WHEEL_COST_WATCH_AD_CNT = 3;
    public const int WHEEL_OPTION_CNT = 6;
    public const int AD_FREE_DURATION_MINUTE = 2;
    public const int WATCH_AD_OUT_FIGHT_CD_DURATION_MINUTE = 3;
    public const int INIT_RATE_BASE = 100;
    public const int TOTAL_RATE_BASE = 20;
    public const int PRE_ADD_RATE = 20;

    public DateTime LastWatchVideoTimeSteamp_InFight { get; set; }

    public DateTime LastWatchVideoTimeSteamp_OutFight { get; set; }

    /// <summary>The chance, in percent, that the next shop shows an advert box.</summary>
    public int TotalRate_Shop { get; set; } = INIT_RATE_BASE;

    public bool IsClickedRedPoint { get; set; }

    /// <summary>All videos ever watched; the milestones are measured against it.</summary>
    public int TotalCnt { get; set; }

    public int TodayWatchVideoCnt { get; set; }

    public List<int> ReceivedVideoRewardIdList { get; set; } = [];

    /// <summary>The energy batteries held.</summary>
    public int WatchVideoCnt { get; set; }

    public List<int> WheelOptionIdList { get; set; } = [];

    public bool IsInitWheelOption { get; set; }

    public SerializableRandom SrlzRandom { get; set; } = new(host.Sources.TickSeed());

    public void WatchAd_InFight()
    {
        LastWatchVideoTimeSteamp_InFight = host.Sources.Now;
        CountVideo();
    }

    public void WatchAd_OutFight()
    {
        LastWatchVideoTimeSteamp_OutFight = host.Sources.Now;
        CountVideo();
    }

    /// <summary>Pays one battery for each of the day's first videos.</summary>
    public void AddTodayWatchVideoCnt()
    {
        if (TodayWatchVideoCnt < EVERY_DAY_WATCH_AD_MAX_CNT)
        {
            TodayWatchVideoCnt++;
            AddWatchVideoCnt(1);
        }
    }

    public void AddWatchVideoCnt(int offset)
    {
        WatchVideoCnt = Math.Max(WatchVideoCnt + offset, 0);
        host.SaveVideoRewardAdMgr();
        host.InvokeUpdateAdWatchCntEvent(offset, WatchVideoCnt);
    }

    public bool IsFreeAd() => MinutesSince(LastWatchVideoTimeSteamp_InFight) < AD_FREE_DURATION_MINUTE;

    public EErrorCode IsCanWatchAd_OutFight() =>
        MinutesSince(LastWatchVideoTimeSteamp_OutFight) < WATCH_AD_OUT_FIGHT_CD_DURATION_MINUTE
            ? EErrorCode.WathchAd_OutFight_CD
            : EErrorCode.Succeed;

    public void NewDay() => TodayWatchVideoCnt = 0;

    /// <summary>Rolls whether this shop shows an advert box; every shop without one raises the chance.</summary>
    public bool IsHaveAdRewardItem_Shop()
    {
        var isShown = SrlzRandom.Next(0, 100) < TotalRate_Shop;
        TotalRate_Shop = isShown ? TOTAL_RATE_BASE : TotalRate_Shop + PRE_ADD_RATE;

        // Kept at once: a roll left unsaved would come back after a restart, with a shop that differs from the one seen.
        host.SaveVideoRewardAdMgr();
        return isShown;
    }

    public bool IsCanReceiveVideoReward() => CfgManager.Instance.GetVideoRewardList()
        .Any(cfg => cfg.NeedCnt <= TotalCnt && !ReceivedVideoRewardIdList.Contains(cfg.Id));

    public int GetTotalMaxCnt() => CfgManager.Instance.GetVideoRewardList()[^1].NeedCnt;

    private void CountVideo()
    {
        TotalCnt++;
        AddTodayWatchVideoCnt();

        // Past the daily cap no battery is paid, but the count and the time stamp must still be kept.
        host.SaveVideoRewardAdMgr();
    }

    private double MinutesSince(DateTime moment) => (host.Sources.Now - moment).TotalMinutes;
}
