using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>Saving a run and taking it up again.</summary>
public sealed class ResumeTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_run_resumed_at_every_turn_choice_goes_exactly_as_one_played_straight_through(int seed)
    {
        Assert.Equal(Play(seed, isInterrupted: false), Play(seed, isInterrupted: true));
    }

    [Fact]
    public void A_labels_free_box_is_kept_by_the_save_of_its_skip_and_by_no_later_one()
    {
        var box = new CardBoxItemCfg { Id = 990001 };
        var label = new FreeBoxCfg { Id = 990002, BoxId = box.Id };
        CfgManager.Instance = CfgManager.With(box, label);
        var game = new HeadlessGame(seed: 1);
        game.StartChallenge(CfgManager.Instance._CardBagData.CfgList[0].GroupId);
        game.Engine.CurLevel.Label = LabelFactory.Create(label.Id, game.Manager.Sources);
        game.Request(EGameState.SkipWin);

        Resume(game);

        Assert.Equal(box.Id, Assert.Single(game.Screens.ParamOf<LabelUseItemPanelParam>(EPanel.LabelUseItemPanel).List).Id);

        game.Engine.CurLevel.Label = null;
        game.Request(EGameState.SkipWin);
        Resume(game);

        Assert.False(game.Screens.IsOpen(EPanel.LabelUseItemPanel));
    }

    private static void Resume(HeadlessGame game)
    {
        game.Request(EGameState.GameSave);
        game.Request(EGameState.GameLoad);
    }

    private static List<string> Play(int seed, bool isInterrupted)
    {
        var game = new HeadlessGame(seed);
        var player = new Champion(game) { Allowance = 25, IsSkipping = seed % 2 == 0 };
        var bags = CfgManager.Instance._CardBagData.CfgList;
        var log = CommandLog.Of(game);
        var rolls = new Rolls();
        var isNewTurn = false;
        game.Manager.Sources.Random = rolls;
        game.Screens.Opened += (panel, _) => isNewTurn |= panel == EPanel.SelectCarbonPanel;
        game.Manager.UnlockAllEquipCard();
        game.StartChallenge(bags[seed % bags.Count].GroupId, bags[seed % bags.Count].HardId);
        for (var turn = 0; !player.IsRunOver; turn++)
        {
            var targets = game.Engine.CardAnswerMgr.Dic.ToDictionary(slot => slot.Key, slot => slot.Value.SumNum);
            if (isInterrupted)
            {
                Resume(game);
            }

            // The targets and the unseeded rolls are not saved, so both runs are handed the same ones.
            foreach (var (slot, target) in targets)
            {
                game.Engine.CardAnswerMgr.Dic[slot].SumNum = target;
            }

            rolls.Restart((seed * 100) + turn);
            isNewTurn = false;
            player.PlayUntil(() => isNewTurn);
        }

        game.Engine.GameSave();
        return [.. log, .. SavedRun.Texts(game.Preferences).SelectMany(text => text.Split('\n'))];
    }

    /// <summary>A generator that can be set back while others hold it.</summary>
    private sealed class Rolls : Random
    {
        private Random mSource = new(0);

        public void Restart(int seed) => mSource = new Random(seed);

        public override int Next() => mSource.Next();

        public override void NextBytes(Span<byte> buffer) => mSource.NextBytes(buffer);

        protected override double Sample() => mSource.NextDouble();
    }
}
