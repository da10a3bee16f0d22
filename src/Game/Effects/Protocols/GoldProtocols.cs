/*
 * Holds the protocols that act on the run's money: two pay out on entering a shop, and one fixes
 * the interest cap while interest is calculated. ProtocolManager.Run asks each owned protocol in
 * purchase order, and RespondsTo checks timing, record and IsTrigger before Run is called. The
 * payouts go through AddGold on the engine, while the cap is only written to the shared context.
 */
namespace Sumfire.Game.Effects;

/// <summary>Entering a shop tops the gold up to a minimum.</summary>
public sealed class GoldLessAddGoldToProtocol : Protocol<GoldLessAddGoldToProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.GoldLessAddGoldTo;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EnterShop];
    /// <summary>
    /// The same number is passed twice because it is both the threshold and the target.
    /// </summary>
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.ToGoldCnt, Cfg.ToGoldCnt);
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => engine.GoldMgr.Gold < Cfg.ToGoldCnt;
    public override void Run(GameEngine engine, EquipContext ctx) => AddGold(engine, Cfg.ToGoldCnt - engine.GoldMgr.Gold);
}

/// <summary>Entering a shop short of gold pays a fixed sum.</summary>
public sealed class GoldLessAddGoldCntProtocol : Protocol<GoldLessAddGoldCntProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.GoldLessAddGoldCnt;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EnterShop];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.LessCnt, Cfg.AddGoldCnt);
    /// <summary>
    /// Strictly below, so holding exactly LessCnt pays nothing.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => engine.GoldMgr.Gold < Cfg.LessCnt;
    public override void Run(GameEngine engine, EquipContext ctx) => AddGold(engine, Cfg.AddGoldCnt);
}

/// <summary>Sets the cap on interest, whatever equipment made of it.</summary>
public sealed class AddMaxInterestProtocol : Protocol<AddMaxInterestProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.AddMaxInterest;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateInterest];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.MaxCnt);
    /// <summary>
    /// Assigns instead of adding, so it discards what earlier handlers left in the context, and of
    /// two such protocols the one bought later decides.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.MaxInterest = Cfg.MaxCnt;
}
