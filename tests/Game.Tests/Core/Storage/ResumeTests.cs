/*
 * Checks that a run or record taken up from its save equals the one that was left. The main test
 * plays each seed once without a break and once with one at every turn choice, and compares the
 * two lists that Play collects: commands, shops and digests of the game's state. Play hands both
 * runs the same targets and random rolls, so a difference points to the save. The other tests
 * leave a game at one particular moment and compare single records, either through a new game on
 * the same store or through Resume.
 */
using Newtonsoft.Json.Linq;
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>Saving a run and taking it up again.</summary>
public sealed class ResumeTests
{
    /// <summary>How a run is left at a turn choice and taken up again.</summary>
    public enum EBreak
    {
        /// <summary>
        /// The run without a break is the reference for the two other ways.
        /// </summary>
        None,
        ToMainMenu,
        Restart,
    }

    public static TheoryData<int, EBreak> Breaks
    {
        get
        {
            var breaks = new TheoryData<int, EBreak>();
            // With two ways for each of 24 seeds this gives 48 cases.
            foreach (var seed in Enumerable.Range(1, 24))
            {
                breaks.Add(seed, EBreak.ToMainMenu);
                breaks.Add(seed, EBreak.Restart);
            }

            return breaks;
        }
    }

    [Theory]
    [MemberData(nameof(Breaks))]
    public void A_run_left_at_every_turn_choice_and_taken_up_again_goes_exactly_as_one_played_straight_through(
        int seed, EBreak way)
    {
        Assert.Equal(Play(seed, EBreak.None), Play(seed, way));
    }

    [Fact]
    public void A_game_quit_in_a_shop_keeps_the_roll_of_its_advert_box()
    {
        using var save = new SaveOnDisk();
        var game = new HeadlessGame(seed: 1, save.Preferences);
        var player = new Champion(game);
        game.StartChallenge();

        // The game is abandoned with the shop still open, so nothing that happens on leaving it
        // can have saved the roll.
        player.PlayUntil(() => game.Screens.IsOpen(EPanel.ShopPanel));
        var restarted = new HeadlessGame(seed: 1, save.Reopen()).Manager.VideoRewardAdMgr;

        Assert.Equal(VideoRewardAdManager.TOTAL_RATE_BASE, restarted.TotalRate_Shop);
        Assert.Equal(MetaJson.Write(game.Manager.VideoRewardAdMgr), MetaJson.Write(restarted));
    }

    [Fact]
    public void Points_of_achievements_reach_the_disk_with_the_frames_write_and_are_read_back_at_once()
    {
        using var save = new SaveOnDisk();
        var game = new HeadlessGame(seed: 1, save.Preferences);
        // Ending a frame here puts the start of the game behind it, so the points below are
        // changes made after that write.
        save.EndFrame();
        // Two of the three losses that the achievement needs, so that the point after the restart still changes it.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Manager.AchieveAddPoint(EDetailAchieveType.Accumulate_LossGameCnt, 1);
        }

        var restarted = new HeadlessGame(seed: 1, save.Kill()).Manager;

        Assert.Contains(restarted.AchieveMgr.List, achieve => achieve.Point == 2);
        Assert.Equal(MetaJson.Write(game.Manager.AchieveMgr), MetaJson.Write(restarted.AchieveMgr));
        restarted.AchieveAddPoint(EDetailAchieveType.Accumulate_LossGameCnt, 1);
        Assert.Contains(restarted.AchieveMgr.List, achieve => achieve is { Point: 3, IsAchieved: true });
        // The storage must already return the new point although no frame has ended since.
        Assert.Equal(MetaJson.Write(restarted.AchieveMgr), restarted.Storage.Load(RecordKey.Achieve));
    }

    [Fact]
    public void A_labels_free_box_is_kept_by_the_save_of_its_skip_and_by_no_later_one()
    {
        var box = new CardBoxItemCfg { Id = 990001 };
        var label = new FreeBoxCfg { Id = 990002, BoxId = box.Id };
        // The design data gets the test's own box and label before the game is created, so lookups
        // by their ids succeed.
        CfgManager.Instance = CfgManager.With(box, label);
        var game = new HeadlessGame(seed: 1);
        game.StartChallenge(CfgManager.Instance._CardBagData.CfgList[0].GroupId);
        game.Engine.CurLevel.Label = LabelFactory.Create(label.Id, game.Manager.Sources);
        game.Request(EGameState.SkipWin);

        Resume(game);

        Assert.Equal(box.Id, Assert.Single(game.Screens.ParamOf<LabelUseItemPanelParam>(EPanel.LabelUseItemPanel).List).Id);

        // The second skip has no label, so a box that still appeared after the load could only be
        // left over from the first one.
        game.Engine.CurLevel.Label = null;
        game.Request(EGameState.SkipWin);
        Resume(game);

        Assert.False(game.Screens.IsOpen(EPanel.LabelUseItemPanel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_saved_condition_spells_out_its_record_and_a_restarted_game_looks_the_record_up_again_even_in_an_older_save_without_it(
        bool isOlderSave)
    {
        var game = new HeadlessGame(seed: 1);
        game.StartChallenge();
        game.Request(EGameState.GameSave);
        var key = RunStore.Keys.Single(key => key.EndsWith(nameof(LevelManager), StringComparison.Ordinal));
        var levels = JObject.Parse(game.Preferences.Read(key));

        // The path finds the lists of conditions at any depth and takes the first entry; $values
        // is where Json.NET keeps a list's items when it writes type names.
        var saved = levels.SelectTokens("$..CarbonConditionMgr.List.$values[0]").OfType<JObject>().First();
        var cfg = CfgManager.Instance.GetCarbonConditionCfg((int)saved["Id"]!)!;
        Assert.Equal((cfg.Id, cfg.Name), ((int)saved["Cfg"]!["Id"]!, (string?)saved["Cfg"]!["Name"]));
        if (isOlderSave)
        {
            saved.Remove("Cfg");
        }
        else
        {
            // A name that differs from the design data shows which of the two the load trusts: the
            // boss must carry the current name below.
            saved["Cfg"]!["Name"] = "旧名";
        }

        var restarted = new HeadlessGame(seed: 1, game.Preferences.With(key, levels.ToString()));
        restarted.Request(EGameState.GameLoad);

        var boss = restarted.Engine.LevelMgr.GetCurGroupLevelList()[LevelManager.BossTurn];
        Assert.Equal(cfg.Name, boss.CarbonConditionMgr!.List[0].Cfg.Name);
    }

    private static void Resume(HeadlessGame game)
    {
        game.Request(EGameState.GameSave);
        game.Request(EGameState.GameLoad);
    }

    /// <summary>Every command and shop shown, and all that the game holds at each turn choice and at the end.</summary>
    private static List<string> Play(int seed, EBreak way)
    {
        // Each run has a store of its own, so the two being compared cannot read each other's
        // saves.
        using var save = new SaveOnDisk();
        var bags = CfgManager.Instance._CardBagData.CfgList;
        List<string> seen = [];
        var rolls = new Rolls();
        var isNewTurn = false;
        // The limit is open until the run is cleared, then becomes the round in which endless play
        // begins.
        var lastRound = int.MaxValue;
        var game = new HeadlessGame(seed, save.Preferences);
        var player = Follow(game);
        game.Manager.UnlockAllEquipCard();
        // The seed also chooses the bag, so successive seeds go through the bags in turn and begin
        // again after the last.
        game.StartChallenge(bags[seed % bags.Count].GroupId, bags[seed % bags.Count].HardId);
        for (var turn = 0; IsGoingOn(); turn++)
        {
            // Copied out before the break, because afterwards the slots may hold other targets.
            var targets = game.Engine.CardAnswerMgr.Dic.ToDictionary(slot => slot.Key, slot => slot.Value.SumNum);
            if (way == EBreak.ToMainMenu)
            {
                Resume(game);
            }
            else if (way == EBreak.Restart)
            {
                game = new HeadlessGame(seed, save.Reopen());
                // The new game object needs its own player and listeners; those of the old one
                // would record nothing more.
                player = Follow(game);
                game.Request(EGameState.GameLoad);
            }

            // The targets and the unseeded rolls are not saved, so both runs are handed the same ones.
            foreach (var (slot, target) in targets)
            {
                game.Engine.CardAnswerMgr.Dic[slot].SumNum = target;
            }

            seen.AddRange(RunDigest.Of(game.Manager));
            // Seed 3 at turn 5 gives 305, so both runs of a seed roll alike in the same turn,
            // however many rolls the load has used up.
            rolls.Restart((seed * 100) + turn);
            // Taking up a run opens the turn panel and sets the flag, which would end the next
            // turn before it was played.
            isNewTurn = false;
            player.PlayUntil(() => isNewTurn);
        }

        seen.AddRange(RunDigest.Of(game.Manager));
        return seen;

        // A cleared run plays on through one round of endless play, which is saved and taken up like the others.
        bool IsGoingOn()
        {
            if (game.Screens.IsOpen(EPanel.PassedAllLevelPanel))
            {
                game.PlayOnEndless();
                lastRound = game.Engine.LevelMgr.GetCurGroupIdx();
                isNewTurn = false;
                player.PlayUntil(() => isNewTurn);
            }

            return !player.IsRunOver && game.Engine.CurLevel.Round <= lastRound;
        }

        Champion Follow(HeadlessGame game)
        {
            CommandLog.Into(seen, game);
            // Each game gets the same Rolls object, so one Restart reaches whichever game is
            // current.
            game.Manager.Sources.Random = rolls;
            game.Screens.Opened += (panel, param) =>
            {
                isNewTurn |= panel == EPanel.SelectCarbonPanel;
                if (param is ShopPanelParam shop)
                {
                    seen.Add(RunDigest.Of(shop));
                }
            };
            // Even seeds play with skipping and odd ones without, so both ways of playing are
            // covered.
            return new Champion(game) { Allowance = 25, IsSkipping = seed % 2 == 0 };
        }
    }

    /// <summary>A generator that can be set back while others hold it.</summary>
    private sealed class Rolls : Random
    {
        private Random mSource = new(0);

        public void Restart(int seed) => mSource = new Random(seed);

        public override int Next() => mSource.Next();

        public override void NextBytes(Span<byte> buffer) => mSource.NextBytes(buffer);

        /// <summary>
        /// In a class derived from Random, NextDouble and Next with a limit draw from Sample, so
        /// this override makes them follow mSource too.
        /// </summary>
        protected override double Sample() => mSource.NextDouble();
    }
}
