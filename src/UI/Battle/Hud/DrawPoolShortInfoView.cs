namespace Sumfire.UI;

/// <summary>How many cards of each number are still to be drawn, at a glance.</summary>
public sealed class DrawPoolShortInfoView : Node
{
    private readonly CardNumCntContentView _CardNumCntContentView = new(columns: 5);

    public DrawPoolShortInfoView() =>
        Add(new Frame(Style.PanelBox, new Column { Style.Bold("剩余弹药牌", 28), _CardNumCntContentView }, new Vector2(22)));

    public void UpdateCnt() => _CardNumCntContentView.SetData(
        DrawCardPoolPanel.ECheckType.Remaining, DrawCardPoolPanel.Param.OfRun(CurRun.CardOptionMgr));
}
