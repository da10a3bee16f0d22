namespace Sumfire.Game.Config;

/// <summary>An ability; the lists of its kinds hold one value per level, level 1 first.</summary>
public record AbilityCfg(EAbilityType Type = default) : EffectCfg
{
    /// <summary>The item that carries the ability.</summary>
    public int ItemId { get; init; }
}

/// <summary>The attack added to one bullet type, per level.</summary>
public sealed record CardBulletAddAtkAbilityCfg() : AbilityCfg(EAbilityType.Card_Bullet_Add_Atk)
{
    public EBulletType BulletType { get; init; }
    public IReadOnlyList<int> AtkCnt { get; init; } = [];
}

/// <summary>The extra damage dealt by equipment, per level.</summary>
public sealed record EquipHurtAddPercentAbilityCfg() : AbilityCfg(EAbilityType.Equip_Hurt_Add_Percent)
{
    public IReadOnlyList<float> HurtPercentList { get; init; } = [];
}

/// <summary>The multiplier on damage dealt by equipment, per level.</summary>
public sealed record HurtMonsterEquipMultiplierAbilityCfg() : AbilityCfg(EAbilityType.Hurt_Monster_Equip_Multiplier)
{
    public IReadOnlyList<float> MultiplierList { get; init; } = [];
}

/// <summary>The extra attack given by a streak, per level.</summary>
public sealed record ContinuousShootingAddAtkCntAbilityCfg() : AbilityCfg(EAbilityType.ContinuousShooting_AddAtkCntAbility)
{
    public IReadOnlyList<int> AddAtkCntList { get; init; } = [];
}

/// <summary>The extra cards that a streak strengthens, per level.</summary>
public sealed record ContinuousShootingAddTargetCntAbilityCfg() : AbilityCfg(EAbilityType.ContinuousShooting_AddTargetCntAbility)
{
    public IReadOnlyList<int> AddTargetCntList { get; init; } = [];
}
