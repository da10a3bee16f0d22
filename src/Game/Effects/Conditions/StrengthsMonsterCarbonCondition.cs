/*
 * Adds the record's rate to the hit point factor: from 1, a rate of 0.5 gives 1.5, and further
 * increases add up.
 */
namespace Sumfire.Game.Effects;

/// <summary>Monsters have more hit points.</summary>
public sealed class StrengthsMonsterCarbonCondition : CarbonCondition<StrengthsBuildingCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.StrengthsMonster;

    protected override void Run(GameEngine engine, CarbonContext ctx, StrengthsBuildingCarbonConditionCfg cfg) =>
        ctx.BuildingHpRate += cfg.StrengthsBuildingRate;
}
