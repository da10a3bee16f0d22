/*
 * Offers two tabs, a new challenge and the saved run, over two views of which one is visible at a
 * time. OnOpen loads the preview of the saved run, fills the views and picks the starting tab;
 * later taps go through OnToggleChange. Both views receive LeaveMenus, to clear the menus when a
 * run starts.
 */
namespace Sumfire.UI;

/// <summary>The start of a challenge: a new run, or the saved one.</summary>
public sealed class ChallengeDetialPanel : BasePanel
{
    private readonly ChallengeNewGameView _ChallengeNewGameView = new();
    private readonly ChallengeLoadGameView _ChallengeLoadGameView = new();
    private readonly Toggle _NewToggle;
    private readonly Toggle _ContinueToggle;
    /// <summary>
    /// The tab in force, from which InitToggles sets the toggles and RefreshView the visible view.
    /// </summary>
    private ENewContinue mCurType;

    public ChallengeDetialPanel()
    {
        var group = new ToggleGroup();
        Add(new Page(DefString.TiaoZhanMoShi, Close)
        {
            new Row(spacing: 12)
            {
                (_NewToggle = Style.Tab("新的挑战", group, () => OnToggleChange(ENewContinue.New), 290, 62)),
                (_ContinueToggle = Style.Tab("上次进度", group, () => OnToggleChange(ENewContinue.Continue), 290, 62)),
            }.At(0, 426),
            _ChallengeNewGameView,
            _ChallengeLoadGameView,
        });
    }

    private enum ENewContinue
    {
        New,
        Continue,
    }

    public override void OnOpen(object? param)
    {
        // Null means that there is no saved run, which also disables and dims the second tab.
        var preview = GameMgr.LoadLevelPreviewManager();
        _ChallengeNewGameView.SetData(hasSavedRun: preview is not null, LeaveMenus);
        _ContinueToggle.IsInteractable = preview is not null;
        _ContinueToggle.Alpha = preview is null ? 0.4f : 1;
        if (preview is not null)
        {
            _ChallengeLoadGameView.SetData(preview, LeaveMenus);
        }

        // A saved run is offered first. This must be set before the two calls below, which read
        // it.
        mCurType = preview is null ? ENewContinue.New : ENewContinue.Continue;
        InitToggles();
        // Called outright, so the views are right without relying on the toggles to report the
        // change.
        RefreshView();
    }

    // The run opens on a clear screen; these two go first all the same.
    private void LeaveMenus()
    {
        UIMgr.Close<MainMenuPanel>();
        Close();
    }

    private void InitToggles() =>
        (_NewToggle.IsOn, _ContinueToggle.IsOn) = (mCurType == ENewContinue.New, mCurType == ENewContinue.Continue);

    private void OnToggleChange(ENewContinue type)
    {
        mCurType = type;
        RefreshView();
    }

    private void RefreshView()
    {
        _ChallengeNewGameView.IsVisible = mCurType == ENewContinue.New;
        _ChallengeLoadGameView.IsVisible = mCurType == ENewContinue.Continue;

        // Its countdown runs only while it is shown.
        _ChallengeNewGameView.RefreshAdUnlock();
    }
}
