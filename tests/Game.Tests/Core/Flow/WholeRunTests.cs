/*
 * Plays complete runs without any screens, by letting Champion or SimplePlayer act on a
 * HeadlessGame. PlayRun returns whether the run was won, and PlayUntil stops once a condition
 * holds or the run is over. Afterwards the tests read the engine's statistics and gold, and often
 * start a second game on the same preferences to see what was saved.
 */
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>Runs played from start to end through the rules alone.</summary>
public sealed class WholeRunTests
{
    [Fact]
    public void A_challenge_is_played_from_the_main_menu_through_its_last_boss_into_endless_play()
    {
        var game = new HeadlessGame(seed: 1);
        var player = new Champion(game) { IsSkipping = true };
        game.StartChallenge();

        Assert.True(player.PlayRun());
        Assert.Equal((12, 2), (Stat(game, EStat.RoundCnt), Stat(game, EStat.FightSkip)));
        var restarted = new HeadlessGame(seed: 2, game.Preferences).Manager;
        Assert.True(restarted.ChallengeMgr.IsPassed(1, 0));
        // Single also demands that the finished run was recorded once and not twice.
        var result = Assert.Single(restarted.GameStatisticsMgr.WinLoseGameStatisticsList2);
        Assert.Equal((true, 12), (result.IsWin, result.TurnCnt));

        // The gold is noted before the winnings are collected, so the comparison below shows that
        // they are paid when play goes on.
        var unpaid = game.Engine.GoldMgr.Gold;
        game.PlayOnEndless();
        game.CollectWinnings();
        Assert.True(game.Engine.GoldMgr.Gold > unpaid);

        player.PlayUntil(() => game.Engine.CurLevel.Round == 5);
        // PlayUntil may also return because the run was lost, so reaching the round has to be told
        // apart from that.
        Assert.False(player.IsRunOver);
    }

    [Fact]
    public void The_guided_stage_is_played_to_its_end_without_touching_the_saved_challenge()
    {
        var game = new HeadlessGame(seed: 1);
        game.StartChallenge();
        game.Request(EGameState.GameSave);
        // The texts of the saved challenge are taken before the stage starts and compared after it
        // ends, so anything the stage writes over them shows up.
        var saved = SavedRun.Texts(game.Preferences);
        game.StartStage();
        Assert.True(game.Manager.IsHideAtkRoot());

        Assert.True(new Champion(game).PlayRun());
        var gold = game.Engine.GoldMgr;
        var unpaid = gold.Gold;
        game.Request(EGameState.Lose);

        // Ending the stage pays nothing, unlike going on into endless play after a challenge.
        Assert.Equal(unpaid, gold.Gold);
        Assert.Equal(saved, SavedRun.Texts(game.Preferences));
        var restarted = new HeadlessGame(seed: 2, game.Preferences).Manager;
        Assert.Equal(1, restarted.CarbonMgr.PassedId);
        Assert.True(restarted.SettingMgr.IsPassedGuidePlayCard);
        Assert.NotNull(restarted.LoadLevelPreviewManager());
    }

    [Fact]
    public void A_stage_plays_its_bag_round_by_round_to_its_last_boss_and_passing_it_opens_the_next()
    {
        // Stage 2 gets six levels, and stage 3 exists so that there is a next stage to select once
        // stage 2 is passed.
        CfgManager.Instance = CfgManager.With(
            new CarbonCfg { Id = 2, LevelCnt = 6, CardBagId = 6, CarbonConditonIdList_1 = [30003] },
            new CarbonCfg { Id = 3, LevelCnt = 12 });
        var game = new HeadlessGame(seed: 1);
        var player = new Champion(game);
        // Progress starts one below the stage that is played, so passing stage 2 visibly raises it
        // from 1 to 2.
        game.Manager.CarbonMgr.PassedId = 1;
        game.StartStage(2);

        var bag = CfgManager.Instance.GetCardBagCfg(6, 0)!;
        Assert.Equal(GameDefine.Default_Gold_Cnt, game.Engine.GoldMgr.Gold);
        Assert.Equal(bag.InitEquipInfoList.Select(info => info.Id), game.Engine.EquipMgr.EquipList.Select(equip => equip.Id));
        // Stops inside the second group of levels, because the condition from
        // CarbonConditonIdList_1 is expected on the boss of the group with index 1.
        player.PlayUntil(() => game.Engine.LevelMgr.GetCurGroupIdx() == 1);
        Assert.False(player.IsRunOver);
        var boss = game.Engine.LevelMgr.GetCurGroupLevelList()[LevelManager.BossTurn];
        Assert.Equal([30003], boss.CarbonConditionMgr!.List.Select(condition => condition.Id));

        Assert.True(player.PlayRun());
        Assert.Equal(6, Stat(game, EStat.RoundCnt));
        var gold = game.Engine.GoldMgr;
        var unpaid = gold.Gold;
        game.Request(EGameState.SelectChallenge);
        Assert.Equal(unpaid, gold.Gold);
        var restarted = new HeadlessGame(seed: 2, game.Preferences).Manager.CarbonMgr;
        // Passing stage 2 stores 2 as passed and moves the selection on to 3, and both must
        // outlast a restart.
        Assert.Equal((2, 3), (restarted.PassedId, restarted.SelectedId));
    }

    /// <summary>
    /// With isStage set, a stage is started after the challenge, and the weakening must still
    /// follow difficulty 1 of that challenge.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_challenge_and_a_stage_after_it_weaken_cards_by_the_difficulty_of_that_challenge(bool isStage)
    {
        var game = new HeadlessGame(seed: 1);
        game.StartChallenge(hardId: 1);
        if (isStage)
        {
            game.StartStage(2);
        }

        var card = game.Engine.CardOptionMgr.AllCards.MaxBy(card => card.Bullet.Atk)!;
        var atk = card.Bullet.Atk;
        game.Engine.CardOptionMgr.WeakenAtkByBulletType(game.Engine, card.Bullet.Type, isWeakness: true, EAtkEffectRange.OneTurn);

        // A quarter of the attack remains and the cast drops the fraction, so an attack of 10
        // would become 2.
        Assert.Equal((int)(atk * 0.25f), card.Bullet.Atk);
    }

    [Fact]
    public void Every_bag_can_be_played_to_an_end_at_every_difficulty()
    {
        // The position of the bag in the list serves as its seed, so a failing bag can be played
        // again in the same way.
        foreach (var (seed, bag) in CfgManager.Instance._CardBagData.CfgList.Index())
        {
            var game = new HeadlessGame(seed);
            game.Manager.UnlockAllEquipCard();
            game.StartChallenge(bag.GroupId, bag.HardId);

            var isCleared = new SimplePlayer(game).PlayRun();

            // The run need not be won. It has to end, leave one record, and agree with the player
            // on who won.
            Assert.Equal(isCleared, Assert.Single(game.Manager.GameStatisticsMgr.WinLoseGameStatisticsList2).IsWin);
        }
    }

    [Fact]
    public void The_seed_decides_the_whole_stream_of_commands()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static List<string> Play(int seed)
        {
            var game = new HeadlessGame(seed);
            // The log is attached before the challenge starts, so the opening commands are
            // compared as well.
            var log = CommandLog.Of(game);
            game.StartChallenge();
            new Champion(game) { Allowance = 20 }.PlayRun();
            return log;
        }
    }

    private static int Stat(HeadlessGame game, EStat stat) => game.Engine.StatMgr.GetStat(stat).Point;
}
