/*
 * Checks the daily check-in by moving the driver's clock and claiming through the screen. Record
 * holds the received ids and the last check-in time, from which the next due time is worked out,
 * and the tests write to it to start at a chosen point of the calendar. The clock has to be set
 * before the panel is opened, except where a change under an open panel is the point.
 */
namespace Sumfire.UI.Tests;

/// <summary>The daily check-in.</summary>
public sealed class CheckInTests : RewardsTest
{
    private static IReadOnlyList<CheckInRewardCfg> Rewards => Cfgs._CheckInRewardData.List;

    private static CheckInRewardManager Record => GameMgr.CheckInRewardMgr;

    [Fact]
    public void A_player_checks_in_on_two_days_and_keeps_both_rewards()
    {
        foreach (var reward in Rewards.Take(2))
        {
            // Each reward becomes due only after its own number of days, so the clock moves by
            // that much before each claim.
            Driver.Time.Advance(TimeSpan.FromDays(reward.DurationDayCnt));
            Driver.Tap("签到");
            Driver.Tap("领取");
            DismissPrizePopups();
            Assert.Null(Driver.FindButton("领取"));
            Assert.Equal($"{Videos.WatchVideoCnt}", BatteriesShown);
            Driver.Tap("返回");
        }

        // The checks below follow a restart, so they read what was saved.
        Driver.Restart();

        Assert.Equal(Rewards.Take(2).Select(cfg => cfg.Id), Record.ReceivedRewardIdList);
        Assert.Equal(Rewards.Take(2).Sum(cfg => cfg.FreeWatchAdCnt), Videos.WatchVideoCnt);
    }

    [Fact]
    public void The_news_of_batteries_leaves_a_card_won_on_the_same_day_in_view()
    {
        // These are the rewards before the first that gives both a card and batteries. Marking
        // them received makes that one next, so both popups appear together.
        var earlier = Rewards.TakeWhile(cfg => cfg is not { UnlockedEquipId: not 0, FreeWatchAdCnt: > 0 });
        Record.ReceivedRewardIdList.AddRange(earlier.Select(cfg => cfg.Id));
        Driver.Time.Advance(Record.GetCurCheckInTime() - GameMgr.Sources.Now);
        Driver.Tap("签到");

        Driver.TapAndGoOn(Driver.ButtonOf("领取"));
        Driver.Wait(1);

        var card = Driver.All<EquipView>(Driver.Panel<ShowUnlockedCardPanel>()).Single();
        var banner = Driver.Panel<ShowGetAdWatchCntPanel>().Children.Single();
        Assert.False(banner.Contains(card.CanvasPosition));
    }

    [Theory]
    [InlineData(90, "00:01:30")]
    [InlineData(30 * 3600, "30:00:00")]
    public void The_countdown_counts_whole_days_into_its_hours_instead_of_dropping_them_and_frees_the_button_at_zero(int seconds, string shown)
    {
        // A last check-in three days ahead puts the due time far enough off for 30 hours to
        // remain. Those are 108000 seconds, shown as 30:00:00; dropping the whole day would show
        // 06:00:00.
        Record.LastCheckInTimeStamp = GameMgr.Sources.Now.AddDays(3);
        Driver.Time.Advance(Record.GetCurCheckInTime().AddSeconds(-seconds) - GameMgr.Sources.Now);

        Driver.Tap("签到");
        Assert.Contains(shown, Driver.Texts());
        // A tap before the due time must leave the record empty.
        Driver.Tap("领取");
        Assert.Empty(Record.ReceivedRewardIdList);

        Driver.Time.Advance(TimeSpan.FromSeconds(seconds));
        Driver.Wait(1);
        Assert.Contains("00:00:00", Driver.Texts());
        Driver.Tap("领取");
        Assert.Single(Record.ReceivedRewardIdList);
    }

    [Fact]
    public void A_claim_is_refused_when_the_clock_has_been_set_back()
    {
        Driver.Time.Advance(TimeSpan.FromDays(Rewards[0].DurationDayCnt));
        Driver.Tap("签到");
        // The clock goes back while the panel is open, so the refusal has to come from a check
        // made at the claim.
        Driver.Time.AdjustTime(Driver.Time.GetUtcNow().AddDays(-1));

        AssertRefused("领取", EErrorCode.CheckIn_Cant);
        Assert.Empty(Record.ReceivedRewardIdList);
    }

    [Fact]
    public void With_everything_received_the_calendar_opens_on_its_last_page()
    {
        Record.ReceivedRewardIdList.AddRange(Rewards.Select(cfg => cfg.Id));

        Driver.Tap("签到");

        // The last cell stands within half a unit of the middle, so the calendar has scrolled to
        // it.
        Assert.Equal(0, Driver.All<CheckInRewardCell>()[^1].CanvasPosition.X, tolerance: 0.5);
        Assert.DoesNotContain("领取", Driver.Texts());
    }
}
