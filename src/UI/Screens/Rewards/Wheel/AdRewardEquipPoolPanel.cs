/*
 * Lists the wheel's rules above the cards whose unlock style is the reward video. Cards still in
 * the record's locked list are shown as locked, the others as usable.
 */
namespace Sumfire.UI;

/// <summary>The wheel's rules, and every card that it can pay.</summary>
public sealed class AdRewardEquipPoolPanel() : CollectionListPanel("转盘奖池")
{
    public override void OnOpen(object? param)
    {
        var lockedIds = GameMgr.VideoRewardAdMgr.GetLockedEquipIdList();
        var cards = Cfgs.GetEquipList()
            .Where(cfg => cfg.UnlockedStyle == EEquipUnlockedStyle.VideoRewardAd)
            .Select(cfg => cfg.Id)
            .Select(id => CollectCells.LaterPrize(id, lockedIds.Contains(id) ? ECollectState.LockButShow : ECollectState.Used))
            .OfType<Func<Node>>();
        Refresh(new Column(spacing: 8)
        {
            new Frame(
                Style.PanelBox, Style.Body(DefString.Wheel_ShuoMing, 23, width: 528, align: EAlign.Start), new Vector2(24, 20)),
            new CardGrid(cards),
        });
    }
}
