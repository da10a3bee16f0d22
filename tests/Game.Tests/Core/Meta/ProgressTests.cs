/*
 * Checks the records that outlast a single run: cards, difficulties, bags, stages, themes, run
 * history and energy. Each test creates the one manager it needs, with design data from UseData
 * where the rules depend on it, and looks mostly at limits and repeated calls.
 */
namespace Sumfire.Game.Tests;

/// <summary>The player's lasting progress.</summary>
public sealed class ProgressTests : MetaTest
{
    [Fact]
    public void A_card_is_new_only_until_it_is_looked_at_however_often_it_is_used()
    {
        var book = new CollectManager();
        // The repeated 5 is stored once.
        book.InitUnlockIdList([5, 6, 5]);
        book.AddUsedId(1);
        book.AddUsedId(2);

        book.SetCardUsedInfoNew(1);
        // Card 5 is unlocked but was never used, so marking it as seen must not add it to the used
        // cards.
        book.SetCardUsedInfoNew(5);
        book.AddUsedId(1);

        Assert.Equal([(1, false), (2, true)], book.UsedIdList.Select(info => (info.Id, info.IsNew)));
        Assert.Equal([5, 6], book.UnlockedIdList);
    }

    [Fact]
    public void Winning_a_difficulty_opens_the_next_one_of_that_bag_only()
    {
        UseData(from bag in Enumerable.Range(1, 2)
                from hard in Enumerable.Range(0, 3)
                select new CardBagCfg { GroupId = bag, HardId = hard });
        var challenges = new ChallengeManager(this);

        challenges.PassedCurChallenge();
        // Passing the same challenge again adds no second entry and opens no further difficulty.
        challenges.PassedCurChallenge();

        Assert.Single(challenges.ChallengedList);
        // Bag 1 was won at difficulty 0 and offers 0 and 1, bag 2 offers only its first, and bag 3
        // has no design record and offers none.
        Assert.Equal([[0, 1], [0], []], Enumerable.Range(1, 3).Select(challenges.GetHardIdListByBagId));
    }

    [Fact]
    public void Bags_open_by_cards_used_or_by_adverts_watched_for_them()
    {
        UseData(
            new CardBagCfg { GroupId = 1, UnlockType = ECardBagUnlockType.Auto },
            new CardBagCfg { GroupId = 2, UnlockType = ECardBagUnlockType.EquipCardCollect, UnlockValue = 2 },
            new CardBagCfg { GroupId = 3, UnlockType = ECardBagUnlockType.Ad, UnlockValue = 2 },
            new CardBagCfg { GroupId = 4, UnlockType = ECardBagUnlockType.None });
        var challenges = new ChallengeManager(this);
        // Bag 5 has no design record and must stay closed. The query is built anew on each call,
        // so it reflects the current counts.
        IEnumerable<int> OpenBags() => Enumerable.Range(1, 5).Where(bag => challenges.IsOpen(bag, 0));

        // Three cards are owned, but bag 2 counts cards used, so it stays closed after the first
        // use and opens after the second.
        EquipCardCollectMgr.InitUnlockIdList([10, 11, 12]);
        EquipCardCollectMgr.AddUsedId(10);
        challenges.AddWatchAdCnt(3);
        // Bag 4 is not opened by adverts, so this view must change nothing for it.
        challenges.AddWatchAdCnt(4);
        Assert.Equal([1], OpenBags());

        EquipCardCollectMgr.AddUsedId(11);
        challenges.AddWatchAdCnt(3);
        Assert.Equal([1, 2, 3], OpenBags());
        Assert.Contains("收藏2张", challenges.GetOpenDesc(2, 0));
        Assert.Contains("看2个", challenges.GetOpenDesc(3, 0));
    }

    /// <summary>
    /// Replaying stage 1 with 2 passed keeps 2, and going on from stage 3, the last of three, stays
    /// at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 2)]
    [InlineData(2, 1, 2, 2)]
    [InlineData(2, 3, 3, 3)]
    public void Passing_a_stage_never_lowers_progress_or_runs_past_the_last(int passed, int selected, int newPassed, int next)
    {
        UseData(Enumerable.Range(1, 3).Select(id => new CarbonCfg { Id = id }));
        var stages = new CarbonManager { PassedId = passed, SelectedId = selected };

        stages.PassedCurId();
        stages.ToNextSelectedId();

        Assert.Equal((newPassed, next), (stages.PassedId, stages.SelectedId));
    }

    [Fact]
    public void Only_an_owned_theme_can_be_chosen()
    {
        var themes = new ThemeManager();
        themes.Init([1]);
        // The tuple is evaluated from left to right, so CurId is read after the refused choice and
        // must still be 1.
        Assert.Equal((EErrorCode.Theme_Not_Owned, 1), (themes.SelectId(2), themes.CurId));

        themes.AddOwnerId(2);
        Assert.Equal((EErrorCode.Succeed, 2), (themes.SelectId(2), themes.CurId));
    }

    [Fact]
    public void The_eighth_finished_run_drops_the_oldest()
    {
        var statistics = new GameStatisticsManager();

        for (var run = 1; run <= 8; run++)
        {
            statistics.AddToWinLoseGameStatisticsListQueue(new WinLoseGameStatistics { TurnCnt = run });
        }

        // Seven runs are kept, oldest first: after eight, these are runs 2 to 8.
        Assert.Equal(Enumerable.Range(2, 7), statistics.WinLoseGameStatisticsList2.Select(run => run.TurnCnt));
    }

    [Fact]
    public void Energy_refills_from_when_it_was_first_spent_and_keeps_the_time_left_over()
    {
        var energy = new EnergyManager(Sources);
        // These five hours pass before anything is spent and must not count towards the refill.
        Time.Advance(TimeSpan.FromHours(5));
        energy.SubEnergy(9);

        // The query is lazy, so the clock moves only when ToList enumerates it, and enumerating it
        // again would move it further.
        var counts = Enumerable.Range(0, 4).Select(_ =>
        {
            Time.Advance(TimeSpan.FromMinutes(45));
            energy.Update();
            return energy.CurCnt;
        });

        // The second 45 minutes bring two where the first brought one, which needs the time left
        // over: at one per 30 minutes, 15 remain from the first step and make 60 with the next.
        // The count then stops at 4.
        Assert.Equal([1, 3, 4, 4], counts.ToList());
    }
}
