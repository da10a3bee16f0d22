/*
 * Drives a HeadlessGame from state to state and checks the gold, the open panels, the waiting
 * commands and the saved run afterwards. Most tests begin with Start, which puts a bag into the
 * static CfgManager.Instance and begins a challenge with it. Win then takes the run through a
 * fight up to the point where the winnings are still to be collected. States are entered by
 * Request or ChangeState, and time passes only when the clock is advanced or the game settles.
 */
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>The game's way from state to state.</summary>
public sealed class GameFlowTests
{
    private const int BagId = 900;

    /// <summary>
    /// The tests vary this bag through with expressions, so a value changed here shifts the
    /// expected payouts.
    /// </summary>
    private static readonly CardBagCfg PlainBag = new()
    {
        GroupId = BagId,
        BulletTypeList = [EBulletType.StraightLine, EBulletType.Parabola, EBulletType.Laser],
        MonsterHpHardFactor = 1,
        IsInterest = true,
        IsNormalLevelHaveGoldReward = true,
        RemainingCardsMultiply = 1,
    };

    // 23 gold earn 4 of interest, and the 21 cards left in the pool 3.
    [Theory]
    [InlineData(true, true, 1, 4 + 3 + 3)]
    [InlineData(false, true, 1, 3 + 3)]
    [InlineData(true, false, 2, 4 + 6)]
    public void A_won_turn_pays_interest_reward_and_remaining_cards(bool isInterest, bool isReward, int multiply, int payout)
    {
        // Interest gives 4, the reward 3 and the remaining cards 3 times the multiplier. With
        // everything on, 23 becomes 33; without the reward but with a multiplier of 2 it is 23 + 4
        // + 6, again 33.
        var game = Start(
            PlainBag with { IsInterest = isInterest, IsNormalLevelHaveGoldReward = isReward, RemainingCardsMultiply = multiply });
        Win(game);
        // The gold is set after the win, so whatever the run held before has no bearing on the
        // interest.
        game.Engine.GoldMgr.Gold = 23;

        game.CollectWinnings();

        Assert.Equal(23 + payout, game.Engine.GoldMgr.Gold);
        // The pool had 21 cards when they were counted for pay; afterwards the other three are
        // back in it.
        Assert.Equal(24, game.Engine.CardOptionMgr.DrawPoolCount());
    }

    /// <summary>
    /// A frame is 0.1 seconds, so 15 frames are about 1.5 seconds of flight, and 1 means the shop
    /// opens on the first frame.
    /// </summary>
    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 1)]
    public void The_shop_waits_for_the_cards_to_fly_home_unless_that_is_switched_off(bool isSkipped, int frames)
    {
        var game = Start(PlainBag);
        game.Manager.SettingMgr.IsSkipCountCardAnimation = isSkipped;
        Win(game);

        game.Manager.ChangeState(EGameState.Shop);

        var isOpenByFrame = Enumerable.Range(0, 20).Select(_ =>
        {
            game.Clock.Advance(0.1f);
            return game.Screens.IsOpen(EPanel.ShopPanel);
        });
        // The query is lazy, and ToList runs its 20 frames exactly once. Adding 1 turns the index
        // into a count of frames; a shop that never opens gives 0, which neither case accepts.
        Assert.Equal(frames, isOpenByFrame.ToList().IndexOf(true) + 1);
    }

    [Fact]
    public void A_skip_trades_the_pay_for_the_label_but_the_last_turn_must_be_fought()
    {
        var game = new HeadlessGame(seed: 1);
        game.StartStage();
        // The label has to be taken now, because the skip moves CurLevel on to the next turn.
        var label = Assert.IsAssignableFrom<Label>(game.Engine.CurLevel.Label);
        List<int> pay = [];
        game.Manager.TaskManager.OnGameCommandEvent += command =>
        {
            // Only gold given for passing a turn is recorded; gold from other sources would blur
            // the result.
            if (command is UpdateGoldGameCommand { Body.AddGoldCtx: { Reason: EAddGoldReason.PassedCarbon } gold })
            {
                pay.Add(gold.Offset);
            }
        };

        game.Request(EGameState.SkipWin);
        // This second request must do nothing, as the run now stands at its last turn. Had it
        // worked, the turn would not still be 1 and pay would hold a second entry.
        game.Request(EGameState.SkipWin);

        var choice = game.Screens.ParamOf<SelectCarbonPanelParam>(EPanel.SelectCarbonPanel);
        Assert.Equal((1, true), (choice.CurLevel.Turn, choice.IsSkip));
        // The payment is still announced, but with 0 gold, so the list has one entry rather than
        // none.
        Assert.Equal([0], pay);
        Assert.True(game.Manager.LabelCollectMgr.IsUsedId(label.Id));
    }

    [Theory]
    [InlineData(EGameState.Ready, false, EPanel.MainMenuPanel)]
    [InlineData(EGameState.GameSave, true, EPanel.MainMenuPanel)]
    [InlineData(EGameState.SelectDeifficult, true, EPanel.MainMenuPanel, EPanel.DifficultyDetialPanel)]
    [InlineData(EGameState.SelectChallenge, true, EPanel.MainMenuPanel, EPanel.ChallengeDetialPanel)]
    public void The_menus_close_every_panel_and_drop_the_run_but_only_the_main_menu_drops_the_waiting_commands(
        EGameState menu, bool isPlayed, params EPanel[] panels)
    {
        var game = Start(PlainBag);
        var isLeftoverPlayed = false;
        game.Manager.TaskManager.Enqueue(new RefreshCardBagGameCommand());
        // The flag tells the two outcomes apart: commands that were waiting are either played on
        // the way to the menu or dropped unplayed.
        game.Manager.TaskManager.Enqueue(new ActionFunctionGameCommand(() => isLeftoverPlayed = true));

        game.Request(menu);

        Assert.Null(game.Manager.GameEngine);
        Assert.Equal(isPlayed, isLeftoverPlayed);
        // Sorting makes the comparison independent of the order in which the panels were opened.
        Assert.Equal(panels, game.Screens.OpenPanels.Order());
    }

    // No screen of a run covers the canvas, so a menu or a battle screen left open would show and answer taps through
    // the new run's screens, and the old battle screen and the new header would play what is left of the old fight.
    [Theory]
    [InlineData(EGameState.LoseBefore, EGameState.Lose)]
    [InlineData(EGameState.GameSave, EGameState.GameLoad)]
    public void A_new_or_resumed_run_closes_the_panels_that_would_show_through_it_and_drops_the_old_fight_s_commands(
        EGameState leave, EGameState next)
    {
        var game = Start(PlainBag);
        game.ChooseFight();
        var dropped = game.Engine;
        var isLeftoverPlayed = false;
        var leftover = new ActionFunctionGameCommand(() => isLeftoverPlayed = true);
        game.Manager.TaskManager.Enqueue(new RefreshCardBagGameCommand());
        game.Manager.TaskManager.Enqueue(leftover);
        // The same command is queued above and also handed to ImmediateRun, so both ways by which
        // it could still be played are covered.
        game.Manager.TaskManager.ImmediateRun(leftover, 0);
        game.Manager.ChangeState(leave);

        game.Request(next);
        // Settling gives leftovers the chance to run; without it the flag could be false merely
        // because no time had passed.
        game.Settle();

        Assert.NotSame(dropped, game.Manager.GameEngine);
        Assert.False(isLeftoverPlayed);
        Assert.Equal([EPanel.HeadPanel, EPanel.SelectCarbonPanel], game.Screens.OpenPanels.Order());
    }

    [Fact]
    public void A_lost_run_cannot_be_resumed_whichever_button_follows()
    {
        var game = Start(PlainBag);
        // Shows that a save exists before the loss, so that the null below can only come from
        // losing.
        Assert.NotNull(game.Manager.LoadLevelPreviewManager());

        game.Request(EGameState.LoseBefore);

        Assert.Null(game.Manager.LoadLevelPreviewManager());
    }

    [Fact]
    public void A_restart_keeps_the_bosses_conditions_drawn_before_and_a_boss_has_one_when_all_were_drawn()
    {
        var game = Start(PlainBag);
        List<int> drawn = [];

        // There is one pass per configured condition, and each ends by losing and restarting, so
        // the draws come from consecutive runs of one game.
        foreach (var _ in CfgManager.Instance._CarbonConditionData.CfgList)
        {
            // The boss is the last level of the group. A boss without a condition manager yields
            // an empty list, which Single rejects just as it rejects two conditions.
            drawn.Add(Assert.Single(game.Engine.LevelMgr.GetCurGroupLevelList()[^1].CarbonConditionMgr?.List ?? []).Id);
            game.Request(EGameState.LoseBefore);
            game.Request(EGameState.Lose);
        }

        var kinds = drawn.Distinct().Count();
        // The upper bound demands at least one repeat, which proves that the loop went on after
        // the conditions open to this boss had run out.
        Assert.InRange(kinds, 2, drawn.Count - 1);
        // Repeats may begin only after every kind has come up once: with three kinds, 5, 7, 6, 5
        // passes and 5, 7, 5, 6 fails.
        Assert.Equal(kinds, drawn.Take(kinds).Distinct().Count());
    }

    /// <summary>
    /// The bag must be in CfgManager.Instance before the challenge starts, since StartChallenge is
    /// given only its id. The fixed seed makes the run repeatable.
    /// </summary>
    private static HeadlessGame Start(CardBagCfg bag)
    {
        CfgManager.Instance = CfgManager.With(bag);
        var game = new HeadlessGame(seed: 1);
        game.StartChallenge(BagId);
        return game;
    }

    /// <summary>
    /// Settle lets the game finish what the kills set off, so callers find the turn won. Collecting
    /// the winnings is left to them.
    /// </summary>
    private static void Win(HeadlessGame game)
    {
        game.ChooseFight();
        game.Manager.KillAllMonster();
        game.Settle();
    }
}
