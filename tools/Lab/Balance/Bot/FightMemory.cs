namespace Sumfire.Lab;

/// <summary>What a player keeps in mind through one fight, from one decision of the tactician to the next.</summary>
public sealed class FightMemory
{
    private Kit? mKit;
    private int mRefreshCnt;
    private bool mIsCharged;

    /// <summary>The card to play, or none for a refresh. The move is taken as made.</summary>
    public (int HandIdx, int Slot)? NextMove(GameEngine engine, bool canRefresh)
    {
        var move = new Tactician(engine, mKit ??= Kit.Of(engine), mRefreshCnt, mIsCharged).Choose(canRefresh);
        mIsCharged = move is null;
        mRefreshCnt += mIsCharged ? 1 : 0;
        return move;
    }
}
