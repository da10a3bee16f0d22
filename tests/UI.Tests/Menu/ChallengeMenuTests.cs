/*
 * Drives the challenge menu by taps and checks what is remembered across restarts: runs left or
 * given up, difficulties won, bags unlocked and the last choice made. Tests start a run through
 * the menu, often play turns with WinTurn, then call RestartAndLogIn and look at the panels, the
 * texts and the saved state. The driver replaces the clock too, so that video cooldowns pass at
 * once.
 */
namespace Sumfire.UI.Tests;

public sealed class ChallengeMenuTests : IDisposable
{
    private static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(VideoRewardAdManager.WATCH_AD_OUT_FIGHT_CD_DURATION_MINUTE);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's
    /// profile; Dispose then closes the driver.
    /// </summary>
    private readonly ScreenDriver mDriver = ScreenDriver.Veteran();

    public void Dispose() => mDriver.Dispose();

    [Theory]
    [InlineData("继续游戏")]
    [InlineData("挑战模式", "继续挑战")]
    public void A_run_that_was_left_is_resumed_after_a_restart(params string[] taps)
    {
        // Nothing may be resumable at first, or the later taps would prove nothing about the run
        // left here.
        Assert.False(mDriver.Offers("继续游戏"));
        mDriver.StartChallenge(bagGroupId: 2);
        WinTurn();
        var gold = CurRun.GoldMgr.Gold;
        mDriver.SaveAndLeaveRun();
        Assert.Equal([nameof(MainMenuPanel)], mDriver.ShownPanelNames);

        mDriver.RestartAndLogIn();
        Array.ForEach(taps, words => mDriver.Tap(words));

        Assert.True(mDriver.IsOpen<SelectCarbonPanel>());
        Assert.Equal((2, 1, gold), (CurRun.CardBagCfgId, CurRun.CurLevel.Turn, CurRun.GoldMgr.Gold));
    }

    [Fact]
    public void The_saved_run_is_shown_with_its_turn_counted_through_the_rounds()
    {
        mDriver.StartChallenge();
        // The stored Round 1 and Turn 2 are shown as 2 and 6: the turn number carries on from the
        // round before instead of starting again.
        GameMgr.SaveLevelPreviewManager(new LevelPreviewManager { BagId = 1, Round = 1, Turn = 2 });
        mDriver.RestartAndLogIn();

        mDriver.Tap("挑战模式");

        Assert.Contains("轮：2 \n回合：6", mDriver.Texts());
        Assert.Empty(mDriver.All<ArrowButton>());
    }

    [Fact]
    public void Giving_up_asks_first_and_leaves_nothing_to_resume()
    {
        mDriver.StartChallenge();
        mDriver.OpenRunSettings();
        mDriver.Tap("放弃本局");
        mDriver.Tap("取消");
        // Cancelling must leave the saved run in place; only the confirmed second try below may
        // remove it.
        Assert.NotNull(GameMgr.LoadLevelPreviewManager());

        mDriver.Tap("放弃本局");
        mDriver.Tap("确定");
        Assert.True(mDriver.IsOpen<LosePanel>());

        mDriver.RestartAndLogIn();
        Assert.False(mDriver.Offers("继续游戏"));
        mDriver.Tap("挑战模式");
        mDriver.Tap("上次进度");
        Assert.True(mDriver.Offers("开始挑战"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_stays_lost_when_it_is_given_up_while_its_fight_opens_or_is_being_won(bool isWinning)
    {
        mDriver.StartChallenge();
        mDriver.TapAndGoOn(mDriver.ButtonOf("战斗"));
        if (isWinning)
        {
            mDriver.Settle();
            // The win is queued rather than awaited, so the settings panel opens while it is still
            // under way.
            GameMgr.TaskManager.Enqueue(new WinGameCommand());
        }

        UIMgr.Open<SettingInGamePanel>();
        mDriver.Wait(0.2f);
        mDriver.TapAndGoOn(mDriver.ButtonOf("放弃本局"));
        // Guards the timing: the fight must not have reached Playing, or the win not have reached
        // Win, before the confirmation. Otherwise the test would pass without meeting the overlap
        // it is about.
        Assert.NotEqual(isWinning ? EGameState.Win : EGameState.Playing, GameMgr.GetState());
        mDriver.Tap("确定");

        Assert.Equal(EGameState.LoseBefore, GameMgr.GetState());
    }

    [Fact]
    public void A_won_challenge_opens_the_next_difficulty_of_that_bag_only()
    {
        mDriver.OpenNewChallenge();
        // Before any win the second difficulty must refuse to be chosen, which gives the later
        // ChooseDifficulty(1) its meaning.
        Assert.Throws<ScreenException>(() => mDriver.ChooseDifficulty(1));
        mDriver.Tap("开始挑战");
        while (!mDriver.IsOpen<PassedAllLevelPanel>())
        {
            WinTurn();
        }

        mDriver.RestartAndLogIn();
        mDriver.OpenNewChallenge();
        Assert.Contains("已通关", mDriver.Texts());
        mDriver.ChooseDifficulty(1);
        Assert.DoesNotContain("已通关", mDriver.Texts());
        mDriver.ChooseBag(2);
        // Bag 2 falls back to difficulty 0, although 1 was chosen for bag 1 just before.
        Assert.Equal(0, mDriver.All<ChallengeSelectDifficult>().Single().CurHardId);

        mDriver.ChooseBag(1);
        mDriver.ChooseDifficulty(1);
        mDriver.Tap("开始挑战");
        mDriver.RestartAndLogIn();
        Assert.Equal(new Challenge(1, 1), GameMgr.ChallengeMgr.CurChallenge);
    }

    [Fact]
    public void Videos_unlock_a_bag_one_cooldown_at_a_time()
    {
        // Takes a bag that needs at least two videos, so that the loop below runs and a cooldown
        // is met.
        var bag = Cfgs._CardBagData.CfgList.First(cfg => cfg is { UnlockType: ECardBagUnlockType.Ad, UnlockValue: > 1 });
        mDriver.OpenNewChallenge();
        mDriver.ChooseBag(bag.GroupId);
        Assert.Equal(EErrorCode.CardBagNotUnLock, mDriver.RefusalOf(mDriver.ButtonOf(bag.Name)));

        // Covers all videos but the last. For an UnlockValue of 3, videos 1 and 2 leave the bag
        // locked and start a cooldown, and the third, after the loop, unlocks it.
        for (var watched = 1; watched < bag.UnlockValue; watched++)
        {
            mDriver.Tap("解锁");
            Assert.Equal(EErrorCode.WathchAd_OutFight_CD, mDriver.RefusalOf(mDriver.ButtonOf("解锁")));
            Assert.Contains($"({watched}/{bag.UnlockValue})", mDriver.Texts());
            // Only the start of the text is compared, so the seconds may read 50 to 59 and a
            // little time may pass after the tap.
            Assert.StartsWith("00:02:5", mDriver.Texts(mDriver.All<AdCountDownView>().Single()).Single());
            Assert.False(mDriver.Offers("开始挑战"));
            mDriver.Time.Advance(Cooldown);
        }

        mDriver.Tap("解锁");
        Assert.True(mDriver.Offers("开始挑战"));
        Assert.False(mDriver.Offers("解锁"));
        mDriver.Tap(bag.Name);
        Assert.True(mDriver.IsOpen<DrawCardPoolPanel>());

        mDriver.RestartAndLogIn();
        mDriver.StartChallenge(bag.GroupId);
        Assert.Equal(bag.GroupId, CurRun.CardBagCfgId);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(1, 99)]
    [InlineData(1, 2)]
    public void A_remembered_choice_that_cannot_be_made_gives_way_to_the_first(int bagId, int hardId)
    {
        // Puts a choice in place that the menu cannot offer: an unknown bag, an unknown
        // difficulty, or a difficulty not yet opened by a win.
        GameMgr.ChallengeMgr.CurChallenge = new Challenge(bagId, hardId);

        mDriver.OpenNewChallenge();
        Assert.Contains(Cfgs.GetCardBagCfgList(1)[0].Name, mDriver.Texts());
        mDriver.Tap("开始挑战");

        // Reads the choice back from the saved run; with no saved run the value is null and the
        // check fails.
        Assert.Equal(new Challenge(1, 0), GameMgr.LoadLevelPreviewManager() is { } saved ? new(saved.BagId, saved.HardId) : null);
    }

    // The monsters are made feeble, so that the outcome does not hang on the balance.
    private void WinTurn()
    {
        // Conditions and hit points are set before the fight is chosen, on each turn anew.
        Loadout.SetConditions();
        Loadout.SetMonsterHp(1);
        mDriver.ChooseFight();
        Assert.True(mDriver.PlayFight());
        // After the last level the closing panel is open and there are no winnings or shop to go
        // through, so callers can loop until that panel appears.
        if (!mDriver.IsOpen<PassedAllLevelPanel>())
        {
            mDriver.CollectWinnings();
            mDriver.LeaveShop();
        }
    }
}
