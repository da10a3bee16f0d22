namespace Sumfire.Game.Effects;

/// <summary>Monsters have more hit points, and each column gathers them on one monster.</summary>
public sealed class MoveHpFromColumnMonsterToOneMonsterCarbonCondition : CarbonCondition
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.MoveHpFromColumnMonsterToOneMonster;

    public override void Run(GameEngine engine, CarbonContext ctx)
    {
        ctx.IsMoveHpFromColumnMonsterToOneMonsterCarbonCondition = true;
        ctx.BuildingHpRate += 1;
    }
}
