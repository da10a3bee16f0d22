/*
 * Passes the configured offset to the engine before play: a positive one asks for a larger hand, a
 * negative one for a smaller.
 */
namespace Sumfire.Game.Effects;

/// <summary>Changes the size of the hand in every fight.</summary>
public sealed class GainCardOptionCntProtocol : Protocol<GainCardOptionCntProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.GainCardOptionCnt;
    protected override object[] DescArgs => [Cfg.Offset];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.BeforePlay];
    public override void Run(GameEngine engine, EquipContext ctx) => engine.AddCardOptionCnt(Cfg.Offset);
}
