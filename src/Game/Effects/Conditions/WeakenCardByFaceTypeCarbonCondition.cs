/*
 * Appends the record's face types to the context's list, so the types of several conditions add up
 * instead of replacing each other.
 */
namespace Sumfire.Game.Effects;

/// <summary>Cards with certain faces are weakened.</summary>
public sealed class WeakenCardByFaceTypeCarbonCondition : CarbonCondition<WeakenCardByFaceTypeCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.WeakenCardByFaceType;

    protected override void Run(GameEngine engine, CarbonContext ctx, WeakenCardByFaceTypeCarbonConditionCfg cfg) =>
        ctx.WeakenFaceTypeList.AddRange(cfg.WeakenTypeList);
}
