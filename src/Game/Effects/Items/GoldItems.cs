namespace Sumfire.Game.Effects;

/// <summary>An item that pays gold as soon as it is opened, the coins flying from where it lay.</summary>
public abstract class GoldItem<TCfg> : ChangeItem<TCfg> where TCfg : ItemCfg
{
    public override void OpenItem(GameEngine engine, OpenItemContext ctx) =>
        engine.UseItem(this, new UseItemContext { AddGoldPosition = ctx.OpenPosition });

    protected override void Apply(GameEngine engine, UseItemContext ctx) =>
        engine.AddGold(new() { Offset = Payout(engine), Reason = EAddGoldReason.UseItem, SrcPos = ctx.AddGoldPosition });

    protected abstract int Payout(GameEngine engine);
}

/// <summary>Pays a random sum that stays below its limit.</summary>
public sealed class AddRandomGoldItem : GoldItem<AddRandomGoldItemCfg>
{
    public override EItemType ItemType => EItemType.AddRandomGold;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(0, Cfg.MaxGoldCnt);
    protected override int Payout(GameEngine engine) => engine.Sources.Random.Next(Cfg.MaxGoldCnt);
}

/// <summary>Pays what the owned equipment would sell for, without selling it.</summary>
public sealed class AddAllEquipSellGoldItem : GoldItem<ItemCfg>
{
    public override EItemType ItemType => EItemType.AddAllEquipSellGold;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(engine is null ? 0 : Payout(engine));
    protected override int Payout(GameEngine engine) => engine.EquipMgr.EquipList.Sum(equip => equip.GetSellPrice());
}
