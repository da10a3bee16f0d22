namespace Sumfire.UI;

/// <summary>A protocol that counts the cards played towards its reward.</summary>
public sealed class ProtocolAccumulateView : DisplayableProtocolView
{
    private readonly int mMaxCnt;
    private int mCurCnt;

    public ProtocolAccumulateView(AccumulatePlayCardToAddCardProtocol protocol) : base(protocol)
    {
        mMaxCnt = protocol.Cfg.AccumulatePlayCardCnt;
        ShowCnt(protocol.CurPlayCardCnt);
    }

    /// <summary>The state follows the reward of a full count, and no command tells that the count has started over.</summary>
    public override void SetAble(bool isAble)
    {
        base.SetAble(isAble);
        if (mCurCnt >= mMaxCnt)
        {
            ShowCnt(0);
        }
    }

    public override void UpdateAccumulateCnt(int curCnt)
    {
        ShowCnt(curCnt);
        CaptionText.PunchScale(0.3f, 0.25f);
    }

    private void ShowCnt(int curCnt)
    {
        mCurCnt = curCnt;
        CaptionText.Content = $"{curCnt}/{mMaxCnt}";
    }
}
