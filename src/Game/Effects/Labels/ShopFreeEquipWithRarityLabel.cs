/*
 * Draws one card of the configured rarity and adds it to the offers that labels make before the
 * shop creates its own.
 */
namespace Sumfire.Game.Effects;

/// <summary>The next shop offers a free equipment card of one rarity.</summary>
public sealed class ShopFreeEquipWithRarityLabel : Label<ShopFreeEquipWithRarityLabelCfg>
{
    public override ELabelType LabelType => ELabelType.ShopFreeEquipWithRarity;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.BeforeCreateEquip];

    /// <summary>
    /// With 3 offers needed and 3 already made, the label waits for a later shop.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) =>
        ctx.BeforeCreateEquipList.Count < ctx.EnterShopEquipNeedCnt;

    public override void Run(GameEngine engine, LabelContext ctx)
    {
        // An empty draw adds nothing.
        foreach (var equip in engine.DrawUnlockedEquips(1, Cfg.Rarity))
        {
            equip.Label_IsSellFree_Animation = true;
            ctx.BeforeCreateEquipList.Add(equip);
        }
    }
}
