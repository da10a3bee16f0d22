/*
 * Copies the wave count from the record into the context, where it replaces an earlier value
 * instead of adding to it.
 */
namespace Sumfire.Game.Effects;

/// <summary>More waves come.</summary>
public sealed class MoreWaveMonsterCarbonCondition : CarbonCondition<MoreWaveMonsterCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.MoreWaveMonster;

    protected override void Run(GameEngine engine, CarbonContext ctx, MoreWaveMonsterCarbonConditionCfg cfg) =>
        ctx.ExtraWaveCnt = cfg.WaveCnt;
}
