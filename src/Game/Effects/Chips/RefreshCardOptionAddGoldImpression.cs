/*
 * Adds gold through the engine, then queues a notice and raises an achievement, with the same
 * AddGoldCnt in all three steps.
 */
namespace Sumfire.Game.Effects;

/// <summary>Pays when the hand that holds its card is refreshed.</summary>
public sealed class RefreshCardOptionAddGoldImpression : Impression
{
    public const int GOLD_CNT = 1;

    public int AddGoldCnt { get; set; } = GOLD_CNT;

    public override EImpressionType GetImpressionType() => EImpressionType.Gold;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.RefreshCardOption];

    protected override void Act(GameEngine engine, ImpressionContext ctx)
    {
        engine.AddGold(new AddGoldContext { Offset = AddGoldCnt, Reason = EAddGoldReason.Impression });
        engine.Enqueue(new ImpressionNoticeGameCommand(ctx.Timing, ctx.Card.Guid, ctx.OptionSlotIdx, AddGoldCnt));
        // The achievement grows by the gold paid, not by one per refresh: an AddGoldCnt of 3 adds
        // 3 points.
        engine.Host.AchieveAddPoint(EDetailAchieveType.Accumulate_Impression_AddGold_Work_Cnt, AddGoldCnt);
    }
}
