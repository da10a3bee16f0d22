/*
 * Differs from the other boxes of items in type and record; using it opens the chosen items
 * through BoxOfItems.
 */
namespace Sumfire.Game.Effects;

/// <summary>A choice of card faces.</summary>
public sealed class FaceBoxItem : BoxOfItems<FaceBoxItemCfg>
{
    public override EItemType ItemType => EItemType.FaceBox;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCount, Cfg.TargetCount);
}
