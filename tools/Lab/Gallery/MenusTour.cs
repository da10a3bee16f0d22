/*
 * Follows one player from the login to a saved run, mostly by tapping buttons by their text. Each
 * part has to end on the main menu, because the next one taps from there. The state changes along
 * the way, so the menu is taken as a newcomer's and again after a run was saved.
 */
namespace Sumfire.Lab;

/// <summary>From the login through the main menu to everything that is chosen or set before a run.</summary>
public sealed class MenusTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = new ScreenDriver(gallery.Seed);
        driver.Settle();
        gallery.Take<StoreLoginPanel>(driver);
        driver.LogIn();
        driver.Wait(1);
        gallery.Take<MainMenuPanel>(driver, "Newcomer");

        // Progress is given directly instead of played for, and the menu is opened again after it.
        GameMgr.PassedCurDifficult();
        GameMgr.ChallengeMgr.Passed(bagGroupId: 1, hardId: 0);
        UIMgr.Open<MainMenuPanel>();
        driver.Tap("关卡模式");
        gallery.Take<DifficultyDetialPanel>(driver);
        driver.Tap("返回");
        WalkSettings(gallery, driver);
        WalkChallenges(gallery, driver);

        // No button opens these.
        gallery.Visit<MiniGameRankCarbonPanel>(driver);
        gallery.Visit<SecondStoreLoginPanel>(driver);
        gallery.Visit<SelectDifficultyPanel>(driver);
    }

    /// <summary>
    /// Closes what it opened in reverse order: the update log, then the themes, then the settings.
    /// </summary>
    private static void WalkSettings(Gallery gallery, ScreenDriver driver)
    {
        driver.Tap("设置");
        gallery.Take<SettingPanel>(driver);
        driver.Tap("更新");
        gallery.Take<UpdateLogPanel>(driver);
        driver.CloseDialog();
        driver.Tap("主题");
        driver.Tap("解锁", driver.All<FrontThemeCell>()[2]);
        gallery.Take<ThemePanel>(driver);
        driver.Tap("返回");
        driver.CloseDialog();
    }

    private static void WalkChallenges(Gallery gallery, ScreenDriver driver)
    {
        driver.OpenNewChallenge();
        gallery.Take<ChallengeDetialPanel>(driver);
        // First throws if no bag is unlocked by an ad.
        driver.ChooseBag(Cfgs._CardBagData.CfgList.First(bag => bag.UnlockType == ECardBagUnlockType.Ad).GroupId);
        gallery.Take<ChallengeDetialPanel>(driver, "Locked");
        driver.Tap("返回");
        // Starts a real run, so that there is one to save and the challenge panel can be taken
        // again with it.
        driver.StartChallenge(hardId: 1);

        driver.OpenRunSettings();
        gallery.Take<SettingInGamePanel>(driver);
        driver.Tap("保存并退出");
        driver.Wait(9);
        gallery.Take<MainMenuPanel>(driver);
        driver.Tap(DefString.TiaoZhanMoShi);
        gallery.Take<ChallengeDetialPanel>(driver, "Saved");
        driver.Tap("返回");
    }
}
