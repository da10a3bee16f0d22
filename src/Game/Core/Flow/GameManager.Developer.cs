/*
 * Fills the books, resets the achievements or clears the map in one call. The books are written
 * directly, without the popups that normal play queues.
 */
namespace Sumfire.Game.Core;

// Shortcuts behind the developer buttons.
public sealed partial class GameManager
{
    public void UnlockAllEquipCard()
    {
        // Made into a list because it is walked twice, first to unlock and then to mark as used.
        var ids = Cfgs.GetEquipList().Select(cfg => cfg.Id).ToList();
        ids.ForEach(EquipCardCollectMgr.AddUnlockId);
        UseAll(EquipCardCollectMgr, ids, SaveEquipCardCollectMgr);
    }

    public void UsedAllItemCard() => UseAll(ItemCardCollectMgr, Cfgs.GetItemList().Select(cfg => cfg.Id), SaveItemCardCollectMgr);

    public void CollectAllCarbonCondition() =>
        UseAll(CarbonConditionCollectMgr, Cfgs._CarbonConditionData.CfgList.Select(cfg => cfg.Id), SaveCarbonConditionCollectMgr);

    public void UsedAllProtocol() =>
        UseAll(ProtocolCollectMgr, Cfgs.GetGetProtocolCfgList().Select(cfg => cfg.Id), SaveProtocolCollectMgr);

    public void ClearAchieveMgr()
    {
        // The list must be empty before WithUpdateFuncInit runs, and the save comes last to store
        // the result.
        AchieveMgr.List.Clear();
        AchieveMgr.WithUpdateFuncInit();
        SaveAchieveMgr();
    }

    /// <summary>
    /// Each grid is hit for its monster's own HP, but at least 1: a monster of 7 HP takes 7, and a
    /// grid without one takes 1.
    /// </summary>
    public void KillAllMonster() => Run.EquipHurtMonster(
        equipGuid: "",
        [.. Run.MapMgr.MonsterGrids.Select(grid =>
            new HurtMonsterCellContext(grid, Math.Max(grid.Monster?.Hp ?? 0, 1), EBulletType.Laser))]);

    private static void UseAll(CollectManager book, IEnumerable<int> ids, Action save)
    {
        foreach (var id in ids)
        {
            book.AddUsedId(id);
        }

        // One save for the whole batch, not one per id.
        save();
    }
}
