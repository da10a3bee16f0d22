namespace Sumfire.Game.Effects;

/// <summary>A choice of supplies that change the bag.</summary>
public sealed class ChangeCardPollBoxItem : BoxOfItems<ChangeCardPollBoxItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeCardPollBox;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCount, Cfg.TargetCount);
}
