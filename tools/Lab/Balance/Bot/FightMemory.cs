namespace Sumfire.Lab;

/// <summary>What a player keeps in mind through one fight, from one decision of the tactician to the next.</summary>
public sealed class FightMemory
{
    private Kit? mKit;
    private int mRefreshCnt;
    private bool mIsCharged;

    /// <summary>Whether the monsters will take more cards than are left, and a fresh pool would bring a hand's worth back.</summary>
    public bool WantsFreshPool(GameEngine engine)
    {
        var bag = engine.CardOptionMgr;
        var spent = bag.UsedCardPool.Count - engine.Hand.Count() - engine.CardAnswerMgr.AllCards.Count();
        return engine is GameEngine_FiniteCard finite
            && engine.IsGoldEnough(finite.BuyCardBagCostGoldCnt)
            && spent >= bag.OptionCnt
            && new Tactician(engine, mKit ??= Kit.Of(engine), mRefreshCnt, mIsCharged).CardsNeeded() > bag.DrawPoolCount();
    }

    /// <summary>The card to play, or none for a refresh. The move is taken as made.</summary>
    public (int HandIdx, int Slot)? NextMove(GameEngine engine, bool canRefresh)
    {
        var move = new Tactician(engine, mKit ??= Kit.Of(engine), mRefreshCnt, mIsCharged).Choose(canRefresh);
        mIsCharged = move is null;
        mRefreshCnt += mIsCharged ? 1 : 0;
        return move;
    }
}
