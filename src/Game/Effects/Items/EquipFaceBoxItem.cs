/*
 * Adds only its type and a description with the option and target counts; BoxOfItems opens the
 * chosen items.
 */
namespace Sumfire.Game.Effects;

/// <summary>A choice of stickers.</summary>
public sealed class EquipFaceBoxItem : BoxOfItems<EquipFaceBoxItemCfg>
{
    public override EItemType ItemType => EItemType.EquipFaceBox;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCount, Cfg.TargetCount);
}
