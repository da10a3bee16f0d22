/*
 * Tightens the answer slots through the context, at the default FightInit timing: one condition
 * lowers how many cards fit, the other raises the sum asked for.
 */
namespace Sumfire.Game.Effects;

/// <summary>Each answer slot takes one card fewer.</summary>
public sealed class LessAnswerCardMaxCntCarbonCondition : CarbonCondition<CarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.LessAnswerCardMaxCnt;

    /// <summary>
    /// The floor of 1 keeps a slot able to take a card.
    /// </summary>
    public override void Run(GameEngine engine, CarbonContext ctx) =>
        ctx.AnswerCardMaxCnt = Math.Max(1, ctx.AnswerCardMaxCnt - 1);
}

/// <summary>Every slot asks for a larger sum.</summary>
public sealed class AnswerSumNumScaleUpCarbonCondition : CarbonCondition<CarbonConditionCfg>
{
    private const int Offset = 4;

    public override ECarbonConditionType ConditionType => ECarbonConditionType.AnswerSumNumScaleUp;

    /// <summary>
    /// Assigned, not added.
    /// </summary>
    public override void Run(GameEngine engine, CarbonContext ctx) => ctx.AnswerSumNumOffset = Offset;
}
