namespace Sumfire.UI;

/// <summary>The settings during a run, with the two ways out of it.</summary>
public sealed class SettingInGamePanel() : SettingPanel(NewRunButtons())
{
    private static bool IsSaved => GameMgr.PlayPattern.Pattern() == EPlayPattern.Challenge;

    // Panels do not outlive their run, so the mode cannot change under these buttons.
    private static Column NewRunButtons() => new(spacing: 20)
    {
        Style.Divider(ContentWidth),
        new Row
        {
            Style.MainButton("放弃本局", OnExitBtnClicked, 252),
            Style.Button("保存并退出", OnSaveBtnClicked, 252).Set(button => button.IsVisible = IsSaved),
        },
        Style.Caption("继续游戏时，会回到最近一次选择回合的时候").Set(note => note.IsVisible = IsSaved),
        Style.QuietButton("调试面板", OnGmBtnClicked, 200, 52).Set(button => button.IsVisible = IsDeveloper),
    };

    private static void OnExitBtnClicked() =>
        UIMgr.Open<DoubleConfirmPanel>(new DoubleConfirmPanel.Param(DefString.GiveUp_Game, GiveUp));

    private static void GiveUp()
    {
        GameMgr.SaveLevelPreviewManager(null);
        GameMgr.ChangeState(EGameState.LoseBefore);
    }

    private static void OnSaveBtnClicked() => GameMgr.ChangeState(EGameState.GameSave);

    private static void OnGmBtnClicked() => UIMgr.Open<GameGMPanel>();
}
