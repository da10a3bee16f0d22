/*
 * Hurts monsters directly through EquipHurtMonster, or changes how other damage is worked out by
 * writing to the EquipContext. Some classes act at BeforePlay, one on a placed card and one at
 * BeforeLose. The last strike is a joint effort: HurtMonsterBeforeLoseEquip runs the equipment
 * again with a second context, AddCntByRefreshToHurtMonsterBeforeLoseEquip puts its bonus there,
 * and the first then spends the total. The straight and lobbed shot classes only set a flag at
 * CalculateHurt.
 */
namespace Sumfire.Game.Effects;

/// <summary>Opens every fight by taking a share of the hit points of one row.</summary>
public sealed class HurtMonsterEquip : Equip<HurtMonsterEquipCfg>
{
    public override EEquipType EquipType => EEquipType.HurtMonster;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforePlay];

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        var share = Share(engine);
        // Cfg.Row counts from 1 while Pos.Y counts from 0, so row 1 selects the grids with Y 0.
        var row = engine.MapMgr.MonsterGrids.Where(grid => grid.Pos.Y + 1 == Cfg.Row);
        // The spread works out each cell's damage before the call, so all amounts rest on the hit
        // points from before this strike.
        engine.EquipHurtMonster(
            Guid, [.. row.Select(grid => new HurtMonsterCellContext(grid, Damage(grid, share), Cfg.BulletType))]);
    }

    public override string GetDynamicDesc(GameEngine? engine)
    {
        var share = Share(engine);
        // The percent format multiplies by 100, so 0.25 reads 25%. The invariant culture keeps the
        // text the same on every system.
        var text = FormattableString.Invariant($"{share:#%}");
        // Green marks a share that the ability bonus has lifted above the configured one.
        return Describe(share > Cfg.HurtPercent ? $"<color=#00FF00>{text}</color>" : text);
    }

    /// <summary>
    /// Each cell takes at least 1: a share of 0.25 on 1 hit point rounds to 0 and is raised to 1.
    /// Halves round to the even number, so 0.25 of 10 gives 2. A grid without a monster counts as 0
    /// hit points.
    /// </summary>
    private static int Damage(Grid grid, float share) => Math.Max((int)MathF.Round(share * (grid.Monster?.Hp ?? 0)), 1);

    /// <summary>
    /// Without an engine there is no ability bonus, and the configured share stands alone.
    /// </summary>
    private float Share(GameEngine? engine) => Cfg.HurtPercent + (engine?.AbilityMgr.GetEquipHurtAddPercent(Cfg.Row) ?? 0);
}

/// <summary>Placing a card of one bullet type hurts every monster.</summary>
public sealed class HurtMonsterByBulletTypeEquip : PlacedCardEquip<HurtMonsterByBulletTypeEquipCfg>
{
    public override EEquipType EquipType => EEquipType.HurtMonsterByBulletType;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.HurtCnt);

    /// <summary>
    /// Every monster grid gets the full HurtCnt; the amount is not divided among them.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => engine.EquipHurtMonster(
        Guid, [.. engine.MapMgr.MonsterGrids.Select(grid => new HurtMonsterCellContext(grid, Cfg.HurtCnt, Cfg.BulletType))]);

    protected override bool Accepts(GameEngine engine, Card card) => card.Bullet.Type == Cfg.BulletType;
}

/// <summary>Strikes once more when the fight would be lost, spending its damage on one monster after another.</summary>
public sealed class HurtMonsterBeforeLoseEquip : Equip<EquipCfg>
{
    public const int Default_Hurt_Cnt = 5;

    public override EEquipType EquipType => EEquipType.HurtMonsterBeforeLose;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforeLose];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Default_Hurt_Cnt, BaseDamage(engine));

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        // Lets other equipment add to the strike. It must run before the total is taken, because
        // HSCoreAddHurt is filled in during this call. This class does not list the timing itself.
        var support = new EquipContext { Timing = ETiming.CalculateEquipHurtBeforeLose };
        engine.EquipMgr.Run(engine, support);

        var left = BaseDamage(engine) + support.HSCoreAddHurt;
        // Spends the total in the order in which GridDic yields the grids. With 12 points and
        // monsters of 5, 4 and 10 hit points, the hits are 5, 4 and 3.
        foreach (var grid in engine.MapMgr.GridDic.Values)
        {
            if (left > 0 && grid.Monster is { } monster)
            {
                // Capped at the monster's hit points so that the surplus stays in left for the
                // next one.
                var hit = Math.Min(left, monster.Hp);
                engine.EquipHurtMonster(Guid, [new HurtMonsterCellContext(grid, hit, EBulletType.StraightLine)]);
                left -= hit;
            }
        }
    }

    /// <summary>
    /// The cast drops the fraction: a multiplier of 1.5 at level Id 2 gives 1.5 × 7 = 10.5, so 10.
    /// Without an engine or a current level the result is the plain 5, with no multiplier.
    /// </summary>
    private static int BaseDamage(GameEngine? engine) => engine?.LevelMgr.GetCurLevel() is { } level
        ? (int)(engine.AbilityMgr.GetHurtMonsterEquipMultiplier() * (Default_Hurt_Cnt + level.Id))
        : Default_Hurt_Cnt;
}

/// <summary>The last strike grows with every refresh of the fight.</summary>
public sealed class AddCntByRefreshToHurtMonsterBeforeLoseEquip : Equip<AddCntByRefreshToHurtMonsterBeforeLoseEquipCfg>
{
    public int RefreshCnt { get; set; }

    /// <summary>
    /// With PreAddHurtCnt 2 and three refreshes the bonus is 6.
    /// </summary>
    private int Bonus => Cfg.PreAddHurtCnt * RefreshCnt;

    public override EEquipType EquipType => EEquipType.AddCntByRefreshToHurtMonsterBeforeLose;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.PreAddHurtCnt, Bonus);

    public override ReadOnlySpan<ETiming> GetTimingList() =>
        [ETiming.RefreshCardOption, ETiming.BeforePlay, ETiming.CalculateEquipHurtBeforeLose];

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        switch (ctx.Timing)
        {
            case ETiming.RefreshCardOption:
                RefreshCnt++;
                break;
            case ETiming.BeforePlay:
                // Cleared before each fight, so refreshes of an earlier fight do not count.
                RefreshCnt = 0;
                break;
            case ETiming.CalculateEquipHurtBeforeLose:
                // Read by HurtMonsterBeforeLoseEquip as soon as its nested run returns.
                ctx.HSCoreAddHurt = Bonus;
                break;
        }
    }

    protected override void OnCloned() => RefreshCnt = 0;
}

/// <summary>A straight shot carries its surplus damage on down the column.</summary>
public sealed class ChangeBulletTypeStraightLineHurtRangeEquip : Equip<EquipCfg>
{
    public override EEquipType EquipType => EEquipType.ChangeBulletTypeStraightLineHurtRange;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateHurt];
    /// <summary>
    /// A null card gives a null type, so it does not trigger.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.Card?.Bullet.Type == EBulletType.StraightLine;
    /// <summary>
    /// Only raises the flag; spreading the damage is up to whoever reads this context.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.IsBulletTypeStraightLineHurtRange = true;
}

/// <summary>A lobbed shot splashes its surplus damage around it.</summary>
public sealed class ChangeBulletTypeParabolaHurtRangeEquip : Equip<EquipCfg>
{
    public override EEquipType EquipType => EEquipType.ChangeBulletTypeParabolaHurtRange;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateHurt];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.Card?.Bullet.Type == EBulletType.Parabola;
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.IsBulletTypeParabolaHurtRange = true;
}

/// <summary>Opens every fight by sharing the monsters' hit points out evenly.</summary>
public sealed class MonsterEqualHpEquip : Equip<EquipCfg>
{
    public override EEquipType EquipType => EEquipType.MonsterEqualHp;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforePlay];
    public override void Run(GameEngine engine, EquipContext ctx) => engine.EvenOutMonsterHp(Guid);
}
