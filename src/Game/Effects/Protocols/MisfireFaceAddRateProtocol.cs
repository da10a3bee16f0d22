namespace Sumfire.Game.Effects;

/// <summary>Sets how often a card with the misfire face fails to fire.</summary>
public sealed class MisfireFaceAddRateProtocol : Protocol<MisfireFaceAddRateProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.MisfireFaceAddRate;
    protected override object[] DescArgs => [Cfg.FinalRate];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.FaceCalculateNoFireRate];
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.FaceNoFirePrecent = Cfg.FinalRate;
}
