/*
 * Appends the record's chip types to the context's list, so the types of several conditions add up
 * and earlier entries stay.
 */
namespace Sumfire.Game.Effects;

/// <summary>Cards with certain chips are weakened.</summary>
public sealed class WeakenCardByImpressionTypeCarbonCondition : CarbonCondition<WeakenCardByImpressionTypeCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.WeakenCardByImpressionType;

    protected override void Run(GameEngine engine, CarbonContext ctx, WeakenCardByImpressionTypeCarbonConditionCfg cfg) =>
        ctx.WeakenImpressionTypeList.AddRange(cfg.WeakenTypeList);
}
