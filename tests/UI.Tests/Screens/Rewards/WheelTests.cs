/*
 * Checks the prize wheel: its spins, what they cost, its refusals and the pool of prizes behind
 * it. Batteries are set straight on Videos before the wheel is opened, and the cards still to be
 * won come from GetLockedEquipIdList. A spin's prize is found by comparing that list before and
 * after.
 */
namespace Sumfire.UI.Tests;

/// <summary>The prize wheel.</summary>
public sealed class WheelTests : RewardsTest
{
    private const int Cost = VideoRewardAdManager.PRE_WHEEL_COST_WATCH_AD_CNT;

    private IReadOnlyList<EquipView> Cards => Driver.All<EquipView>(Driver.Panel<VideoRewardAdWheelPanel>());

    [Fact]
    public void Every_spin_stops_with_its_prize_under_the_pointer_until_nothing_is_left()
    {
        var prizeCnt = Videos.GetLockedEquipIdList().Count;
        // One more spin is paid for than there are prizes. With 3 prizes that is 4 costs, so the
        // last refusal is for want of prizes and not batteries, and one cost remains on the
        // counter.
        Videos.WatchVideoCnt = Cost * (prizeCnt + 1);
        Driver.Tap("转盘");

        for (var spin = 0; spin < prizeCnt; spin++)
        {
            var locked = Videos.GetLockedEquipIdList();
            Assert.Equal(Math.Min(locked.Count, VideoRewardAdManager.WHEEL_OPTION_CNT), Cards.Count);
            Driver.TapAndGoOn(Driver.ButtonOf("转动"));
            Driver.WaitUntil(Driver.IsOpen<ShowUnlockedCardPanel>);

            var prize = Assert.Single(locked.Except(Videos.GetLockedEquipIdList()));
            var place = Cards.Single(card => card.Equip.Id == prize).CanvasPosition - Driver.All<DialScript>()[0].CanvasPosition;
            // With X first, Atan2 measures from the upright axis: a card straight along Y gives 0
            // degrees. The prize may stand up to 13 degrees to either side.
            Assert.InRange(float.RadiansToDegrees(MathF.Atan2(place.X, place.Y)), -13, 13);
            DismissPrizePopups();
        }

        AssertRefused("转动", EErrorCode.RollWheelNoOptions);
        Assert.Equal($"{Cost}", BatteriesShown);
    }

    [Fact]
    public void A_spin_cannot_be_left_or_doubled_and_quitting_during_it_loses_nothing()
    {
        var lockedCnt = Videos.GetLockedEquipIdList().Count;
        // Batteries for two spins are given so that a second spin would show in the final count.
        // The taps after the first must do nothing.
        Videos.WatchVideoCnt = 2 * Cost;
        Driver.Tap("转盘");

        foreach (var button in (string[])["转动", "转动", "查看奖池", "返回"])
        {
            Driver.TapAndGoOn(Driver.ButtonOf(button));
        }

        Assert.IsType<VideoRewardAdWheelPanel>(UIMgr.ShownPanels.Last());
        // The restart comes before the wheel has stopped, yet one cost and one prize must already
        // be saved.
        Driver.Restart();
        Assert.Equal((Cost, lockedCnt - 1), (Videos.WatchVideoCnt, Videos.GetLockedEquipIdList().Count));
    }

    [Fact]
    public void Too_few_batteries_flash_the_counter_and_cost_nothing()
    {
        Videos.WatchVideoCnt = Cost - 1;
        Driver.Tap("转盘");
        var counter = Driver.All<Box>(Driver.All<AdWatchView>()[^1])[0];

        AssertRefused("转动", EErrorCode.RollWheelWatchAdCntNotEnough);
        // One second after the refusal the counter is caught in its red phase; once settled it has
        // to be black again with its number unchanged.
        Driver.Wait(1);
        Assert.Equal(SKColors.Red, counter.Fill);
        Driver.Settle();

        Assert.Equal((SKColors.Black, $"{Cost - 1}"), (counter.Fill, BatteriesShown));
        Driver.Tap("返回");
        Assert.False(Driver.IsOpen<VideoRewardAdWheelPanel>());
    }

    [Fact]
    public void The_pool_shows_which_cards_are_still_to_be_won()
    {
        var ids = Videos.GetLockedEquipIdList();
        // One card is unlocked before the wheel opens, so the pool must show it as won among the
        // locked ones and in its old place.
        GameMgr.EquipCardCollectMgr.AddUnlockId(ids[1]);
        Driver.Tap("转盘");

        Driver.Tap("查看奖池");

        // The cards are made as they come into sight, so the list is looked through to its end.
        var list = Driver.All<ScrollView>(Driver.Panel<AdRewardEquipPoolPanel>())[0];
        Driver.Pointer.Move(list.CanvasPosition);
        // One notch and one step at a time lets the cards on the way be made; a jump to the end
        // could pass over some.
        while (list.Scroll < list.Range)
        {
            Driver.Pointer.Wheel(-1);
            Driver.Step();
        }

        Assert.Equal(
            ids.Select(id => (id, id == ids[1] ? ECollectState.Used : ECollectState.LockButShow)),
            Driver.All<EquipView>(Driver.Panel<AdRewardEquipPoolPanel>()).Select(card => (card.Equip.Id, card.GetParam.State)));
    }
}
