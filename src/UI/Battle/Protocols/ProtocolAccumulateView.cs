namespace Sumfire.UI;

/// <summary>A protocol that counts the cards played towards its reward.</summary>
public sealed class ProtocolAccumulateView : DisplayableProtocolView
{
    private readonly int mMaxCnt;

    public ProtocolAccumulateView(AccumulatePlayCardToAddCardProtocol protocol) : base(protocol)
    {
        mMaxCnt = protocol.Cfg.AccumulatePlayCardCnt;
        ShowCnt(protocol.CurPlayCardCnt);
    }

    public override void UpdateAccumulateCnt(int curCnt)
    {
        ShowCnt(curCnt);
        CaptionText.PunchScale(0.3f, 0.25f);
    }

    private void ShowCnt(int curCnt) => CaptionText.Content = $"{curCnt}/{mMaxCnt}";
}
