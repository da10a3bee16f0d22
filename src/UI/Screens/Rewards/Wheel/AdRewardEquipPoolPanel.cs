using static Sumfire.UI.Markup;

namespace Sumfire.UI;

/// <summary>The wheel's rules, and every card that it can pay.</summary>
public sealed class AdRewardEquipPoolPanel() : CollectionListPanel("转盘奖池")
{
    private static readonly string Rules =
        $"转动{Green(1)}次转盘需要消耗{Green(VideoRewardAdManager.PRE_WHEEL_COST_WATCH_AD_CNT)}个{Green("能量电池")}，"
        + $"每次会从未解锁的装备牌里随机出{Green(VideoRewardAdManager.WHEEL_OPTION_CNT)}张作为转盘选项，"
        + $"每次转动{Green("必定")}会解锁其中的{Green(1)}张。";

    public override void OnOpen(object? param)
    {
        var lockedIds = GameMgr.VideoRewardAdMgr.GetLockedEquipIdList();
        var cards = Cfgs.GetEquipList()
            .Where(cfg => cfg.UnlockedStyle == EEquipUnlockedStyle.VideoRewardAd)
            .Select(cfg => cfg.Id)
            .Select(id => CollectCells.Prize(id, lockedIds.Contains(id) ? ECollectState.LockButShow : ECollectState.Used));
        Refresh(new Column(spacing: 8)
        {
            new Frame(Style.PanelBox, Style.Body(Rules, 23, width: 528, align: EAlign.Start), new Vector2(24, 20)),
            new CardGrid(cards),
        });
    }
}
