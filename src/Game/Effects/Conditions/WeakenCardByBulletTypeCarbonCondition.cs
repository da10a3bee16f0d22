/*
 * Writes the record's bullet type and rate into the context as one pair, which replaces the pair
 * of a condition that ran earlier.
 */
namespace Sumfire.Game.Effects;

/// <summary>The cards of one bullet type are weakened.</summary>
public sealed class WeakenCardByBulletTypeCarbonCondition : CarbonCondition<WeakenCardByBulletTypeCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.WeaknessCardByType;

    protected override void Run(GameEngine engine, CarbonContext ctx, WeakenCardByBulletTypeCarbonConditionCfg cfg) =>
        ctx.WeakenAtkByTypeRate = (cfg.BulletType, cfg.WeakenAtkRate);
}
