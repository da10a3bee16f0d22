namespace Sumfire.Game.Effects;

/// <summary>Sets how often a card with the removal face is lost after its shot.</summary>
public sealed class RemoveFaceAddRateProtocol : Protocol<RemoveFaceAddRateProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.RemoveFaceAddRate;
    protected override object[] DescArgs => [Cfg.FinalRate];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.FaceCalculateRemoveRate];
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.FaceReomvePrecent = Cfg.FinalRate;
}
