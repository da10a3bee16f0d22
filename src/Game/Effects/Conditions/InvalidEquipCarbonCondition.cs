/*
 * At BeforePlay, shuffles a copy of the owned equipment and marks the first InvalidCnt of it
 * invalid, with one command for each.
 */
namespace Sumfire.Game.Effects;

/// <summary>Random equipment cards stop working until the fight is won.</summary>
public sealed class InvalidEquipCarbonCondition : CarbonCondition<InvalidEquipCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.InvalidEquip;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.BeforePlay];

    protected override void Run(GameEngine engine, CarbonContext ctx, InvalidEquipCarbonConditionCfg cfg)
    {
        Equip[] owned = [.. engine.EquipMgr.EquipList];
        engine.Sources.Random.Shuffle(owned);
        // Take stops at the end of the array, so a count above the number owned disables them all.
        foreach (var equip in owned.Take((int)cfg.InvalidCnt))
        {
            equip.IsInvalid = true;
            engine.Enqueue(new UpdateEquipInvaildCommand(equip.Guid, true));
        }
    }
}
