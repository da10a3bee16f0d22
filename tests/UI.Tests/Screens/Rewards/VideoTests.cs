/*
 * Checks the reward video, the offers that play it and the milestones it counts towards. Play
 * opens the film with a callback that adds the asker and the answer to mAnswers, so the list shows
 * who was answered, in what order and whether twice.
 */
namespace Sumfire.UI.Tests;

/// <summary>The reward video and the screens around it.</summary>
public sealed class VideoTests : RewardsTest
{
    private readonly List<(string Asker, bool IsWatched)> mAnswers = [];

    [Fact]
    public void The_film_blocks_the_menu_for_three_seconds_and_then_answers_once()
    {
        Play("only");
        Driver.Wait(2.9f);
        Assert.Empty(mAnswers);
        Assert.Null(Driver.FindButton("签到"));

        Driver.Wait(0.2f);
        Assert.False(Driver.IsOpen<FakeAdPanel>());
        // The film is already closed, so this sweep must not bring a second answer.
        UIMgr.ColseAllPanel();
        Assert.Equal([("only", true)], mAnswers);
    }

    [Fact]
    public void A_film_that_is_cut_short_answers_no_and_the_next_one_plays_whole()
    {
        Play("replaced");
        Driver.Wait(2);
        // Opening a new film after two seconds ends the first with a no, and the sweep below does
        // the same to this one. The third must still run its full length.
        Play("swept away");
        Driver.Wait(2);
        UIMgr.ColseAllPanel();
        Play("watched");
        Driver.Settle();

        Assert.Equal([("replaced", false), ("swept away", false), ("watched", true)], mAnswers);
    }

    [Fact]
    public void A_watched_offer_counts_once_and_lights_one_of_the_days_batteries()
    {
        UIMgr.Open<AddEnergyPanel>();
        Driver.Tap("观看广告");
        DismissPrizePopups();

        Driver.Tap("转盘");

        // A battery is lit when any of its images is not grey. After one video the first is lit
        // and the others are not.
        var isLit = Driver.All<DealyVideoRewardAdProcessCell>()
            .Select(cell => Driver.All<Image>(cell).Any(image => !image.IsGray));
        Assert.Equal([true, .. Enumerable.Repeat(false, VideoRewardAdManager.EVERY_DAY_WATCH_AD_MAX_CNT - 1)], isLit);
        Assert.Equal("1", BatteriesShown);
    }

    [Fact]
    public void The_milestones_open_on_the_first_that_can_be_claimed_and_offer_no_other()
    {
        var milestones = Cfgs.GetVideoRewardList();
        // With the first milestone received and the total exactly at the second's need, the second
        // is the only one to claim.
        Videos.ReceivedVideoRewardIdList.Add(milestones[0].Id);
        Videos.TotalCnt = milestones[1].NeedCnt;
        UIMgr.Open<VideoRewardAdPanel>();
        Driver.Settle();

        Driver.Tap("领取");
        DismissPrizePopups();
        Assert.Null(Driver.FindButton("领取"));
        Assert.True(GameMgr.EquipCardCollectMgr.IsUnlockedId(milestones[1].UnlockedEquipId));

        Driver.Tap("下一页");
        // The button has to be there but disabled, since Assert.False also fails on null.
        Assert.False(Driver.FindButton("领取")?.IsInteractable);
    }

    private void Play(string asker) =>
        UIMgr.Open<FakeAdPanel>(new FakeAdPanelParam { Callback = isWatched => mAnswers.Add((asker, isWatched)) });
}
