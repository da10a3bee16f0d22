/*
 * Presents the saved run's card bag, difficulty and progress, with a button to resume it. SetData
 * must come before the view is of use: it fills the parts from the preview and keeps the callback
 * that the button runs.
 */
namespace Sumfire.UI;

/// <summary>Shows where the saved run stands, and resumes it.</summary>
public sealed class ChallengeLoadGameView : Node
{
    private readonly ChallengeSelectCardBag _ChallengeSelectCardBag = new();
    private readonly ChallengeSelectDifficult _ChallengeSelectDifficult = new();
    private readonly Text _LevelPreviewText;
    private Action? mCallback;

    public ChallengeLoadGameView() => this.With(
        _ChallengeSelectCardBag,
        _ChallengeSelectDifficult,
        new Row
        {
            Style.Well(240, 100).With(new Row(spacing: 18)
            {
                Style.Icon("flying-flag", 52).Tinted(Palette.Gold),
                (_LevelPreviewText = Style.Body(size: 26, align: EAlign.Start)),
            }),
            Style.MainButton("继续挑战", OnStartBtnClicked, 336, 92),
        }.At(0, -440));

    public void SetData(LevelPreviewManager preview, Action? callback)
    {
        mCallback = callback;
        // The saved bag is the single choice and there is no callback, so this only displays; the
        // difficulty below works the same way.
        _ChallengeSelectCardBag.SetData([preview.BagId], preview.BagId, preview.HardId, callback: null);
        _ChallengeSelectDifficult.SetData(preview.BagId, [preview.HardId], preview.HardId, callback: null);
        // Round and Turn count from 0, and the text from 1: Round 0, Turn 0 reads as 1 and 1,
        // while Round 1, Turn 0 reads as round 2, turn PRE_GROUP_TURN_CNT + 1.
        var turnOfRun = preview.Round * LevelManager.PRE_GROUP_TURN_CNT + preview.Turn;
        _LevelPreviewText.Content = string.Format(DefString.Load_Level_PreviewStr, preview.Round + 1, turnOfRun + 1);
    }

    private void OnStartBtnClicked()
    {
        // The menus are left before the state changes to loading.
        mCallback?.Invoke();
        GameMgr.ChangeState(EGameState.GameLoad);
    }
}
