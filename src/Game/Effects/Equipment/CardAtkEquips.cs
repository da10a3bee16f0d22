/*
 * Adds attack or a multiplier to a placed card, chosen by its bullet type, its size class or its
 * number. In the classes built on PlacedCardEquip, IsTrigger asks Accepts whether the card
 * qualifies, and Run then applies the amount from Cfg without testing the card again, so IsTrigger
 * has to be asked first. Two classes work differently: one keeps a favoured bullet type that it
 * replaces at BeforePlay, and the other changes a card status in CardOptionMgr for as long as it
 * is owned.
 */
namespace Sumfire.Game.Effects;

/// <summary>Cards of one bullet type hit harder.</summary>
public sealed class AddAtkCntByBulletTypeEquip : PlacedCardEquip<AddAtkCntByBulletTypeEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkCntByBulletType;
    public override void Run(GameEngine engine, EquipContext ctx) => AddAtk(engine, ctx.Card, Cfg.AddAtkCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddAtkCnt);
    /// <summary>
    /// Reached through PlacedCardEquip.IsTrigger, which has already turned away a null card.
    /// </summary>
    protected override bool Accepts(GameEngine engine, Card card) => card.Bullet.Type == Cfg.BulletType;
}

/// <summary>Big cards, or small ones, hit harder.</summary>
public sealed class AddAtkByBigOrSmallTypeEquip : PlacedCardEquip<AddAtkByBigOrSmallTypeEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByBigOrSmallType;
    public override void Run(GameEngine engine, EquipContext ctx) => AddAtk(engine, ctx.Card, Cfg.AddAtkCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddAtkCnt);
    /// <summary>
    /// The size test is left to CardOptionMgr, the manager on which SetCardStatuesEquip adds and
    /// removes statuses.
    /// </summary>
    protected override bool Accepts(GameEngine engine, Card card) => engine.CardOptionMgr.IsECardNumBigSmall(card, Cfg.NumType);
}

/// <summary>Cards of certain numbers hit harder.</summary>
public sealed class AddAtkByNumListEquip : PlacedCardEquip<AddAtkByNumListEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkByNumList;
    public override void Run(GameEngine engine, EquipContext ctx) => AddAtk(engine, ctx.Card, Cfg.AddAtkCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddAtkCnt);
    /// <summary>
    /// An empty NumList accepts no card, so the equipment then does nothing.
    /// </summary>
    protected override bool Accepts(GameEngine engine, Card card) => Cfg.NumList.Contains(card.Num);
}

/// <summary>Cards of one bullet type gain a multiplier.</summary>
public sealed class AddMultiplyAtkByBulletTypeEquip : PlacedCardEquip<AddMultiplyAtkByBulletTypeEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyAtkByBulletType;
    public override void Run(GameEngine engine, EquipContext ctx) => AddMultiply(engine, ctx.Card, Cfg.AddMultip);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(BulletTypeToName.ByType(Cfg.BulletType), Cfg.AddMultip);
    protected override bool Accepts(GameEngine engine, Card card) => card.Bullet.Type == Cfg.BulletType;
}

/// <summary>Favours one bullet type, and another one in every fight.</summary>
public sealed class AddAtkCntByBulletTypeRandomTypeEquip : Equip<AddAtkEquipCfg>
{
    /// <summary>
    /// Needs at least two different entries, because the draw leaves out the current one and must
    /// still have something to pick from.
    /// </summary>
    private static readonly EBulletType[] Candidates = [EBulletType.Parabola, EBulletType.StraightLine, EBulletType.Laser];

    /// <summary>
    /// Stays None until the first BeforePlay. None is not a candidate, so the first draw chooses
    /// among all three types.
    /// </summary>
    public EBulletType CurBulletType { get; set; } = EBulletType.None;

    public override EEquipType EquipType => EEquipType.AddAtkCntByBulletTypeRandomType;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterPlayingCard, ETiming.BeforePlay];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddAtkCnt, BulletTypeToName.ByType(CurBulletType));

    /// <summary>
    /// BeforePlay passes without a card, since that is when the type is drawn. At the other timing
    /// a null card yields a null type, which equals no enum value, so it is refused.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        ctx.Timing == ETiming.BeforePlay || ctx.Card?.Bullet.Type == CurBulletType;

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        if (ctx.Timing == ETiming.BeforePlay)
        {
            CurBulletType = GetRandomBulletType(CurBulletType, engine.Sources);
        }
        else
        {
            AddAtk(engine, ctx.Card, Cfg.AddAtkCnt);
        }
    }

    private static EBulletType GetRandomBulletType(EBulletType oldBulletType, Sources sources)
    {
        // With Laser as the old type, Parabola and StraightLine remain and the index is drawn from
        // those two, so the same type does not come up twice running.
        var others = Array.FindAll(Candidates, type => type != oldBulletType);
        return others[sources.Random.Next(others.Length)];
    }
}

/// <summary>Lets small cards count as big too, or big cards as small.</summary>
public sealed class SetCardStatuesEquip : WhileOwnedEquip<SetCardStatuesEquipCfg>
{
    public override EEquipType EquipType => EEquipType.SetCardStatues;

    /// <summary>
    /// Adding and removing must name the same Cfg.Status, or the status set on arrival would
    /// outlast the equipment.
    /// </summary>
    protected override void Apply(GameEngine engine, int sign)
    {
        if (sign > 0)
        {
            engine.CardOptionMgr.AddECardStatus(Cfg.Status);
        }
        else
        {
            engine.CardOptionMgr.RemoveECardStatus(Cfg.Status);
        }
    }
}
