/*
 * Groups protocols that act while a hit is worked out or just before play. The two bullet
 * protocols only set a flag on the EquipContext, each for its own bullet type. The other two
 * change the game directly: one levels the monsters' hit points, the other trades gold for attack.
 * Run does not repeat the test made in IsTrigger, so that must be asked first.
 */
namespace Sumfire.Game.Effects;

/// <summary>A straight shot's surplus damage carries on down the column.</summary>
public sealed class ChangeBulletTypeStraightLineHurtRangeProtocol : Protocol<ProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ChangeBulletTypeStraightLineHurtRange;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateHurt];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.Card?.Bullet.Type == EBulletType.StraightLine;
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.IsBulletTypeStraightLineHurtRange = true;
}

/// <summary>A parabola shot's surplus damage splashes onto the neighbouring monsters.</summary>
public sealed class ChangeBulletTypeParabolaHurtRangeProtocol : Protocol<ProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ChangeBulletTypeParabolaHurtRange;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateHurt];
    /// <summary>
    /// An event without a card compares null with the type and does not trigger.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.Card?.Bullet.Type == EBulletType.Parabola;
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.IsBulletTypeParabolaHurtRange = true;
}

/// <summary>The first wave's monsters share their hit points evenly.</summary>
public sealed class MonsterEqualHpProtocol : Protocol<ProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.MonsterEqualHp;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforePlay];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => !engine.MapMgr.IsAllEnemyDead();
    /// <summary>
    /// Hit points of 10, 5 and 2 add up to 17, so each monster gets 5 and the remaining 2 are lost.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => engine.EvenOutMonsterHp(Guid);
}

/// <summary>Each fight opens with a payment that strengthens the whole draw pool.</summary>
public sealed class EatGoldAddAtkProtocol : Protocol<EatGoldAddAtkProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.EatGoldAddAtk;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforePlay];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.EatGoldCnt, Cfg.AddAtkCnt);
    /// <summary>
    /// Run takes the gold without asking again.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => engine.IsGoldEnough(Cfg.EatGoldCnt);

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        // A payment is a negative offset.
        AddGold(engine, -Cfg.EatGoldCnt);
        var bonus = Plus(Cfg.AddAtkCnt);
        // Only cards in the pool at this moment gain the bonus; with an empty pool the gold is
        // still paid.
        foreach (var card in engine.CardOptionMgr.DrawCardPool)
        {
            card.Bullet.AddAtk(bonus);
        }
    }
}
