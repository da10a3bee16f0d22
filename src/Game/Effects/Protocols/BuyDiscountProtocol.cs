/*
 * Adds its share to the discount already on the event instead of replacing it, so 0.1 on top of
 * 0.2 makes 0.3.
 */
namespace Sumfire.Game.Effects;

/// <summary>The shop's equipment and items cost less.</summary>
public sealed class BuyDiscountProtocol : Protocol<BuyDiscountProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.BuyDiscount;
    protected override object[] DescArgs => [Cfg.Discount];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.CalculateBuyPrice];
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.ShopDiscount += Cfg.Discount;
}
