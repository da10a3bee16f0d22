namespace Sumfire.UI;

/// <summary>The stage conditions of the turn at which the run stands.</summary>
public sealed class RstBossContentView : Row
{
    public RstBossContentView() : base(spacing: 10, EAlign.End) =>
        this.Sized(300, 0).With((CurRun.LevelMgr.GetCurLevel()?.CarbonConditionMgr?.List ?? []).Select(NewBadge));

    public static Node NewBadge(CarbonCondition condition) =>
        new CarbonConditionView().Zoomed(0.7f).Set(view => view.SetData(new CarbonConditionView.Param(condition.Id)));
}
