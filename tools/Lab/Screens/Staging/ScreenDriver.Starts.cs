namespace Sumfire.Lab;

// These set the table for a test or a picture; they go round the pointer.
public sealed partial class ScreenDriver
{
    /// <summary>Logged in, at the main menu, as a player who has been through the tutorial.</summary>
    public static ScreenDriver Veteran(int seed = 1, SaveOnDisk? save = null)
    {
        var driver = new ScreenDriver(seed, save: save);
        GameMgr.SettingMgr.IsPassedGuidePlayCard = GameMgr.SettingMgr.IsPassedShowSkipTurn = true;
        GameMgr.SaveSettingMgr();
        UIMgr.Close<StoreLoginPanel>();
        UIMgr.Open<MainMenuPanel>();
        driver.Settle();
        return driver;
    }

    /// <summary>A veteran at the first turn choice of a challenge.</summary>
    public static ScreenDriver InChallenge(int seed = 1, int bagGroupId = 1, int hardId = 0)
    {
        var driver = Veteran(seed);
        GameMgr.ChallengeMgr.CurChallenge = new Challenge(bagGroupId, hardId);
        GameMgr.PlayPattern = new ChallengePlayPattern(seed);
        GameMgr.ChangeState(EGameState.PlayRestart);
        driver.Settle();
        return driver;
    }
}
