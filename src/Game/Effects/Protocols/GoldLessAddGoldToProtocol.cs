/*
 * Raises gold to Cfg.ToGoldCnt on entering a shop by asking for just the shortfall.
 */
namespace Sumfire.Game.Effects;

/// <summary>Entering a shop tops the gold up to a minimum.</summary>
public sealed class GoldLessAddGoldToProtocol : Protocol<GoldLessAddGoldToProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.GoldLessAddGoldTo;
    protected override object[] DescArgs => [Cfg.ToGoldCnt, Cfg.ToGoldCnt];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.EnterShop];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => engine.GoldMgr.Gold < Cfg.ToGoldCnt;
    /// <summary>
    /// IsTrigger has already found gold below the minimum, so the difference is positive: a minimum
    /// of 10 with 7 gold asks for 3.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => AddGold(engine, Cfg.ToGoldCnt - engine.GoldMgr.Gold);
}
