using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>A player who shops, skips and fights for real but cannot lose, however the game is balanced.</summary>
public sealed class Champion(HeadlessGame game) : SimplePlayer(game)
{
    private const int CardsKeptInPool = 8;

    /// <summary>Gold given before each fight, to bring more of the shop's effects into the run.</summary>
    public int Allowance { get; init; }

    /// <summary>Whether to skip the outpost of every second round.</summary>
    public bool IsSkipping { get; init; }

    public bool IsAtTurnChoice => Game.Screens.OpenPanels.Order().SequenceEqual([EPanel.HeadPanel, EPanel.SelectCarbonPanel]);

    /// <summary>Plays from one turn choice to the next, or to the end of the run.</summary>
    public void PlayTurn()
    {
        Step();
        PlayUntil(() => IsAtTurnChoice);
    }

    protected override void ChooseTurn()
    {
        if (IsSkipping && Game.IsSkipOffered && Engine.CurLevel is { Turn: 0, Round: 1 or 3 })
        {
            Game.Request(EGameState.SkipWin);
            return;
        }

        Engine.GoldMgr.Gold += Allowance;
        base.ChooseTurn();
    }

    protected override void Fight()
    {
        if (Engine.CardOptionMgr.DrawPoolCount() > CardsKeptInPool && Moves.Best(Engine, canRefresh: false) is { } move)
        {
            Assert.True(Game.Play(move.HandIdx, move.Slot));
            return;
        }

        Game.Manager.KillAllMonster();
        Game.Settle();
    }
}
