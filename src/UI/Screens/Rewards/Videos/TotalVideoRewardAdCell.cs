/*
 * Shows a watch-count milestone with its progress and its claim button. The total is fixed when
 * the Param is made, whereas the received list is read at each Refresh, so a claim changes the
 * page without a new Param. Subclasses supply only the prize.
 */
namespace Sumfire.UI;

/// <summary>A milestone of videos watched, and how near the player is to it.</summary>
public abstract class TotalVideoRewardAdCell : RewardCell
{
    private readonly ProgressBar _ProcessImage = new(400, 28);
    private readonly Text _ProcessText = Style.Bold(size: 28);
    private readonly Image _RedPoint = Style.RedPoint();
    private readonly Param mParam;

    protected TotalVideoRewardAdCell(Param param)
    {
        mParam = param;
        this.With(_ProcessText.At(0, -152), _ProcessImage.At(0, -194));
        _ReceiveBtn.Add(_RedPoint.At(_ReceiveBtn.Size / 2 - new Vector2(6)));
        // This calls NewPrize before a subclass's constructor body has run, so an override must
        // not rely on anything set there.
        Refresh();
    }

    protected abstract Node? NewPrize(VideoRewardCfg cfg);

    protected override EErrorCode Receive() => GameMgr.ReceiveVideoReward(mParam.Cfg.Id);

    protected sealed override void Refresh()
    {
        var (cfg, totalCnt) = mParam;
        var isReceived = GameMgr.VideoRewardAdMgr.ReceivedVideoRewardIdList.Contains(cfg.Id);
        // Capped at the goal: 57 videos towards 50 read 50/50 and fill the bar exactly.
        var shown = Math.Min(totalCnt, cfg.NeedCnt);
        ShowReward(cfg.Desc, isReceived, NewPrize(cfg));
        _ProcessText.Content = $"{shown}/{cfg.NeedCnt}";
        _ProcessImage.Value = shown / (float)cfg.NeedCnt;
        // Reaching the goal enables the button and lights its red dot; having received the prize
        // hides both, as the dot is the button's child.
        _ReceiveBtn.IsInteractable = _RedPoint.IsVisible = totalCnt >= cfg.NeedCnt;
        _ReceiveBtn.IsVisible = !isReceived;
    }

    public sealed record Param(VideoRewardCfg Cfg, int TotalCnt);
}

/// <summary>A milestone that pays an equipment card.</summary>
public sealed class TotalVideoRewardAdCell_EquipCard(TotalVideoRewardAdCell.Param param) : TotalVideoRewardAdCell(param)
{
    protected override Node? NewPrize(VideoRewardCfg cfg) => CollectCells.Prize(cfg.UnlockedEquipId);
}
