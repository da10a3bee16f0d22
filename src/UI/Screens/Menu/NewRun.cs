namespace Sumfire.UI;

/// <summary>Starts runs from the menus, each on a fresh seed. Starting one closes every panel.</summary>
public static class NewRun
{
    public static void StartGuide() => StartStage(CarbonPlayPattern.GuideCarbonId);

    public static void StartStage(int carbonId)
    {
        GameMgr.CarbonMgr.SelectedId = carbonId;
        Start(new CarbonPlayPattern(GameMgr.Sources.TickSeed()));
    }

    public static void StartChallenge(Challenge challenge)
    {
        GameMgr.ChallengeMgr.CurChallenge = challenge;
        Start(new ChallengePlayPattern(GameMgr.Sources.TickSeed()));
        GameMgr.SaveChallengeMgr();
    }

    private static void Start(PlayPattern pattern)
    {
        GameMgr.PlayPattern = pattern;
        GameMgr.ChangeState(EGameState.PlayRestart);
    }
}
