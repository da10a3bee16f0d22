/*
 * Makes monsters tougher or more numerous. The strength, wave and column conditions only write to
 * the CarbonContext at the default FightInit timing. The equipment condition runs at BeforePlay
 * instead, because it multiplies the hit points of monsters that must already stand on the map.
 */
namespace Sumfire.Game.Effects;

/// <summary>Monsters have more hit points.</summary>
public sealed class StrengthsMonsterCarbonCondition : CarbonCondition<StrengthsBuildingCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.StrengthsMonster;

    /// <summary>
    /// Added to the factor, not multiplied: from 1, a rate of 0.5 here and the 1 of the column
    /// condition give 2.5.
    /// </summary>
    public override void Run(GameEngine engine, CarbonContext ctx) => ctx.BuildingHpRate += Cfg.StrengthsBuildingRate;
}

/// <summary>More waves come.</summary>
public sealed class MoreWaveMonsterCarbonCondition : CarbonCondition<MoreWaveMonsterCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.MoreWaveMonster;

    /// <summary>
    /// Assigned, so this replaces an earlier count.
    /// </summary>
    public override void Run(GameEngine engine, CarbonContext ctx) => ctx.ExtraWaveCnt = Cfg.WaveCnt;
}

/// <summary>Monsters have more hit points, and each column gathers them on one monster.</summary>
public sealed class MoveHpFromColumnMonsterToOneMonsterCarbonCondition : CarbonCondition<CarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.MoveHpFromColumnMonsterToOneMonster;

    public override void Run(GameEngine engine, CarbonContext ctx)
    {
        ctx.IsMoveHpFromColumnMonsterToOneMonsterCarbonCondition = true;
        // Doubles the hit points when no other condition has raised the factor from 1.
        ctx.BuildingHpRate += 1;
    }
}

/// <summary>Each equipment card beyond the fifth gives the first wave its hit points once more.</summary>
public sealed class IncreaseMonsterHealthByEquipCntCarbonCondition
    : CarbonCondition<IncreaseMonsterHealthByEquipCntCarbonConditionCfg>
{
    private const int EquipCntLimit = 5;

    public override ECarbonConditionType ConditionType => ECarbonConditionType.IncreaseMonsterHealthByEquipCnt;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforePlay];

    public override void Run(GameEngine engine, CarbonContext ctx)
    {
        // The floor of 0 keeps the factor at 1 for 5 equipment cards or fewer; 8 give 1 + 3 = 4.
        var factor = 1 + Math.Max(0, engine.EquipMgr.CurCnt - EquipCntLimit);
        List<MonsterHpCell> updates = [];
        foreach (var grid in engine.MapMgr.GridDic.Values)
        {
            if (grid.Monster is { } monster)
            {
                monster.Hp *= factor;
                updates.Add(new(grid, monster.Hp));
            }
        }

        // Sent even when the factor is 1 or the map holds no monster.
        engine.Enqueue(new MonsterUpdateHpByCarbonConditionCommand(updates, Id, factor));
    }
}
