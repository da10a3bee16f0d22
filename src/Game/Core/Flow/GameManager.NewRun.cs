/*
 * Both public starts store what was chosen, then hand StartRun a newly seeded pattern. StartRun
 * sets PlayPattern before it changes the state, so entering PlayRestart never meets the previous
 * run's pattern.
 */
namespace Sumfire.Game.Core;

// Starting a run, on a fresh seed. That closes every panel.
public sealed partial class GameManager
{
    public void StartGuide() => StartStage(CarbonPlayPattern.GuideCarbonId);

    public void StartStage(int carbonId)
    {
        CarbonMgr.SelectedId = carbonId;
        StartRun(new CarbonPlayPattern(Sources.TickSeed()));
    }

    public void StartChallenge(Challenge challenge)
    {
        ChallengeMgr.CurChallenge = challenge;
        StartRun(new ChallengePlayPattern(Sources.TickSeed()));
        SaveChallengeMgr();
    }

    private void StartRun(PlayPattern pattern)
    {
        PlayPattern = pattern;
        ChangeState(EGameState.PlayRestart);
    }
}
