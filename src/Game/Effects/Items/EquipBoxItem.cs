/*
 * Tries to add the picked equipment, and only when that succeeds reports each pick to the host as
 * used.
 */
namespace Sumfire.Game.Effects;

/// <summary>A choice of common equipment, which stays open while the picks do not fit.</summary>
public sealed class EquipBoxItem : BoxItem<EquipBoxItemCfg>
{
    public override EItemType ItemType => EItemType.EquipBox;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.OptionCount, Cfg.TargetCount);

    public override bool UseItem(GameEngine engine, UseItemContext ctx)
    {
        // One result covers the whole list, so any code but Succeed shows the error and returns
        // false before a pick is recorded.
        var result = engine.EquipMgr.AddEquipList(engine, ctx.AddEquipCardList);
        if (result != EErrorCode.Succeed)
        {
            engine.ShowError(result);
            return false;
        }

        foreach (var entry in ctx.AddEquipCardList)
        {
            engine.Host.AddUsedEquipCardCollect(entry.Equip.Id);
        }

        return true;
    }
}
