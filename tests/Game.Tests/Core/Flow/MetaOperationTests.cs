/*
 * Checks what the game manager changes, refuses and saves in the player's lasting records, from
 * login to check-ins. Tests that need their own design data put it into CfgManager.Instance before
 * they build a HeadlessGame, then act through its Manager. Two helpers carry the checks: Watch
 * gathers the parameters of screens as they open, and Restart builds a second game from the saved
 * preferences, so that an assertion on it sees what was stored and not what is merely in memory.
 */
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>What the game manager does with the player's records.</summary>
public sealed class MetaOperationTests
{
    /// <summary>
    /// The card id that rewards in these tests unlock and that the restarted collection is then
    /// asked for.
    /// </summary>
    private const int PrizeId = 20_016;

    [Fact]
    public void A_new_player_gets_the_menu_under_the_login_and_only_the_daily_records_are_written()
    {
        var (store, screens) = (new Preferences(), new RecordingScreens());

        HeadlessGame.CreateManager(new Clock(), new RecordingHost().Sources, store, screens).Start();

        Assert.Equal([EPanel.MainMenuPanel, EPanel.StoreLoginPanel], screens.Opened.Select(opened => opened.Panel));
        // The complete set of keys is compared, so one more record written during the start fails
        // the test. The keys are sorted so that the order of writing does not matter.
        Assert.Equal(["testCheckInRewardManager", "testGamePlayer", "testVideoRewardAdManager"], store.Snapshot().Keys.Order());
    }

    /// <summary>
    /// Counted from nine in the morning, 14 hours lead to 23:00 of the same day and the count stays
    /// 3, while 16 hours lead to 01:00 of the next day and it drops to 0.
    /// </summary>
    [Theory]
    [InlineData(14, 3)]
    [InlineData(16, 0)]
    public void The_daily_video_count_starts_anew_after_midnight(int hoursAfterNine, int expected)
    {
        var game = new HeadlessGame(seed: 1);
        game.Manager.VideoRewardAdMgr.TodayWatchVideoCnt = 3;

        game.Time.Advance(TimeSpan.FromHours(hoursAfterNine));
        game.Manager.CheckIsNewDay();

        Assert.Equal(expected, game.Manager.VideoRewardAdMgr.TodayWatchVideoCnt);
    }

    [Fact]
    public void First_uses_pop_up_one_at_a_time_however_each_popup_ends()
    {
        var game = new HeadlessGame(seed: 1);
        // Watching has to begin before the first card is used, because screens opened earlier are
        // not collected.
        var popups = Watch<ShowUsedCardPanelParam>(game);
        game.Manager.AddUsedEquipCardCollect(1);
        // The second use of card 1 must add no popup, so the four uses below yield only the ids 1,
        // 2 and 3.
        game.Manager.AddUsedEquipCardCollect(1);
        game.Manager.AddUsedItemCardCollect(2);
        game.Manager.AddUsedEquipCardCollect(3);

        popups[0].Cb();
        game.Clock.Advance(0.1f);
        // The callback of the first popup is called a second time. The list must still end at card
        // 2, so closing one popup twice does not release the one after the next.
        popups[0].Cb();
        game.Clock.Advance(0.1f);
        Assert.Equal([1, 2], popups.Select(popup => popup.CardId));

        // The popup for card 2 never gets its callback. Leaving for another state must bring up
        // card 3 all the same.
        game.Request(EGameState.SelectChallenge);
        Assert.Equal([1, 2, 3], popups.Select(popup => popup.CardId));
    }

    [Fact]
    public void An_achievement_pops_up_once_and_unlocks_its_card_when_the_run_ends()
    {
        const EDetailAchieveType losses = EDetailAchieveType.Accumulate_LossGameCnt;
        CfgManager.Instance = CfgManager.With(
            new AccumulateAchieveCfg { Id = 999, DetailAchieveType = losses, NeedPoint = 2, UnlockedEquipId = PrizeId });
        var game = new HeadlessGame(seed: 1);
        var popups = Watch<ShowAchievePanelParam>(game);

        // The query is lazy, so the three losses are played while the assertion below enumerates
        // it.
        var afterEachLoss = Enumerable.Range(0, 3).Select(_ =>
        {
            game.StartStage();
            game.Request(EGameState.LoseBefore);
            // The popup count runs over all losses so far, so 0, 1, 1 means that reaching the goal
            // of 2 shows one popup and the third loss shows no other. The card is looked up in a
            // restarted game, which proves that it was saved.
            return (popups.Count(popup => popup.Achieve.Id == 999), Restart(game).EquipCardCollectMgr.IsUnlockedId(PrizeId));
        });

        Assert.Equal([(0, false), (1, true), (1, true)], afterEachLoss);
    }

    [Fact]
    public void A_milestone_is_claimed_once_and_only_when_it_is_reached()
    {
        CfgManager.Instance = CfgManager.With(
            new VideoRewardCfg { Id = 999, NeedCnt = 2, RewardType = EVideoRewardType.EquipCard, UnlockedEquipId = PrizeId });
        var game = new HeadlessGame(seed: 1);
        Assert.Equal(EErrorCode.Receive_Video_Reward_Not_Enough_NeedCnt, game.Manager.ReceiveVideoReward(999));

        game.Manager.VideoRewardAdMgr.TotalCnt = 2;

        Assert.Equal(EErrorCode.Succeed, game.Manager.ReceiveVideoReward(999));
        // The second claim goes to a restarted game, so it is refused only if the first claim was
        // saved along with its reward.
        Assert.Equal(EErrorCode.Receive_Video_Reward_Had_Received, Restart(game).ReceiveVideoReward(999));
        Assert.True(Restart(game).EquipCardCollectMgr.IsUnlockedId(PrizeId));
    }

    [Fact]
    public void A_check_in_pays_its_card_and_its_batteries_for_good()
    {
        // Rewards are handed out in list order, so the test record takes the id of the first one
        // to be the reward that is due.
        var firstId = CfgManager.Instance._CheckInRewardData.List[0].Id;
        CfgManager.Instance = CfgManager.With(
            new CheckInRewardCfg { Id = firstId, DurationDayCnt = 1, UnlockedEquipId = PrizeId, FreeWatchAdCnt = 2 });
        var game = new HeadlessGame(seed: 1);
        Assert.Equal(EErrorCode.CheckIn_Cant, game.Manager.CheckIn(firstId));
        // Two days are more than the one day this reward waits, whatever the hour of the day at
        // which it opens.
        game.Time.Advance(TimeSpan.FromDays(2));

        Assert.Equal(EErrorCode.Succeed, game.Manager.CheckIn(firstId));

        var restarted = Restart(game);
        Assert.Equal([firstId], restarted.CheckInRewardMgr.ReceivedRewardIdList);
        Assert.Equal(2, restarted.VideoRewardAdMgr.WatchVideoCnt);
        Assert.True(restarted.EquipCardCollectMgr.IsUnlockedId(PrizeId));
    }

    [Theory]
    [InlineData(EFunction.Rank, 4, EErrorCode.FucntionNotOpen_Rank)]
    [InlineData(EFunction.Collect, 1, EErrorCode.FucntionNotOpen_Collect)]
    [InlineData(EFunction.ChallengePattern, 3, EErrorCode.FucntionNotOpen_ChallengePattern)]
    public void A_feature_opens_with_its_stage_and_says_so_until_then(EFunction feature, int stage, EErrorCode refusal)
    {
        var game = new HeadlessGame(seed: 1);

        // The open case comes first because it expects LastError to be null, which holds only
        // while no refusal has been shown.
        game.Manager.CarbonMgr.PassedId = stage;
        Assert.Equal((true, null), (game.Manager.IsOpen(feature), game.Screens.LastError));
        game.Manager.CarbonMgr.PassedId = stage - 1;
        Assert.Equal((false, refusal), (game.Manager.IsOpen(feature), game.Screens.LastError));
    }

    [Fact]
    public void Keywords_are_filled_in_and_count_the_bag_only_during_a_run()
    {
        const EKeyWord bagSize = EKeyWord.BulletTypeAllOriginCnt;
        // Without a run the text comes from NoGameEngineDesc. During a run it comes from Desc,
        // with the number of cards in the draw pool in place of {0}.
        CfgManager.Instance = CfgManager.With(
            new KeyWordCfg { Key = bagSize, Name = "牌数", Desc = "{0}张", NoGameEngineDesc = "未知" });
        var game = new HeadlessGame(seed: 1);
        Assert.Equal("牌数:未知", game.Manager.GetKeyWordStr(bagSize));

        game.StartChallenge();

        Assert.Equal($"牌数:{game.Engine.CardOptionMgr.DrawPoolCount()}张", game.Manager.GetKeyWordStr(bagSize));
        // A brace left in a text would mean a placeholder that nobody filled, so each keyword is
        // tried while the run is on.
        Assert.All(Enum.GetValues<EKeyWord>(), key => Assert.DoesNotContain('{', game.Manager.GetKeyWordStr(key)));
    }

    /// <summary>
    /// The new game shares only the saved preferences with the old one, and its seed differs, so
    /// equal results cannot come from equal random numbers.
    /// </summary>
    private static GameManager Restart(HeadlessGame game) =>
        new HeadlessGame(seed: 2, new Preferences(game.Preferences.Snapshot())).Manager;

    private static List<T> Watch<T>(HeadlessGame game)
    {
        List<T> opened = [];
        // OfType drops null parameters and those of other screens. The returned list is live and
        // goes on growing as screens open.
        game.Screens.Opened += (_, param) => opened.AddRange(new[] { param }.OfType<T>());
        return opened;
    }
}
