namespace Sumfire.Game.Effects;

/// <summary>Sets the cap on interest, whatever equipment made of it.</summary>
public sealed class AddMaxInterestProtocol : Protocol<AddMaxInterestProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.AddMaxInterest;
    protected override object[] DescArgs => [Cfg.MaxCnt];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.CalculateInterest];
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.MaxInterest = Cfg.MaxCnt;
}
