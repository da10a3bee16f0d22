/*
 * Works in two steps: the elimination of the card marks the context as a recycle, and after the
 * shot the card goes back to the pool and one use is counted.
 */
namespace Sumfire.Game.Effects;

/// <summary>Sends its fired card back to the draw pool, a limited number of times per fight.</summary>
public sealed class EliminatAnswerCardRecycleImpression : Impression
{
    public const int RECYCLE_CNT = 1;

    public int MaxRecycleCnt { get; set; } = RECYCLE_CNT;

    public int CurRecycleCnt { get; set; }

    public int LeftRecycleCnt => MaxRecycleCnt - CurRecycleCnt;

    public override EImpressionType GetImpressionType() => EImpressionType.Recycle;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EliminatAnswerCard, ETiming.AfterShoot];

    public override void Clean(GameEngine engine, ImpressionContext ctx, EAtkEffectRange range)
    {
        base.Clean(engine, ctx, range);
        // Gives back the uses, whatever range is being cleaned.
        CurRecycleCnt = 0;
    }

    protected override void Act(GameEngine engine, ImpressionContext ctx)
    {
        if (LeftRecycleCnt <= 0)
        {
            return;
        }

        if (ctx.Timing == ETiming.EliminatAnswerCard)
        {
            ctx.IsRecycle = true;
        }
        else if (!ctx.IsRemove)
        {
            // Counted only here, so a card that was removed uses nothing up. With MaxRecycleCnt at
            // 1, the first recycle leaves 0 and the next one stops at the check above.
            CurRecycleCnt++;
            engine.RecycleCard(ctx.Card.Guid);
            engine.Host.AchieveAddPoint(EDetailAchieveType.Accumulate_Impression_Recycle_Work_Cnt, 1);
        }
    }
}
