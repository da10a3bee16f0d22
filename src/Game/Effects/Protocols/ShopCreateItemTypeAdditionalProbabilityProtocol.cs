/*
 * Adds Cfg.ProbabilityOffset to the context's entry for one item type while item probabilities are
 * calculated.
 */
namespace Sumfire.Game.Effects;

/// <summary>One type of item turns up more often in the shop's equipment row.</summary>
public sealed class ShopCreateItemTypeAdditionalProbabilityProtocol : Protocol<ShopCreateItemTypeAdditionalProbabilityProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ShopCreateItemTypeAdditionalProbability;
    protected override object[] DescArgs => [OverallItemTypeToName.GetName(Cfg.ItemType), Cfg.ProbabilityOffset];
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.CalculateCreateItemProbability];

    /// <summary>
    /// A type without an entry counts as 0, so the first protocol creates it and later ones add to
    /// it: offsets of 10 and 5 for one type end at 15.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) =>
        ctx.ItemTypeAdditionalProbabilityDic[Cfg.ItemType] =
            ctx.ItemTypeAdditionalProbabilityDic.GetValueOrDefault(Cfg.ItemType) + Cfg.ProbabilityOffset;
}
