namespace Sumfire.UI;

/// <summary>The frame for a grid of stage tiles, which the stage screen's pages have left empty.</summary>
public sealed class SelectDifficultyPanel : BasePanel
{
    public SelectDifficultyPanel() => Add(new Dialog(width: 540, "选择关卡", OnCloseBtnClicked)
    {
        Style.Well(476, 300).With(Style.EmptyState("castle", "请在关卡模式里选择关卡")),
    });

    /// <summary>Starts the selected stage again, whichever tile asks.</summary>
    public void OnDifficultyBtnClicked(int cfgId) => Leave(EGameState.PlayRestart);

    private void OnCloseBtnClicked() => Leave(EGameState.Ready);

    private void Leave(EGameState state)
    {
        Close();
        GameMgr.ChangeState(state);
    }
}
