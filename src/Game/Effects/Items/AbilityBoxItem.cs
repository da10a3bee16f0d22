namespace Sumfire.Game.Effects;

/// <summary>A choice of abilities that can still be raised.</summary>
public sealed class AbilityBoxItem : BoxOfItems<AbilityBoxItemCfg>
{
    public override EItemType ItemType => EItemType.AbilityBox;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCount, Cfg.TargetCount);
}
