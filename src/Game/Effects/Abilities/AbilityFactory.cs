/*
 * Chooses the ability's class by the record's type and hands over only the id, by which the
 * ability finds its record again.
 */
namespace Sumfire.Game.Effects;

/// <summary>Makes the ability that a record describes, at level 0.</summary>
public static class AbilityFactory
{
    public static AbilityBase? Create(int id) => CfgManager.Instance.GetAbilityCfg(id) is { } cfg ? Create(cfg) : null;

    /// <summary>
    /// A type without a class here gives null, which AbilityManager drops from its list, so a new
    /// type needs its own case.
    /// </summary>
    public static AbilityBase? Create(AbilityCfg cfg) => cfg.Type switch
    {
        EAbilityType.Card_Bullet_Add_Atk => new CardBulletAddAtkAbility { Id = cfg.Id },
        EAbilityType.Equip_Hurt_Add_Percent => new EquipHurtAddPercentAbility { Id = cfg.Id },
        EAbilityType.Hurt_Monster_Equip_Multiplier => new HurtMonsterEquipMultiplierAbility { Id = cfg.Id },
        EAbilityType.ContinuousShooting_AddAtkCntAbility => new ContinuousShootingAddAtkCntAbility { Id = cfg.Id },
        EAbilityType.ContinuousShooting_AddTargetCntAbility => new ContinuousShootingAddTargetCntAbility { Id = cfg.Id },
        _ => null,
    };
}
