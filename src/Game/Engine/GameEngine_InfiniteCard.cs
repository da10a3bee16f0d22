namespace Sumfire.Game.Engine;

/// <summary>The variant in which every refresh costs gold, and a stuck hand loses once the gold is gone.</summary>
public sealed class GameEngine_InfiniteCard(IRunHost host) : GameEngine(host)
{
    public int RefreshCardOptionsCostGoldCnt { get; } = 1;

    public override bool PreRefreshCardOptions() =>
        PayOrRefuse(RefreshCardOptionsCostGoldCnt, EAddGoldReason.RefreshCardOption, EErrorCode.RrfreshCardOption_NoGold);

    public override bool CheckLose()
    {
        if (!base.CheckLose())
        {
            return false;
        }

        var canRefresh = IsGoldEnough(RefreshCardOptionsCostGoldCnt);
        Enqueue(canRefresh ? new NoCardOptionCanBeChooseGameCommand() : new FsmLoseBeforeGameCommand());
        return true;
    }
}
