/*
 * Redraws the conditions as soon as the label arrives, once per event at most.
 */
namespace Sumfire.Game.Effects;

/// <summary>Draws the conditions of this round's boss anew.</summary>
public sealed class ResetCarbonConditionLabel : Label<LabelCfg>
{
    public override ELabelType LabelType => ELabelType.ResetCarbonCondition;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AddLabel];
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) => !ctx.IsResetCorbonCondition;

    public override void Run(GameEngine engine, LabelContext ctx)
    {
        // IsTrigger reads this flag, so a second such label in the same event does not run and
        // stays in the list.
        ctx.IsResetCorbonCondition = true;
        engine.ResetCorbonCondition();
    }
}
