namespace Sumfire.UI;

/// <summary>A milestone of videos watched, and the equipment card that it pays.</summary>
public sealed class TotalVideoRewardAdCell : RewardCell
{
    private readonly ProgressBar _ProcessImage = new(400, 28);
    private readonly Text _ProcessText = Style.Bold(size: 28);
    private readonly Image _RedPoint = Style.RedPoint();
    private readonly VideoRewardCfg mCfg;
    private readonly int mTotalCnt;

    public TotalVideoRewardAdCell(VideoRewardCfg cfg, int totalCnt)
    {
        (mCfg, mTotalCnt) = (cfg, totalCnt);
        this.With(_ProcessText.At(0, -152), _ProcessImage.At(0, -194));
        _ReceiveBtn.Add(_RedPoint.At(_ReceiveBtn.Size / 2 - new Vector2(6)));
        Refresh();
    }

    protected override EErrorCode Receive() => GameMgr.ReceiveVideoReward(mCfg.Id);

    protected override void Refresh()
    {
        var isReceived = GameMgr.VideoRewardAdMgr.ReceivedVideoRewardIdList.Contains(mCfg.Id);
        var shown = Math.Min(mTotalCnt, mCfg.NeedCnt);
        ShowReward(mCfg.Desc, isReceived, CollectCells.Prize(mCfg.UnlockedEquipId));
        _ProcessText.Content = $"{shown}/{mCfg.NeedCnt}";
        _ProcessImage.Value = shown / (float)mCfg.NeedCnt;
        _ReceiveBtn.IsInteractable = _RedPoint.IsVisible = mTotalCnt >= mCfg.NeedCnt;
        _ReceiveBtn.IsVisible = !isReceived;
    }
}
