/*
 * Lowers the hand size in the context by one, with a floor of 1: 3 becomes 2, and 1 stays 1.
 */
namespace Sumfire.Game.Effects;

/// <summary>The hand holds one card fewer.</summary>
public sealed class LessCardOptionCntCarbonCondition : CarbonCondition
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.LessCardOptionCnt;

    public override void Run(GameEngine engine, CarbonContext ctx) =>
        ctx.CardOptionCnt = Math.Max(1, ctx.CardOptionCnt - 1);
}
