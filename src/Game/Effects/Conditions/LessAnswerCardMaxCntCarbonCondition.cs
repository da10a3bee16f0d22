/*
 * Lowers the context's card limit per slot by one, with a floor of 1 so that a slot still takes a
 * card.
 */
namespace Sumfire.Game.Effects;

/// <summary>Each answer slot takes one card fewer.</summary>
public sealed class LessAnswerCardMaxCntCarbonCondition : CarbonCondition
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.LessAnswerCardMaxCnt;

    public override void Run(GameEngine engine, CarbonContext ctx) =>
        ctx.AnswerCardMaxCnt = Math.Max(1, ctx.AnswerCardMaxCnt - 1);
}
