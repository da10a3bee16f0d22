namespace Sumfire.Lab;

/// <summary>A card of the hand and a slot that accepts it. <c>Gap</c> is what the slot would still lack.</summary>
public readonly record struct Move(int HandIdx, Card Card, int Slot, int Gap);

/// <summary>Finds the moves of a fight, and a fair one among them.</summary>
public static class Moves
{
    private const int Fires = 100;
    private const int FiresWithHand = 50;
    private const int Progresses = 20;
    private const int Discards = 1;

    public static IEnumerable<Move> Legal(GameEngine engine)
    {
        foreach (var (handIdx, card) in engine.CardOptionMgr.OptionCardDic)
        {
            foreach (var (slotIdx, slot) in engine.CardAnswerMgr.Dic)
            {
                if (TryMove(handIdx, card, slotIdx, slot) is { } move)
                {
                    yield return move;
                }
            }
        }
    }

    /// <summary>None when no card fits, or when a refresh is better than jamming a slot.</summary>
    /// <remarks>The first of the worthiest wins. The bench plays with it, so it allocates little beside the game.</remarks>
    public static Move? Best(GameEngine engine, bool canRefresh)
    {
        // The same moves in the same order as Legal, without an enumerator to allocate.
        var (best, bestWorth) = ((Move?)null, int.MinValue);
        foreach (var (handIdx, card) in engine.CardOptionMgr.OptionCardDic)
        {
            foreach (var (slotIdx, slot) in engine.CardAnswerMgr.Dic)
            {
                if (TryMove(handIdx, card, slotIdx, slot) is { } move && Worth(engine, move) is var worth
                    && (worth > 0 || !canRefresh) && worth > bestWorth)
                {
                    (best, bestWorth) = (move, worth);
                }
            }
        }

        return best;
    }

    private static int Worth(GameEngine engine, Move move)
    {
        if (engine.MapMgr.IsColumnAllEnemyDead(move.Slot))
        {
            return Discards;
        }

        if (move.Gap == 0)
        {
            return Fires;
        }

        foreach (var other in engine.CardOptionMgr.OptionCardDic.Values)
        {
            if (other is not null && other != move.Card && (other.IsX || other.Num == move.Gap))
            {
                return FiresWithHand;
            }
        }

        var roomLeft = Room(engine.CardAnswerMgr.Dic[move.Slot]) - 1;
        return move.Gap <= roomLeft * CardOptionManager.MaxValue ? Progresses + roomLeft : 0;
    }

    private static Move? TryMove(int handIdx, Card? card, int slotIdx, CardAnswer slot)
    {
        var gap = card is { IsX: false } ? slot.SumNum - slot.CurSum() - card.Num : 0;
        return card is not null && Room(slot) > 0 && (gap == 0 || (gap > 0 && Room(slot) > 1))
            ? new Move(handIdx, card, slotIdx, gap)
            : null;
    }

    private static int Room(CardAnswer slot) => slot.CardMaxCnt - slot.CardList.Count;
}
