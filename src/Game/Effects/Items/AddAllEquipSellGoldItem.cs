namespace Sumfire.Game.Effects;

/// <summary>Pays what the owned equipment would sell for, without selling it.</summary>
public sealed class AddAllEquipSellGoldItem : GoldItem<ItemCfg>
{
    public override EItemType ItemType => EItemType.AddAllEquipSellGold;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(engine is null ? 0 : Payout(engine));
    protected override int Payout(GameEngine engine) => engine.EquipMgr.EquipList.Sum(equip => equip.GetSellPrice());
}
