namespace Sumfire.Game.Effects;

/// <summary>Equipment that strikes a row deals a larger percentage.</summary>
public sealed class EquipHurtAddPercentAbility() : Ability<EquipHurtAddPercentAbilityCfg, float>(cfg => cfg.HurtPercentList)
{
    public float GetHurtPercent() => ValueOr(0);
}

/// <summary>The last strike before a loss is multiplied.</summary>
public sealed class HurtMonsterEquipMultiplierAbility()
    : Ability<HurtMonsterEquipMultiplierAbilityCfg, float>(cfg => cfg.MultiplierList)
{
    public float GetMultiplier() => ValueOr(1);
}

/// <summary>Each step of a streak gives more attack.</summary>
public sealed class ContinuousShootingAddAtkCntAbility()
    : Ability<ContinuousShootingAddAtkCntAbilityCfg, int>(cfg => cfg.AddAtkCntList)
{
    public int GetAtkCnt() => ValueOr(0);
}

/// <summary>A streak strengthens more cards.</summary>
public sealed class ContinuousShootingAddTargetCntAbility()
    : Ability<ContinuousShootingAddTargetCntAbilityCfg, int>(cfg => cfg.AddTargetCntList)
{
    public int GetTargetCnt() => ValueOr(0);
}
