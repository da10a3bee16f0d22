/*
 * Follows a challenge from the choice of bag and difficulty through play, leaving, giving up and
 * winning. The tests start runs through the driver, and WinTurn carries a run from one fight to
 * the next. What should outlast the session is checked after RestartAndLogIn, against the screen,
 * CurRun or the saved preview. Some tests write a saved state directly, to reach a case without
 * playing up to it.
 */
namespace Sumfire.UI.Tests;

/// <summary>Choosing, starting and resuming a challenge.</summary>
public sealed class ChallengeMenuTests : ScreenTest
{
    private static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(VideoRewardAdManager.WATCH_AD_OUT_FIGHT_CD_DURATION_MINUTE);

    [Theory]
    [InlineData("继续游戏")]
    [InlineData("挑战模式", "继续挑战")]
    public void A_run_that_was_left_is_resumed_after_a_restart(params string[] taps)
    {
        Assert.False(Driver.Offers("继续游戏"));
        // Bag 2 is not the bag that a new challenge starts with, so finding it again shows that
        // the bag was restored.
        Driver.StartChallenge(bagGroupId: 2);
        WinTurn();
        var gold = CurRun.GoldMgr.Gold;
        Driver.SaveAndLeaveRun();
        Assert.Equal([nameof(MainMenuPanel)], Driver.ShownPanelNames);

        Driver.RestartAndLogIn();
        Array.ForEach(taps, words => Driver.Tap(words));

        Assert.True(Driver.IsOpen<SelectCarbonPanel>());
        Assert.Equal((2, 1, gold), (CurRun.CardBagCfgId, CurRun.CurLevel.Turn, CurRun.GoldMgr.Gold));
    }

    [Fact]
    public void The_saved_run_is_shown_with_its_turn_counted_through_the_rounds()
    {
        Driver.StartChallenge();
        // Round and Turn count from zero. Round 1 is shown as 2, and turn 2 as 6: three turns of
        // the first round and three of the second.
        GameMgr.SaveLevelPreviewManager(new LevelPreviewManager { BagId = 1, Round = 1, Turn = 2 });
        Driver.RestartAndLogIn();

        Driver.Tap("挑战模式");

        Assert.Contains("轮：2 \n回合：6", Driver.Texts());
        Assert.Empty(Driver.All<ArrowButton>());
    }

    [Fact]
    public void Giving_up_asks_first_and_leaves_nothing_to_resume()
    {
        Driver.StartChallenge();
        Driver.OpenRunSettings();
        Driver.Tap("放弃本局");
        Driver.Tap("取消");
        // Cancelling must leave the saved run in place; it is the confirmation below that ends it.
        Assert.NotNull(GameMgr.LoadLevelPreviewManager());

        Driver.Tap("放弃本局");
        Driver.Tap("确定");
        Assert.True(Driver.IsOpen<LosePanel>());

        Driver.RestartAndLogIn();
        Assert.False(Driver.Offers("继续游戏"));
        Driver.Tap("挑战模式");
        Driver.Tap("上次进度");
        Assert.True(Driver.Offers("开始挑战"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_stays_lost_when_it_is_given_up_while_its_fight_opens_or_is_being_won(bool isWinning)
    {
        Driver.StartChallenge();
        // TapAndGoOn returns while the fight is still opening. For the winning case the fight is
        // first allowed to settle, and then a win is queued.
        Driver.TapAndGoOn(Driver.ButtonOf("战斗"));
        if (isWinning)
        {
            Driver.Settle();
            GameMgr.TaskManager.Enqueue(new WinGameCommand());
        }

        UIMgr.Open<SettingInGamePanel>();
        Driver.Wait(0.2f);
        Driver.TapAndGoOn(Driver.ButtonOf("放弃本局"));
        // Guards the timing: the change to Playing or Win must still be under way, or the test
        // would miss the moment it is about.
        Assert.NotEqual(isWinning ? EGameState.Win : EGameState.Playing, GameMgr.GetState());
        Driver.Tap("确定");

        Assert.Equal(EGameState.LoseBefore, GameMgr.GetState());
    }

    [Fact]
    public void A_won_challenge_opens_the_next_difficulty_of_that_bag_only()
    {
        Driver.OpenNewChallenge();
        Assert.Throws<ScreenException>(() => Driver.ChooseDifficulty(1));
        Driver.Tap("开始挑战");
        // The number of turns is left to the game; the loop ends when the closing panel opens.
        while (!Driver.IsOpen<PassedAllLevelPanel>())
        {
            WinTurn();
        }

        Driver.RestartAndLogIn();
        Driver.OpenNewChallenge();
        Assert.Contains("已通关", Driver.Texts());
        Driver.ChooseDifficulty(1);
        Assert.DoesNotContain("已通关", Driver.Texts());
        Driver.ChooseBag(2);
        // Only bag 1 was won, so changing to bag 2 drops the chosen difficulty from 1 back to 0.
        Assert.Equal(0, Driver.All<ChallengeSelectDifficult>().Single().CurHardId);

        Driver.ChooseBag(1);
        Driver.ChooseDifficulty(1);
        Driver.Tap("开始挑战");
        Driver.RestartAndLogIn();
        Assert.Equal(new Challenge(1, 1), GameMgr.ChallengeMgr.CurChallenge);
    }

    [Fact]
    public void Videos_unlock_a_bag_one_cooldown_at_a_time()
    {
        // A bag that needs more than one video is required, or the loop below would not run at
        // all.
        var bag = Cfgs._CardBagData.CfgList.First(cfg => cfg is { UnlockType: ECardBagUnlockType.Ad, UnlockValue: > 1 });
        Driver.OpenNewChallenge();
        Driver.ChooseBag(bag.GroupId);
        Assert.Equal(EErrorCode.CardBagNotUnLock, Driver.RefusalOf(Driver.ButtonOf(bag.Name)));

        // Covers the videos before the last. With an UnlockValue of 3 it runs for 1 and 2, waiting
        // out a cooldown after both, and the third video is watched below.
        for (var watched = 1; watched < bag.UnlockValue; watched++)
        {
            Driver.Tap("解锁");
            Assert.Equal(EErrorCode.WathchAd_OutFight_CD, Driver.RefusalOf(Driver.ButtonOf("解锁")));
            Assert.Contains($"({watched}/{bag.UnlockValue})", Driver.Texts());
            // Accepts 2:50 to 2:59, because the clock has moved on a little since the video.
            Assert.StartsWith("00:02:5", Driver.Texts(Driver.All<AdCountDownView>().Single()).Single());
            Assert.False(Driver.Offers("开始挑战"));
            Driver.Time.Advance(Cooldown);
        }

        Driver.Tap("解锁");
        Assert.True(Driver.Offers("开始挑战"));
        Assert.False(Driver.Offers("解锁"));
        Driver.Tap(bag.Name);
        Assert.True(Driver.IsOpen<DrawCardPoolPanel>());

        Driver.RestartAndLogIn();
        Driver.StartChallenge(bag.GroupId);
        Assert.Equal(bag.GroupId, CurRun.CardBagCfgId);
    }

    /// <summary>
    /// The cases are an unknown bag, an unknown difficulty, and a difficulty that has not been
    /// opened by a win.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(1, 99)]
    [InlineData(1, 2)]
    public void A_remembered_choice_that_cannot_be_made_gives_way_to_the_first(int bagId, int hardId)
    {
        GameMgr.ChallengeMgr.CurChallenge = new Challenge(bagId, hardId);

        Driver.OpenNewChallenge();
        Assert.Contains(Cfgs.GetCardBagCfgList(1)[0].Name, Driver.Texts());
        Driver.Tap("开始挑战");

        // Without a saved run the right side is null, so the comparison fails instead of throwing.
        Assert.Equal(new Challenge(1, 0), GameMgr.LoadLevelPreviewManager() is { } saved ? new(saved.BagId, saved.HardId) : null);
    }

    /// <summary>
    /// Wins the current fight and goes on to where the next can start. The last win opens
    /// PassedAllLevelPanel instead, so the winnings and the shop are skipped.
    /// </summary>
    private void WinTurn()
    {
        Driver.WinFeebleFight();
        if (!Driver.IsOpen<PassedAllLevelPanel>())
        {
            Driver.CollectWinnings();
            Driver.LeaveShop();
        }
    }
}
