/*
 * Lays out ten buttons that change or inspect the player's records. Nearly all pass straight on to
 * a GameMgr method; the exceptions are the wipe, which goes to the storage, and the hp test, which
 * writes to the log. The class does not check who is using it: SettingPanel decides that by
 * setting IsVisible from IsDeveloper.
 */
namespace Sumfire.UI;

/// <summary>The developer's shortcuts to the player's records.</summary>
public sealed class DeveloperButtons : GridLayout
{
    /// <summary>
    /// Included in the trace, which starts at level 1.
    /// </summary>
    private const int LastTracedLevelId = 47;

    /// <summary>
    /// Ten shortcuts in four columns make three rows, the last with two.
    /// </summary>
    public DeveloperButtons() : base(columns: 4, new Vector2(130, 60), EAlign.Center) => this.With(
        Shortcut("解锁装备", OnUnlockAllEquipCardBtnClicked),
        Shortcut("收集道具", OnUnlockAllItemCardBtnClicked),
        Shortcut("收集协议", OnUnlockAllProtocolBtnClicked),
        Shortcut("收集条件", OnCollectAllCarbonConditionBtnClicked),
        Shortcut("电池+1", OnAddAdWatchCntBtnClicked),
        Shortcut("电池-1", OnSubAdWatchCntBtnClicked),
        Shortcut("血量测试", OnHpTestBtnClicked),
        Shortcut("引导关卡", OnGuideCarbonBtnClicked),
        Shortcut("清空成就", OnAchieveMgrClearBtnClicked),
        Shortcut("清空存档", OnCleanAllDataBtnClicked));

    /// <summary>
    /// At 122 by 48 in cells of 130 by 60, a button leaves 8 across and 12 down as gaps.
    /// </summary>
    private static LipButton Shortcut(string name, Action action) => Style.QuietButton(name, action, 122, 48);

    private static void OnUnlockAllEquipCardBtnClicked() => GameMgr.UnlockAllEquipCard();

    private static void OnUnlockAllItemCardBtnClicked() => GameMgr.UsedAllItemCard();

    private static void OnUnlockAllProtocolBtnClicked() => GameMgr.UsedAllProtocol();

    private static void OnCollectAllCarbonConditionBtnClicked() => GameMgr.CollectAllCarbonCondition();

    private static void OnAddAdWatchCntBtnClicked() => GameMgr.AddVideoRewardAdCnt(1);

    private static void OnSubAdWatchCntBtnClicked() => GameMgr.AddVideoRewardAdCnt(-1);

    private static void OnGuideCarbonBtnClicked() => GameMgr.StartGuide();

    private static void OnAchieveMgrClearBtnClicked() => GameMgr.ClearAchieveMgr();

    private static void OnCleanAllDataBtnClicked() => GameMgr.Storage.DeleteAll();

    /// <summary>
    /// Shows nothing on screen; the totals go to the log, one line per level, at a hard factor of
    /// 1.
    /// </summary>
    private static void OnHpTestBtnClicked()
    {
        for (var levelId = 1; levelId <= LastTracedLevelId; levelId++)
        {
            Log.Trace($"Level {levelId}: {LevelManager.LevelMonsterTotalHp(levelId, hardFactor: 1)} hp");
        }
    }
}
