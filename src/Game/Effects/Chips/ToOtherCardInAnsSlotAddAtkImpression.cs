/*
 * Gathers the cards of all answer slots, leaves out its own by Guid and gives the rest AddAtkCnt
 * attack in one call.
 */
namespace Sumfire.Game.Effects;

/// <summary>When its card is played, strengthens every other card in the answer slots.</summary>
public sealed class ToOtherCardInAnsSlotAddAtkImpression : Impression
{
    public const int ATK_CNT = 2;

    public int AddAtkCnt { get; set; } = ATK_CNT;

    public override EImpressionType GetImpressionType() => EImpressionType.ToAtk;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterPlayingCard];

    protected override void Act(GameEngine engine, ImpressionContext ctx)
    {
        var placed = engine.CardAnswerMgr.Dic.Values.SelectMany(slot => slot.CardList);
        // The targets are copied into a collection before the call, so effects that move cards
        // cannot disturb the enumeration.
        engine.CardAddAtkTo(ctx.Card, [.. placed.Where(card => card.Guid != ctx.Card.Guid)], Plus(AddAtkCnt));
        // One point per activation, however many cards were strengthened.
        engine.Host.AchieveAddPoint(EDetailAchieveType.Accumulate_Impression_ToOtherCardInAnsSlotAddAtk_Work_Cnt, 1);
    }
}
