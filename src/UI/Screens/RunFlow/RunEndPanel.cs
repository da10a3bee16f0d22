/*
 * Lays out the screen that closes a run and handles its two common buttons. A subclass calls
 * Present from OnOpen with its banner, and supplies LeaveRun to choose the menu to return to.
 */
namespace Sumfire.UI;

/// <summary>What the two screens that end a run share: its summary, a restart and a way back to the menus.</summary>
public abstract class RunEndPanel : BasePanel
{
    private readonly Node _Banner;
    private readonly Node _Summary;
    private readonly Text _PatternText;

    protected RunEndPanel(bool isWon) => this.With(
        new MyTheme(),
        Style.Dim(opacity: 0.4f),
        _Banner = new Node().At(0, 450),
        _PatternText = Style.Caption(size: 22, width: 600).At(0, 368),
        _Summary = new Node().At(0, -50),
        Buttons = new Row(spacing: 14)
        {
            Style.Button("主菜单", OnMainMenuClicked, width: 184, color: isWon ? Palette.MainAction : Palette.Raised),
            Style.Button("重新开始", OnRestartBtnClicked, width: 184, color: isWon ? Palette.Raised : Palette.MainAction),
        }.At(0, -492));

    /// <summary>
    /// Set while the base constructor runs, so a subclass constructor can already append its own
    /// button.
    /// </summary>
    protected Row Buttons { get; }

    /// <summary>
    /// Builds a new summary each time, so a reopened panel reflects the run as it is then.
    /// </summary>
    protected void Present(Node banner)
    {
        _Banner.Refill(banner);
        _Summary.Refill(new RunSummary());
        RefreshPatternText();
    }

    protected abstract void LeaveRun(EPlayPattern pattern);

    private void RefreshPatternText() => _PatternText.Content = GameMgr.PlayPattern.GetPatternTitle(CurRun);

    private void OnRestartBtnClicked()
    {
        Close();
        // Both won and lost runs restart through this state.
        GameMgr.ChangeState(EGameState.Lose);
    }

    private void OnMainMenuClicked()
    {
        Close();
        LeaveRun(GameMgr.PlayPattern.Pattern());
    }
}
