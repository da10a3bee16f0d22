namespace Sumfire.Game.Effects;

/// <summary>Every card gains attack for the cards that the bag has grown by.</summary>
public sealed class AddAtkByCardCntEquip : ScalingEquip<AddAtkByCardCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByCardCnt;
    protected override int Step => Cfg.PreCardCnt;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Step, Bonus(engine));

    protected override int Amount(GameEngine engine) =>
        engine.CardOptionMgr.AllCardPoolCount() - engine.CardOptionMgr.OriginCardCnt;
}

/// <summary>A bullet type gains attack for the cards of that type that the bag has grown by.</summary>
public sealed class AddAtkByBulletTypeCardCntEquip : ScalingEquip<AddAtkByBulletTypeCardCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByBulletTypeCardCnt;
    protected override int Step => Cfg.PreCardCnt;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Step, Bonus(engine));
    protected override bool Accepts(GameEngine engine, Card card) => card.Bullet.Type == Cfg.BulletType;

    protected override int Amount(GameEngine engine) =>
        engine.CardOptionMgr.GetCardCntByBulletType(Cfg.BulletType)
        - engine.CardOptionMgr.OriginBulletType2CntDic.GetValueOrDefault(Cfg.BulletType);
}

/// <summary>Wildcards gain attack for the wildcards in the bag.</summary>
public sealed class AddAtkByNumOffsetXCardEquip : ScalingEquip<AddAtkByNumOffsetXCardEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByNumOffsetXCard;
    protected override int Step => Cfg.PreCardCnt;
    protected override bool Accepts(GameEngine engine, Card card) => card.IsX;
    protected override int Amount(GameEngine engine) => engine.CardOptionMgr.GetXCardCnt();
}

/// <summary>Big cards, or small ones, gain attack for the cards of their class that the bag has grown by.</summary>
public sealed class AddAtkByNumOffsetBigOrSmailCardEquip : ScalingEquip<AddAtkByNumOffsetBigOrSmailCardEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByNumOffsetBigOrSmailCard;
    protected override int Step => Cfg.PreCardCnt;
    protected override bool Accepts(GameEngine engine, Card card) => engine.CardOptionMgr.IsECardNumBigSmall(card, Cfg.NumType);

    protected override int Amount(GameEngine engine) =>
        engine.CardOptionMgr.GetNumTypeCardCnt(Cfg.NumType)
        - engine.CardOptionMgr.OriginNumType2CntDic.GetValueOrDefault(Cfg.NumType);
}

/// <summary>Cards with a chip gain attack for the chips that the bag has grown by.</summary>
public sealed class AddAtkByNumOffsetImpressionCardEquip : ScalingEquip<AddAtkByNumOffsetImpressionCardEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByNumOffsetImpressionCard;
    protected override int Step => Cfg.PreCardCnt;
    protected override bool Accepts(GameEngine engine, Card card) => card.Impression is not null;

    protected override int Amount(GameEngine engine) =>
        engine.CardOptionMgr.GetImpressionCardCnt() - engine.CardOptionMgr.OriginImpressionCardCnt;
}

/// <summary>Cards with a face gain a multiplier for the faces that the bag has grown by.</summary>
public sealed class AddAtkByNumOffsetFaceCardEquip : ScalingEquip<AddAtkByNumOffsetFaceCardEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByNumOffsetFaceCard;
    protected override int Step => Cfg.PreCardCnt;
    public override void Run(GameEngine engine, EquipContext ctx) => AddMultiply(engine, ctx.Card, Bonus(engine));
    protected override bool Accepts(GameEngine engine, Card card) => card.Face is not null;

    protected override int Amount(GameEngine engine) =>
        engine.CardOptionMgr.GetFaceCardCnt() - engine.CardOptionMgr.OriginFaceCardCnt;
}

/// <summary>Every card gains attack for the cards still to be drawn.</summary>
public sealed class AddAtkByDrawPoolByCardCntEquip : ScalingEquip<AddAtkByDrawPoolByCardCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByDrawPoolByCardCnt;
    protected override int Step => Cfg.PreCardCnt;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Step, BonusOrUnknown(engine));
    protected override int Amount(GameEngine engine) => engine.CardOptionMgr.DrawCardPool.Count;
}

/// <summary>A bullet type gains a multiplier for the cards of one number still to be drawn.</summary>
public sealed class AddMultiplyAtkByDrawPoolByCardNumEquip : ScalingEquip<AddMultiplyAtkByDrawPoolByCardNumEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyAtkByDrawPoolByCardNum;
    protected override int Step => Cfg.PreCardCnt;
    public override void Run(GameEngine engine, EquipContext ctx) => AddMultiply(engine, ctx.Card, Cfg.AddMultip * Bonus(engine));

    public override string GetDynamicDesc(GameEngine? engine) =>
        Describe(Step, Cfg.Num, BulletTypeToName.ByType(Cfg.BulletType), Cfg.AddMultip);

    protected override bool Accepts(GameEngine engine, Card card) => card.Bullet.Type == Cfg.BulletType;
    protected override int Amount(GameEngine engine) => engine.CardOptionMgr.DrawCardPool.Count(card => card.Num == Cfg.Num);
}

/// <summary>Every card hits harder once the bag holds enough chips.</summary>
public sealed class AddAtkIfHaveNCntImpressionCntEquip : PlacedCardEquip<AddAtkIfHaveNCntImpressionCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkIfHaveNCntImpressionCnt;
    public override void Run(GameEngine engine, EquipContext ctx) => AddAtk(engine, ctx.Card, Cfg.AddAtkCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.ImpressionCardCnt, Cfg.AddAtkCnt);

    public override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        engine.CardOptionMgr.GetImpressionCardCnt() >= Cfg.ImpressionCardCnt;
}

/// <summary>Every card hits harder while the bag is free of certain bullet types.</summary>
public sealed class AddAtkCntIfNoBulletTypeEquip : PlacedCardEquip<AddAtkCntIfNoBulletTypeEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkCntIfNoBulletType;
    public override void Run(GameEngine engine, EquipContext ctx) => AddAtk(engine, ctx.Card, Cfg.AddAtkCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddAtkCnt);

    public override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        Cfg.NoHaveBulletTypeList.All(type => engine.CardOptionMgr.GetCardCntByBulletType(type) <= 0);
}
