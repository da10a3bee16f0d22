namespace Sumfire.UI;

/// <summary>The turns of the round at a glance.</summary>
public sealed class ShowCarbonPanel : BasePanel<ShowCarbonPanel.Param>
{
    private readonly Column _Content;

    public ShowCarbonPanel() => Add(new Dialog(width: 572, "本轮回合", OnCloseBtnClicked) { (_Content = new Column(spacing: 6)) });

    protected override void OnOpen(Param param)
    {
        _Content.DestroyChildren();
        foreach (var level in param.GroupCarbonList)
        {
            var card = _Content.Add(new CarbonView());
            card.SetData(new CarbonView.Param(level, level.Id == param.CurCarbon?.Id, GameMgr.IsGuideCarbon()));
            card.ShowScale();
        }
    }

    private void OnCloseBtnClicked() => Close();

    /// <param name="CurCarbon">None once the last turn has been won.</param>
    public sealed record Param(IReadOnlyList<Level> GroupCarbonList, Level? CurCarbon);
}
