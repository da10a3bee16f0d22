/*
 * Gives a fixed sum on entering a shop when gold is strictly below Cfg.LessCnt, so with a limit of
 * 10 and a sum of 4, 9 gold asks for 4 and 10 gold for nothing.
 */
namespace Sumfire.Game.Effects;

/// <summary>Entering a shop short of gold pays a fixed sum.</summary>
public sealed class GoldLessAddGoldCntProtocol : Protocol<GoldLessAddGoldCntProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.GoldLessAddGoldCnt;
    protected override object[] DescArgs => [Cfg.LessCnt, Cfg.AddGoldCnt];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.EnterShop];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => engine.GoldMgr.Gold < Cfg.LessCnt;
    public override void Run(GameEngine engine, EquipContext ctx) => AddGold(engine, Cfg.AddGoldCnt);
}
