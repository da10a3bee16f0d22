/*
 * Holds the protocols that alter shop prices and what the shop generates. None of them touches the
 * shop directly: each answers one timing and adjusts a value in the EquipContext passed to it.
 * ProtocolManager.Run hands the same context to the owned protocols in purchase order, so their
 * changes build on one another.
 */
namespace Sumfire.Game.Effects;

/// <summary>The shop's equipment and items cost less.</summary>
public sealed class BuyDiscountProtocol : Protocol<BuyDiscountProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.BuyDiscount;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateBuyPrice];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.Discount);
    /// <summary>
    /// Discounts add up rather than compound: 0.1 and 0.2 give 0.3 on top of what the context
    /// already held.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.ShopDiscount += Cfg.Discount;
}

/// <summary>Changes what a shop's first equipment reroll costs, down to nothing.</summary>
public sealed class ShopRerollEquipCostFromProtocol : Protocol<ShopRerollEquipCostFromProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ShopRerollEquipCostFrom;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EnterShop];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.CostOffset);

    /// <summary>
    /// The floor of 0 applies after each protocol, so purchase order can matter: from 2, offsets -3
    /// then +1 end at 1, but +1 then -3 end at 0.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) =>
        ctx.ShopRerollEquipCostFrom = Math.Max(ctx.ShopRerollEquipCostFrom + Cfg.CostOffset, 0);
}

/// <summary>New equipment comes with a sticker more often.</summary>
public sealed class IncreaseWithEquipFaceProbabilityProtocol : Protocol<IncreaseWithEquipFaceProbabilityProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.IncreaseWithEquipFaceProbability;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateCreateEquipProbability];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.Multip);
    /// <summary>
    /// Added to the total, so several protocols sum instead of multiplying.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.IncreaseWithEquipFaceProbabilityMultip += Cfg.Multip;
}

/// <summary>One type of item turns up more often in the shop's equipment row.</summary>
public sealed class ShopCreateItemTypeAdditionalProbabilityProtocol : Protocol<ShopCreateItemTypeAdditionalProbabilityProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ShopCreateItemTypeAdditionalProbability;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateCreateItemProbability];

    /// <summary>
    /// Reads a missing type as 0, which lets the first offset create the entry and later ones for
    /// the same type accumulate.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) =>
        ctx.ItemTypeAdditionalProbabilityDic[Cfg.ItemType] =
            ctx.ItemTypeAdditionalProbabilityDic.GetValueOrDefault(Cfg.ItemType) + Cfg.ProbabilityOffset;

    public override string GetDynamicDesc(GameEngine? engine) =>
        Describe(OverallItemTypeToName.GetName(Cfg.ItemType), Cfg.ProbabilityOffset);
}
