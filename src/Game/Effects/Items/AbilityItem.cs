/*
 * Raises the configured ability through the engine and reports success whatever its level was
 * before.
 */
namespace Sumfire.Game.Effects;

/// <summary>Raises an ability by one level.</summary>
public sealed class AbilityItem : Item<AbilityItemCfg>
{
    public override EItemType ItemType => EItemType.Ability;

    public override bool UseItem(GameEngine engine, UseItemContext ctx)
    {
        engine.UpGradeAbility(Cfg.AbilityId);
        return true;
    }
}
