namespace Sumfire.Game.Effects;

/// <summary>Every card gains attack for the gold held.</summary>
public sealed class AddAtkByGoldCntEquip : ScalingEquip<AddAtkByGoldCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByGoldCnt;
    protected override int Step => Cfg.PreGoldCnt;
    protected override int Amount(GameEngine engine) => engine.GoldMgr.Gold;
}

/// <summary>Every card gains attack for each common or rare equipment card owned.</summary>
public sealed class AddAtkByEquipCntEquip : PlacedCardEquip<EquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByEquipCnt;

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        var owned = engine.EquipMgr;
        AddAtk(engine, ctx.Card, owned.GetCurCntByRarity(ECardRarity.White) + owned.GetCurCntByRarity(ECardRarity.Blue));
    }
}

/// <summary>Every card gains a multiplier for each epic or legendary equipment card owned.</summary>
public sealed class AddMultiplyAtkByEquipCntEquip : PlacedCardEquip<EquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyAtkByEquipCnt;

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        var owned = engine.EquipMgr;
        AddMultiply(engine, ctx.Card, owned.GetCurCntByRarity(ECardRarity.Purple) + owned.GetCurCntByRarity(ECardRarity.Orange));
    }
}

/// <summary>Every card gains a multiplier for each empty equipment slot.</summary>
public sealed class AddMultiplyAtkByEquipEmptySlotCntEquip : PlacedCardEquip<AddMultiplyAtkByEquipEmptySlotCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyAtkByEquipEmptySlotCnt;
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => engine.EquipMgr.GetEmptyEquipSlotCnt() > 0;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.PreEmptySlotAddCnt);

    public override void Run(GameEngine engine, EquipContext ctx) =>
        AddMultiply(engine, ctx.Card, engine.EquipMgr.GetEmptyEquipSlotCnt());
}
