/*
 * Adds attack to its card when it is set, and when the card is eliminated only counts towards an
 * achievement.
 */
namespace Sumfire.Game.Effects;

/// <summary>Strengthens its own card for as long as it is set.</summary>
public sealed class AddAtkImpression : Impression
{
    public const int ATK_CNT = 4;

    public override EImpressionType GetImpressionType() => EImpressionType.Atk;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.SetImpression, ETiming.EliminatAnswerCard];

    protected override void Act(GameEngine engine, ImpressionContext ctx)
    {
        if (ctx.Timing == ETiming.SetImpression)
        {
            ctx.Card.Bullet.AddAtk(Plus(ATK_CNT, EAtkEffectRange.AddOrRemove));
            engine.Enqueue(new ImpressionNoticeGameCommand(ctx.Timing, ctx.Card.Guid));
        }
        else
        {
            // The timing list names two timings, so this is EliminatAnswerCard; the bonus came
            // with SetImpression and is not added again.
            engine.Host.AchieveAddPoint(EDetailAchieveType.Accumulate_Impression_AddAtk_Work_Cnt, 1);
        }
    }
}
