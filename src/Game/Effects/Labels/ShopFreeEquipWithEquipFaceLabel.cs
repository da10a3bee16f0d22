/*
 * Changes a finished shop offer in place: the first one whose Face is null.
 */
namespace Sumfire.Game.Effects;

/// <summary>The next equipment offer without a sticker gets one and is free.</summary>
public sealed class ShopFreeEquipWithEquipFaceLabel : Label<ShopFreeEquipWithEquipFaceLabelCfg>
{
    public override ELabelType LabelType => ELabelType.ShopFreeEquipWithEquipFace;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.AfterCreateEquip];
    /// <summary>
    /// With no bare offer the label goes on waiting; First in Run would throw without this check.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) => ctx.AfterCreateEquipList.Any(IsBare);

    public override void Run(GameEngine engine, LabelContext ctx)
    {
        var equip = ctx.AfterCreateEquipList.First(IsBare);
        // Once Face is set, a second such label picks the next bare offer.
        equip.Face = EquipFaceFactory.Create(Cfg.FaceType);
        equip.Label_IsWithFace_Animation = true;
        equip.Label_IsSellFree_Animation = true;
    }

    private static bool IsBare(Equip equip) => equip.Face is null;
}
