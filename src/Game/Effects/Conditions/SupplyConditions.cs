/*
 * Cuts what the player has to work with: hand, refreshes, draw pool and equipment. The first two
 * conditions write to the context at FightInit. The other two run at BeforePlay, change the
 * engine's own cards and equipment, and take their chance from engine.Sources.Random.
 */
namespace Sumfire.Game.Effects;

/// <summary>The hand holds one card fewer.</summary>
public sealed class LessCardOptionCntCarbonCondition : CarbonCondition<CarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.LessCardOptionCnt;

    public override void Run(GameEngine engine, CarbonContext ctx) => ctx.CardOptionCnt = Math.Max(1, ctx.CardOptionCnt - 1);
}

/// <summary>A refresh costs one more gold.</summary>
public sealed class NoFreeRefreshCardCarbonCondition : CarbonCondition<CarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.NoFreeRefreshCard;

    public override void Run(GameEngine engine, CarbonContext ctx) => ctx.RefreshCardOptionCost++;
}

/// <summary>Half of the draw pool sits out the fight, chosen so that both halves add up to about the same.</summary>
public sealed class DrawCard2UsedCardCarbonCondition : CarbonCondition<DrawCard2UsedCardCarbonConditionCfg>
{
    private const int Tries = 10;

    public override ECarbonConditionType ConditionType => ECarbonConditionType.DrawCard2UsedCard;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforePlay];

    public override void Run(GameEngine engine, CarbonContext ctx)
    {
        // A copy, because FairHalf shuffles the array in place.
        Card[] pool = [.. engine.CardOptionMgr.DrawCardPool];
        var discarded = FairHalf(pool, engine.Sources.Random);
        engine.CardOptionMgr.DrawCard2UsedCard(discarded);
        engine.Enqueue(new DrawCard2UsedCardGameCommand(pool.Length, discarded.Count));
    }

    /// <summary>
    /// Keeps the most even of up to ten random splits and stops early at a gap of 0. An empty pool
    /// gives an empty list.
    /// </summary>
    private static List<Card> FairHalf(Card[] pool, Random random)
    {
        var total = pool.Sum(card => card.Num);
        List<Card> best = [];
        var bestGap = int.MaxValue;
        for (var i = 0; i < Tries && bestGap > 0; i++)
        {
            random.Shuffle(pool);
            // An odd pool rounds down, so 7 cards give 3. The list fixes the choice before the
            // next shuffle reorders the array.
            var half = pool.Take(pool.Length / 2).ToList();
            // This equals the difference between the halves: with a total of 20 and 8 chosen, 20 -
            // 16 = 4, as 12 - 8.
            var gap = Math.Abs(total - (2 * half.Sum(card => card.Num)));
            if (gap < bestGap)
            {
                (best, bestGap) = (half, gap);
            }
        }

        return best;
    }
}

/// <summary>Random equipment cards stop working until the fight is won.</summary>
public sealed class InvalidEquipCarbonCondition : CarbonCondition<InvalidEquipCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.InvalidEquip;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforePlay];

    public override void Run(GameEngine engine, CarbonContext ctx)
    {
        Equip[] owned = [.. engine.EquipMgr.EquipList];
        engine.Sources.Random.Shuffle(owned);
        // A count above the number owned disables them all.
        foreach (var equip in owned.Take((int)Cfg.InvalidCnt))
        {
            equip.IsInvalid = true;
            engine.Enqueue(new UpdateEquipInvaildCommand(equip.Guid, true));
        }
    }
}
