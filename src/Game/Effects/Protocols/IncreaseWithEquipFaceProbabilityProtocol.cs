/*
 * Adds Cfg.Multip to a running total in the context while the sticker chance is worked out, so
 * owned protocols of this kind sum, as 2 and 3 give 5.
 */
namespace Sumfire.Game.Effects;

/// <summary>New equipment comes with a sticker more often.</summary>
public sealed class IncreaseWithEquipFaceProbabilityProtocol : Protocol<IncreaseWithEquipFaceProbabilityProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.IncreaseWithEquipFaceProbability;
    protected override object[] DescArgs => [Cfg.Multip];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.CalculateCreateEquipProbability];
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.IncreaseWithEquipFaceProbabilityMultip += Cfg.Multip;
}
