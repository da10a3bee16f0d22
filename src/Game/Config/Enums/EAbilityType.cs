/*
 * Numbers the ability kinds from 0; without a None, an unset value reads as Card_Bullet_Add_Atk.
 */
namespace Sumfire.Game.Config;

/// <summary>The kinds of ability.</summary>
public enum EAbilityType
{
    Card_Bullet_Add_Atk = 0,
    Equip_Hurt_Add_Percent = 1,
    Hurt_Monster_Equip_Multiplier = 2,
    ContinuousShooting_AddAtkCntAbility = 3,
    ContinuousShooting_AddTargetCntAbility = 4,
}
