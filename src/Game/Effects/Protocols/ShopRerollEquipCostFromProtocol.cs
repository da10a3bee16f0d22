/*
 * Shifts the starting cost of an equipment reroll by Cfg.CostOffset on entering a shop and stops
 * at 0, so a cost of 2 with an offset of -3 becomes 0.
 */
namespace Sumfire.Game.Effects;

/// <summary>Changes what a shop's first equipment reroll costs, down to nothing.</summary>
public sealed class ShopRerollEquipCostFromProtocol : Protocol<ShopRerollEquipCostFromProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ShopRerollEquipCostFrom;
    protected override object[] DescArgs => [Cfg.CostOffset];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.EnterShop];

    public override void Run(GameEngine engine, EquipContext ctx) =>
        ctx.ShopRerollEquipCostFrom = Math.Max(ctx.ShopRerollEquipCostFrom + Cfg.CostOffset, 0);
}
