namespace Sumfire.Game.Effects;

/// <summary>The items that the next shop opens with are free.</summary>
public sealed class ShopFreeBoxLabel : Label<LabelCfg>
{
    public override ELabelType LabelType => ELabelType.ShopFreeBox;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.CalculateEnterShopItem];
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) => !ctx.IsShopFreeBox;
    public override void Run(GameEngine engine, LabelContext ctx) => ctx.IsShopFreeBox = true;
}
