namespace Sumfire.Game.Effects;

/// <summary>Raises an ability by one level.</summary>
public sealed class AbilityItem : ChangeItem<AbilityItemCfg>
{
    public override EItemType ItemType => EItemType.Ability;
    protected override void Apply(GameEngine engine, UseItemContext ctx) => engine.UpGradeAbility(Cfg.AbilityId);
}
