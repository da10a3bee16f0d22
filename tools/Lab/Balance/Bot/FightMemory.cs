namespace Sumfire.Lab;

/// <summary>What a player keeps in mind through one fight, from one decision of the tactician to the next.</summary>
public sealed class FightMemory
{
    /// <summary>A pool is bought once it is down to this many hands, when it brings the most back.</summary>
    private const int LowPoolHands = 2;

    /// <summary>A fight that pool after pool has not ended goes nowhere, and refreshes that pay could go round for ever.</summary>
    private const int MaxPoolsPerFight = 3;

    private Kit? mKit;
    private int mRefreshCnt;
    private bool mIsCharged;
    private int mPoolCnt;

    /// <summary>Whether the monsters will take more cards than are left, and a fresh pool would bring a hand's worth back.
    /// The purchase is taken as made.</summary>
    public bool WantsFreshPool(GameEngine engine)
    {
        var bag = engine.CardOptionMgr;
        var spent = bag.UsedCardPool.Count - engine.Hand.Count() - engine.CardAnswerMgr.AllCards.Count();
        var wants = engine is GameEngine_FiniteCard finite
            && mPoolCnt < MaxPoolsPerFight
            && bag.DrawPoolCount() <= LowPoolHands * bag.OptionCnt
            && spent >= bag.OptionCnt
            && engine.IsGoldEnough(finite.BuyCardBagCostGoldCnt)
            && new Tactician(engine, mKit ??= Kit.Of(engine), mRefreshCnt, mIsCharged).CardsNeeded() > bag.DrawPoolCount();
        mPoolCnt += wants ? 1 : 0;
        return wants;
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
