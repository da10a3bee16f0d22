namespace Sumfire.UI;

/// <summary>The developer's shortcuts to the player's records.</summary>
public sealed class DeveloperButtons : GridLayout
{
    private const int LastTracedLevelId = 47;

    public DeveloperButtons() : base(columns: 4, new Vector2(130, 60), EAlign.Center) => this.With(
        Shortcut("解锁装备", GameMgr.UnlockAllEquipCard),
        Shortcut("收集道具", GameMgr.UsedAllItemCard),
        Shortcut("收集协议", GameMgr.UsedAllProtocol),
        Shortcut("收集条件", GameMgr.CollectAllCarbonCondition),
        Shortcut("电池+1", () => GameMgr.VideoRewardAdMgr.AddWatchVideoCnt(1)),
        Shortcut("电池-1", () => GameMgr.VideoRewardAdMgr.AddWatchVideoCnt(-1)),
        Shortcut("血量测试", OnHpTestBtnClicked),
        Shortcut("引导关卡", NewRun.StartGuide),
        Shortcut("清空成就", ClearAchieveMgr),
        Shortcut("清空存档", GameMgr.Storage.DeleteAll));

    private static LipButton Shortcut(string name, Action action) => Style.QuietButton(name, action, 122, 48);

    private static void OnHpTestBtnClicked()
    {
        for (var levelId = 1; levelId <= LastTracedLevelId; levelId++)
        {
            Log.Trace($"Level {levelId}: {LevelManager.LevelMonsterTotalHp(levelId, hardFactor: 1)} hp");
        }
    }

    private static void ClearAchieveMgr()
    {
        GameMgr.AchieveMgr.List.Clear();
        GameMgr.AchieveMgr.WithUpdateFuncInit();
        GameMgr.SaveAchieveMgr();
    }
}
