namespace Sumfire.Lab;

/// <summary>The check-in, the videos and the wheel.</summary>
public sealed class RewardsTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.Veteran(gallery.Seed);
        var videos = GameMgr.VideoRewardAdMgr;
        (videos.TotalCnt, videos.TodayWatchVideoCnt, videos.WatchVideoCnt) = (4, 4, 7);

        Visit<CheckInRewardPanel>();
        GameMgr.CheckInRewardMgr.ReceivedRewardIdList.AddRange(Cfgs._CheckInRewardData.List.SkipLast(1).Select(cfg => cfg.Id));
        Visit<CheckInRewardPanel>("waiting");
        Visit<VideoRewardAdPanel>();
        Visit<AddEnergyPanel>();
        Visit<VideoRewardAdWheelPanel>();
        videos.GetLockedEquipIdList().Skip(2).ToList().ForEach(GameMgr.EquipCardCollectMgr.AddUnlockId);
        Visit<VideoRewardAdWheelPanel>("nearly-won");
        Visit<AdRewardEquipPoolPanel>();

        UIMgr.Open<FakeAdPanel>();
        driver.Wait(1.2f);
        gallery.Take<FakeAdPanel>(driver);
        driver.Wait(0.4f);
        gallery.Take<FakeAdPanel>(driver, "hit");
        driver.Wait(1);
        gallery.Take<FakeAdPanel>(driver, "bow");

        void Visit<T>(string? variant = null) where T : BasePanel
        {
            UIMgr.Open<T>();
            driver.Settle();
            gallery.Take<T>(driver, variant);
            UIMgr.Close<T>();
        }
    }
}
