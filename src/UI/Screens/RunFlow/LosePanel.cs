namespace Sumfire.UI;

/// <summary>The end of a run that was lost or given up.</summary>
public sealed class LosePanel() : RunEndPanel(isWon: false)
{
    public override void OnOpen(object? param)
    {
        Sounds.PlayFailAudio();
        Present(OutcomeBanner.Defeat("战斗失败"));
    }

    protected override void LeaveRun(EPlayPattern pattern) =>
        GameMgr.ChangeState(pattern == EPlayPattern.Challenge ? EGameState.SelectChallenge : EGameState.SelectDeifficult);
}
