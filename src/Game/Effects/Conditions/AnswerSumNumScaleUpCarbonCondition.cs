/*
 * Sets the context's slot target offset to 4; it assigns, so a second run still leaves 4.
 */
namespace Sumfire.Game.Effects;

/// <summary>Every slot asks for a larger sum.</summary>
public sealed class AnswerSumNumScaleUpCarbonCondition : CarbonCondition
{
    private const int Offset = 4;

    public override ECarbonConditionType ConditionType => ECarbonConditionType.AnswerSumNumScaleUp;

    public override void Run(GameEngine engine, CarbonContext ctx) => ctx.AnswerSumNumOffset = Offset;
}
