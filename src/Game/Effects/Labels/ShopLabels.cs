/*
 * Changes the next shop through labels that each wait for their own moment: before the equipment
 * offers are made, after they are made, on entry, and when the opening items are worked out. Run
 * leaves its result in the LabelContext, as an added offer, a changed offer or a flag, for the
 * code that raised the event to read. LabelManager removes a label once its Run was called, so
 * IsTrigger must refuse when there is nothing left to change, or the label would be wasted.
 */
namespace Sumfire.Game.Effects;

/// <summary>The next shop offers a free equipment card of one rarity.</summary>
public sealed class ShopFreeEquipWithRarityLabel : Label<ShopFreeEquipWithRarityLabelCfg>
{
    public override ELabelType LabelType => ELabelType.ShopFreeEquipWithRarity;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforeCreateEquip];

    /// <summary>
    /// Labels act in order of arrival and share one list: with 2 offers needed and 3 such labels,
    /// the first two add a card each and the third waits.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) =>
        ctx.BeforeCreateEquipList.Count < ctx.EnterShopEquipNeedCnt;

    public override void Run(GameEngine engine, LabelContext ctx)
    {
        foreach (var equip in engine.DrawUnlockedEquips(1, Cfg.Rarity))
        {
            equip.Label_IsSellFree_Animation = true;
            ctx.BeforeCreateEquipList.Add(equip);
        }
    }
}

/// <summary>The next equipment offer without a sticker gets one and is free.</summary>
public sealed class ShopFreeEquipWithEquipFaceLabel : Label<ShopFreeEquipWithEquipFaceLabelCfg>
{
    public override ELabelType LabelType => ELabelType.ShopFreeEquipWithEquipFace;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterCreateEquip];
    /// <summary>
    /// This guards First in Run, which throws when no offer is bare.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) => ctx.AfterCreateEquipList.Any(IsBare);

    public override void Run(GameEngine engine, LabelContext ctx)
    {
        var equip = ctx.AfterCreateEquipList.First(IsBare);
        equip.Face = EquipFaceFactory.Create(Cfg.FaceType);
        equip.Label_IsWithFace_Animation = true;
        equip.Label_IsSellFree_Animation = true;
    }

    private static bool IsBare(Equip equip) => equip.Face is null;
}

/// <summary>The next shop's equipment rerolls start from no cost.</summary>
public sealed class ShopRerollCostFrom0Label : Label<LabelCfg>
{
    public override ELabelType LabelType => ELabelType.ShopRerollCostFrom0;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EnterShop];
    /// <summary>
    /// Only one label is spent per entry; a second finds the flag set and is kept for a later shop.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) => !ctx.IsShopRerollCostFrom0;
    public override void Run(GameEngine engine, LabelContext ctx) => ctx.IsShopRerollCostFrom0 = true;
}

/// <summary>The items that the next shop opens with are free.</summary>
public sealed class ShopFreeBoxLabel : Label<LabelCfg>
{
    public override ELabelType LabelType => ELabelType.ShopFreeBox;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateEnterShopItem];
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) => !ctx.IsShopFreeBox;
    public override void Run(GameEngine engine, LabelContext ctx) => ctx.IsShopFreeBox = true;
}
