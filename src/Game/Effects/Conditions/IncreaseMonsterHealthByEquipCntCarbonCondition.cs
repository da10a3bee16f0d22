/*
 * At BeforePlay, multiplies the hit points of the monsters standing on the map by a factor taken
 * from the equipment count, then reports the new values in one command.
 */
namespace Sumfire.Game.Effects;

/// <summary>Each equipment card beyond the fifth gives the first wave its hit points once more.</summary>
public sealed class IncreaseMonsterHealthByEquipCntCarbonCondition
    : CarbonCondition<IncreaseMonsterHealthByEquipCntCarbonConditionCfg>
{
    private const int EquipCntLimit = 5;

    public override ECarbonConditionType ConditionType => ECarbonConditionType.IncreaseMonsterHealthByEquipCnt;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.BeforePlay];

    protected override void Run(GameEngine engine, CarbonContext ctx, IncreaseMonsterHealthByEquipCntCarbonConditionCfg cfg)
    {
        // Up to 5 equipment cards give 1, which changes nothing; 7 give 1 + 2 = 3, so 10 hit
        // points become 30.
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

        engine.Enqueue(new MonsterUpdateHpByCarbonConditionCommand(updates, Id, factor));
    }
}
