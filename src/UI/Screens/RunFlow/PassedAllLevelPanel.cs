/*
 * Ends a won run with the shared summary and adds a third button that carries the run on in
 * endless mode. Opening presents the banner and decides whether that button applies.
 */
namespace Sumfire.UI;

/// <summary>The end of a run whose last turn was won, unless the player goes on without end.</summary>
public sealed class PassedAllLevelPanel : RunEndPanel
{
    private readonly Button _EndlessBtn;

    public PassedAllLevelPanel() : base(isWon: true) =>
        _EndlessBtn = Buttons.Add(Style.Button("无尽模式", OnEndlessBtnClicked, width: 184));

    public override void OnOpen(object? param)
    {
        Sounds.PlayWinAudio();
        Present(OutcomeBanner.Triumph("恭喜通关"));
        // Decided at each opening, because support for endless mode depends on the current run's
        // parameters.
        _EndlessBtn.IsVisible = GameMgr.PlayPattern.GetInitGameParam(CurRun).IsSupportEndless;
    }

    protected override void LeaveRun(EPlayPattern pattern)
    {
        if (pattern == EPlayPattern.Challenge)
        {
            // A challenge clears its saved level preview before the state changes.
            GameMgr.SaveLevelPreviewManager(null);
        }

        GameMgr.ChangeState(EGameState.SelectChallenge);
    }

    private void OnEndlessBtnClicked()
    {
        Close();
        GameMgr.EnterEndLess();
    }
}
