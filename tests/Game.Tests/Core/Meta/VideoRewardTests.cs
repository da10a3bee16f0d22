/*
 * Checks the battery count that reward videos earn, the waiting times around them, the advert box
 * in the shop and the prize wheel. The tests act on the live Videos manager and compare it with
 * SavedVideos, SavedBook and BatteryEvents, which its calls back to the host fill.
 */
namespace Sumfire.Game.Tests;

/// <summary>What reward videos earn, and when they may be watched.</summary>
public sealed class VideoRewardTests : MetaTest
{
    [Fact]
    public void Videos_past_the_daily_cap_pay_nothing_but_are_still_counted_and_saved()
    {
        UseData(new VideoRewardCfg { Id = 1, NeedCnt = 11 });
        for (var i = 0; i < 10; i++)
        {
            Videos.WatchAd_InFight();
        }

        Assert.False(Videos.IsCanReceiveVideoReward());

        Videos.WatchAd_OutFight();
        // The eleventh video exceeds the cap of ten, so only TotalCnt grows. It still starts the
        // cooldown and completes the milestone of 11.
        Assert.Equal((10, 10, 11), (SavedVideos.WatchVideoCnt, SavedVideos.TodayWatchVideoCnt, SavedVideos.TotalCnt));
        Assert.Equal(EErrorCode.WathchAd_OutFight_CD, SavedVideos.IsCanWatchAd_OutFight());
        Assert.True(Videos.IsCanReceiveVideoReward());

        Videos.NewDay();
        Videos.WatchAd_InFight();
        Videos.AddWatchVideoCnt(-99);
        // The first ten events belong to the paid videos, and the unpaid one raised none. Taking
        // 99 from 11 stops at 0, though the event reports the full offset.
        Assert.Equal([(1, 11), (-99, 0)], BatteryEvents.Skip(10));
    }

    /// <summary>
    /// In a fight the free window ends at exactly 120 seconds and no cooldown starts. Outside, the
    /// cooldown ends at exactly 180 seconds and nothing is free.
    /// </summary>
    [Theory]
    [InlineData(true, 119, true, EErrorCode.Succeed)]
    [InlineData(true, 120, false, EErrorCode.Succeed)]
    [InlineData(false, 0, false, EErrorCode.WathchAd_OutFight_CD)]
    [InlineData(false, 179, false, EErrorCode.WathchAd_OutFight_CD)]
    [InlineData(false, 180, false, EErrorCode.Succeed)]
    public void A_video_opens_a_free_window_in_a_fight_and_a_cooldown_outside(
        bool inFight, int seconds, bool isFree, EErrorCode next)
    {
        (inFight ? Videos.WatchAd_InFight : (Action)Videos.WatchAd_OutFight)();

        Time.Advance(TimeSpan.FromSeconds(seconds));

        Assert.Equal((isFree, next), (Videos.IsFreeAd(), Videos.IsCanWatchAd_OutFight()));
    }

    [Fact]
    public void The_first_shop_has_an_advert_box_and_at_most_four_in_a_row_have_none()
    {
        var shops = string.Concat(Enumerable.Range(0, 2000).Select(_ => Videos.IsHaveAdRewardItem_Shop() ? 'x' : '.'));

        Assert.StartsWith("x", shops);
        // Each piece between two boxes is a run of shops without one. Lengths 0 to 4 must all
        // occur, and none longer.
        Assert.Equal([0, 1, 2, 3, 4], shops.Split('x').Select(gap => gap.Length).Distinct().Order());
    }

    [Fact]
    public void The_wheel_offers_only_its_own_cards_that_are_still_locked()
    {
        var earned = Prize(2) with { UnlockedStyle = EEquipUnlockedStyle.Achieve };
        UseData(Prize(4), Prize(1) with { IsBan = true }, earned, Prize(5), Prize(3));
        // The banned card 1 and card 2, which is earned by achievement, are left out. The others
        // keep the order of the design data.
        Assert.Equal([4, 5, 3], Videos.GetWheelOptionIdList());

        EquipCardCollectMgr.AddUnlockId(5);
        Videos.WatchVideoCnt = 2;

        // Card 5 was unlocked after the wheel had been filled and must vanish from it at once.
        Assert.Equal([4, 3], Videos.GetWheelOptionIdList());
        Assert.False(Videos.IsCanRollWheel());
        // A spin costs 3, so with 2 it is refused and the count stays as it was.
        Assert.Equal((EErrorCode.RollWheelWatchAdCntNotEnough, 2), (Videos.RollWheel(out _), Videos.WatchVideoCnt));
    }

    [Fact]
    public void Each_spin_saves_a_new_card_together_with_its_price_until_the_wheel_is_empty()
    {
        UseData(Enumerable.Range(1, 8).Select(Prize));
        Videos.WatchVideoCnt = 30;

        for (var spin = 1; spin <= 8; spin++)
        {
            var shown = Videos.GetWheelOptionIdList();
            // The wheel shows six cards at most: the first three spins see 6 of the 8, 7 and 6
            // still locked, and from the fourth on one fewer each time.
            Assert.Equal(Math.Min(6, 9 - spin), shown.Count);

            Assert.Equal(EErrorCode.Succeed, Videos.RollWheel(out var result));

            Assert.Equal(shown[result.OptionIdx], result.EquipId);
            // Skipping the cards of earlier spins must leave just the new one, so each spin saves
            // one card and no duplicate.
            Assert.Equal([result.EquipId], SavedBook.UnlockedIdList.Skip(spin - 1));
            // The price of 3 is saved with the card, and the cleared flag makes the wheel fill
            // anew for the next spin.
            Assert.Equal((30 - (3 * spin), false), (SavedVideos.WatchVideoCnt, SavedVideos.IsInitWheelOption));
        }

        // Eight spins took 24 of the 30. A spin on the empty wheel is refused and leaves the
        // remaining 6.
        Assert.Equal((EErrorCode.RollWheelNoOptions, 6), (Videos.RollWheel(out _), Videos.WatchVideoCnt));
    }

    private static EquipCfg Prize(int id) =>
        new AddAtkWhenLastAnswerCardEquipCfg { Id = id, UnlockedStyle = EEquipUnlockedStyle.VideoRewardAd };
}
