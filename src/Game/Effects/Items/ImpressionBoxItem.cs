/*
 * Names its type and describes its two counts, while the inherited UseItem opens the chosen items
 * in order.
 */
namespace Sumfire.Game.Effects;

/// <summary>A choice of chips.</summary>
public sealed class ImpressionBoxItem : BoxOfItems<ImpressionBoxItemCfg>
{
    public override EItemType ItemType => EItemType.ImpressionBox;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCount, Cfg.TargetCount);
}
