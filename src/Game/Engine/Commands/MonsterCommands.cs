namespace Sumfire.Game.Engine;

/// <summary>One card fires.</summary>
public sealed class HurtMonsterCommand(HurtContext hurtCtx)
    : GameCommand<HurtMonsterBody>(ECmdHead.HurtMonster, new(hurtCtx), DurationOf(hurtCtx))
{
    private static float DurationOf(HurtContext shot) => (shot.Card.Bullet.Type, shot.HurtCellList.Count) switch
    {
        (EBulletType.Parabola, > 1) => 1.7f,
        (EBulletType.StraightLine, > 1 and var hits) => 1 + 0.2f * (hits - 1),
        _ => 1,
    };
}

public sealed record HurtMonsterBody(HurtContext HurtCtx);

/// <summary>The last card of a slot has fired.</summary>
public sealed class HurtMonsterFinishCommand(int ansSlotIdx)
    : GameCommand<HurtMonsterFinishBody>(ECmdHead.HurtMonsterFinish, new(ansSlotIdx), 0.1f);

public sealed record HurtMonsterFinishBody(int AnsSlotIdx);

/// <summary>An equipment card hit monsters by itself.</summary>
public sealed class MonsterUpdateHpGameCommand(IReadOnlyList<MonsterUpdateHpCell> updateList)
    : GameCommand<MonsterUpdateHpBody>(ECmdHead.MonsterUpdateHp, new(updateList), 0.5f);

public sealed record MonsterUpdateHpBody(IReadOnlyList<MonsterUpdateHpCell> UpdateList);

public sealed record MonsterUpdateHpCell(string EquipGuid, EBulletType BulletType, Grid Grid, int HurtCnt, bool IsDead);

/// <summary>The next wave took its places.</summary>
public sealed class WaveCreateMonsterGameCommand(IReadOnlyList<WaveMonsterCell> list)
    : GameCommand<WaveCreateMonsterBody>(ECmdHead.WaveCreateMonster, new(list), 1);

public sealed record WaveCreateMonsterBody(IReadOnlyList<WaveMonsterCell> List);

/// <summary>A monster as it arrived: the rest of the same move may hurt or kill it before its wave is shown.</summary>
public sealed record WaveMonsterCell(Grid Grid, int IconId, int Hp)
{
    public static List<WaveMonsterCell> AllOf(Map map) =>
        [.. map.GridDic.Values
            .Select(grid => grid.Monster is { } monster ? new WaveMonsterCell(grid, monster.IconId(), monster.Hp) : null)
            .OfType<WaveMonsterCell>()];
}

/// <summary>The monsters of a column merged into one.</summary>
public sealed class MoveHpFromMonsterToMonsterGameCommand(IReadOnlyList<MoveHpCell> list)
    : GameCommand<MoveHpFromMonsterToMonsterBody>(ECmdHead.MoveHpFromMonsterToMonster, new(list), 1);

public sealed record MoveHpFromMonsterToMonsterBody(IReadOnlyList<MoveHpCell> List);

public sealed record MoveHpCell(string DesGridId, string SrcGridId, int Hp);

/// <summary>The hit points of the monsters were shared out evenly.</summary>
public sealed class MonsterEqualHpCommand(string? equipGuid, int totalHp, int preHp, IReadOnlyList<string> gridIdList)
    : GameCommand<MonsterEqualHpBody>(ECmdHead.MonsterEqualHp, new(equipGuid, totalHp, preHp, gridIdList), 4);

public sealed record MonsterEqualHpBody(string? EquipGuid, int TotalHp, int PreHp, IReadOnlyList<string> GridIdList);

/// <summary>A stage condition multiplied the hit points of the monsters.</summary>
public sealed class MonsterUpdateHpByCarbonConditionCommand(
    IReadOnlyList<MonsterHpCell> updateList, int conditionId, int multiply)
    : GameCommand<MonsterUpdateHpByCarbonConditionBody>(
        ECmdHead.MonsterUpdateHpByCarbonCondition, new(updateList, conditionId, multiply), 2);

public sealed record MonsterUpdateHpByCarbonConditionBody(IReadOnlyList<MonsterHpCell> UpdateList, int ConditionId, int Multiply);

public sealed record MonsterHpCell(Grid Grid, int CurHp);
