namespace Sumfire.Lab;

/// <summary>From the login through the main menu to everything that is chosen or set before a run.</summary>
public sealed class MenusTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = new ScreenDriver(gallery.Seed);
        driver.Settle();
        gallery.Take<StoreLoginPanel>(driver);
        driver.Tap("登录");
        driver.Wait(1);
        gallery.Take<MainMenuPanel>(driver, "new");
        GameMgr.PassedCurDifficult();
        UIMgr.Open<MainMenuPanel>();
        driver.Wait(9);
        gallery.Take<MainMenuPanel>(driver);
        driver.Tap("更新");
        gallery.Take<UpdateLogPanel>(driver);
    }
}
