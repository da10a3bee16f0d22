/*
 * Writes the record's size class and rate into the context as one pair, which replaces a pair set
 * earlier.
 */
namespace Sumfire.Game.Effects;

/// <summary>Big or small cards are weakened.</summary>
public sealed class WeakenCardByNumCarbonCondition : CarbonCondition<WeakenCardByNumCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.WeaknessCardByNum;

    protected override void Run(GameEngine engine, CarbonContext ctx, WeakenCardByNumCarbonConditionCfg cfg) =>
        ctx.WeakenAtkByNumRate = (cfg.NumBigSmall, cfg.WeakenAtkRate);
}
