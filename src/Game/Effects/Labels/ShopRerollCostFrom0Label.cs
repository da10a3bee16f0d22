/*
 * Sets a flag on the event of entering the shop, and is then spent.
 */
namespace Sumfire.Game.Effects;

/// <summary>The next shop's equipment rerolls start from no cost.</summary>
public sealed class ShopRerollCostFrom0Label : Label<LabelCfg>
{
    public override ELabelType LabelType => ELabelType.ShopRerollCostFrom0;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.EnterShop];
    /// <summary>
    /// A second such label finds the flag already set and waits for a later shop.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) => !ctx.IsShopRerollCostFrom0;
    public override void Run(GameEngine engine, LabelContext ctx) => ctx.IsShopRerollCostFrom0 = true;
}
