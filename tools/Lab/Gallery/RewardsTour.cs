/*
 * Takes the reward panels in several states by changing the managers between visits to the same
 * panel, then catches one fake ad at three moments. The states build on each other, so the order
 * of visits matters.
 */
namespace Sumfire.Lab;

/// <summary>The check-in, the videos and the wheel.</summary>
public sealed class RewardsTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.Veteran(gallery.Seed);
        var videos = GameMgr.VideoRewardAdMgr;
        (videos.TotalCnt, videos.TodayWatchVideoCnt, videos.WatchVideoCnt) = (4, 4, 7);

        gallery.Visit<CheckInRewardPanel>(driver);
        GameMgr.CheckInRewardMgr.ReceivedRewardIdList.AddRange(Cfgs._CheckInRewardData.List.SkipLast(1).Select(cfg => cfg.Id));
        gallery.Visit<CheckInRewardPanel>(driver, variant: "Waiting");
        gallery.Visit<VideoRewardAdPanel>(driver);
        gallery.Visit<AddEnergyPanel>(driver);
        gallery.Visit<VideoRewardAdWheelPanel>(driver);
        // Unlocks all but two of the locked equips, which leaves the wheel nearly done.
        videos.GetLockedEquipIdList().Skip(2).ToList().ForEach(GameMgr.EquipCardCollectMgr.AddUnlockId);
        gallery.Visit<VideoRewardAdWheelPanel>(driver, variant: "NearlyWon");
        gallery.Visit<AdRewardEquipPoolPanel>(driver);

        UIMgr.Open<FakeAdPanel>();
        // The waits add up to 1.2, 1.6 and 2.6 seconds after opening.
        driver.Wait(1.2f);
        gallery.Take<FakeAdPanel>(driver);
        driver.Wait(0.4f);
        gallery.Take<FakeAdPanel>(driver, "Hit");
        driver.Wait(1);
        gallery.Take<FakeAdPanel>(driver, "Bow");
    }
}
