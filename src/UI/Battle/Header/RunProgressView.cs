/*
 * Shows the run's title above a turn counter and a round counter, all on one button. SetLevel
 * writes the three texts at once, while Instance_OnSelectTurnEvent reads the run's current level
 * and floats a +1 over whatever moves on. Both go through ShowRound, which keeps the round on
 * display for the next comparison.
 */
namespace Sumfire.UI;

/// <summary>The title of the run, with its round and turn.</summary>
public sealed class RunProgressView : SoundButton
{
    private readonly Text _LevelText = Style.Caption(size: 19, width: 244, align: EAlign.Start).At(0, 19);
    private readonly Text _RoundText = Style.Bold(size: 27);
    private readonly Text _TurnText = Style.Bold(size: 27);
    private int mCurShowRountCnt = -1;

    public RunProgressView(Action onClick) : base(onClick) => this.Sized(252, 84).With(
        _LevelText, new Row(spacing: 26, EAlign.Start) { _RoundText, _TurnText }.Sized(244, 0).At(0, -15));

    public void SetLevel(Level level)
    {
        _LevelText.Content = GameMgr.PlayPattern.GetTitle(CurRun);
        // A level of round 0 shows turn 0 here, whatever its Id; the Id appears once the turn is
        // selected.
        ShowTurn(level.Round == 0 ? 0 : level.Id);
        ShowRound(level.Round);
    }

    /// <summary>The player has chosen to fight the current turn.</summary>
    public void Instance_OnSelectTurnEvent()
    {
        var level = CurRun.CurLevel;
        PlayAdd1TurnAnimation();
        ShowTurn(level.Id);
        if (level.Round != mCurShowRountCnt)
        {
            PlayAdd1RoundAnimation();
            ShowRound(level.Round);
        }
    }

    protected override void OnStateChanged() => _LevelText.Color = IsHovered ? SKColors.White : Palette.DimText;

    private void PlayAdd1TurnAnimation() => _TurnText.Add(new Add1TurnView());

    private void PlayAdd1RoundAnimation() => _RoundText.Add(new Add1TurnView());

    private void ShowTurn(int turnNumber) => _TurnText.Content = $"{turnNumber}{DefString.HuiHe}";

    private void ShowRound(int round)
    {
        mCurShowRountCnt = round;
        // Rounds count from 0, so round 2 of 8 reads 3/8.
        _RoundText.Content = $"{round + 1}/{GameMgr.PlayPattern.GetInitGameParam(CurRun).MaxRoundCnt}{DefString.Lun}";
    }
}
