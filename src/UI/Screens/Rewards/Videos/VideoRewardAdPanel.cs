/*
 * Builds a page for each equipment-card milestone below today's battery row, both from the record
 * as it stands on opening, and turns to the page that most needs attention.
 */
namespace Sumfire.UI;

/// <summary>Today's videos, and a page for each milestone of all those ever watched.</summary>
public sealed class VideoRewardAdPanel : RewardPagesPanel
{
    private readonly DealyVideoRewardAdProcessView _DealyVideoRewardAdProcessView = new();

    public VideoRewardAdPanel() : base("广告奖励") => _Page.Add(_DealyVideoRewardAdProcessView.At(BandPosition));

    private static VideoRewardAdManager Record => GameMgr.VideoRewardAdMgr;

    public override void OnOpen(object? param)
    {
        _DealyVideoRewardAdProcessView.Refersh();
        var milestones = Cfgs.GetVideoRewardList().Where(cfg => cfg.RewardType == EVideoRewardType.EquipCard).ToList();
        OpenPages(
            [.. milestones.Select(cfg => new TotalVideoRewardAdCell_EquipCard(new(cfg, Record.TotalCnt)))],
            GetDefaultNeviIdx(milestones));
    }

    /// <summary>
    /// Picks the first unclaimed milestone already reached or, when the record has nothing to
    /// claim, the first unclaimed one. With none left the result is -1, and OpenPages shows the
    /// last page.
    /// </summary>
    private static int GetDefaultNeviIdx(List<VideoRewardCfg> milestones) => milestones.FindIndex(cfg =>
        !Record.ReceivedVideoRewardIdList.Contains(cfg.Id)
        && (Record.TotalCnt >= cfg.NeedCnt || !Record.IsCanReceiveVideoReward()));
}
