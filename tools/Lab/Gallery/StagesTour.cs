namespace Sumfire.Lab;

/// <summary>The stage list as a player meets it: with nothing passed, partway, and with every stage passed.</summary>
public sealed class StagesTour : ITour
{
    private const int PassedPartway = 6;

    public void Walk(Gallery gallery)
    {
        using var driver = new ScreenDriver(gallery.Seed);
        driver.Settle();
        driver.LogIn();
        driver.Wait(1);
        Show(gallery, driver, passedId: 0, shownId: 1, "Locked");
        Show(gallery, driver, PassedPartway, shownId: PassedPartway + 1, "Open");
        Show(gallery, driver, PassedPartway, shownId: 3, "Passed");
        var lastId = GameMgr.CarbonMgr.GetMaxId();
        foreach (var stage in Cfgs._CarbonCfgData.List)
        {
            Show(gallery, driver, lastId, stage.Id, stage.Id == lastId ? "AllPassed" : $"Stage{stage.Id:D2}");
        }
    }

    /// <summary>Opens the list where the player last chose, and pages to the stage.</summary>
    private static void Show(Gallery gallery, ScreenDriver driver, int passedId, int shownId, string variant)
    {
        GameMgr.CarbonMgr.PassedId = passedId;
        GameMgr.CarbonMgr.SelectedId = Math.Min(passedId + 1, GameMgr.CarbonMgr.GetMaxId());
        UIMgr.Open<DifficultyDetialPanel>();
        driver.Settle();
        var left = driver.All<ArrowButton>().Single(button => button.IsLeft);
        for (var id = GameMgr.CarbonMgr.SelectedId; id > shownId; id--)
        {
            driver.Tap(left);
        }

        gallery.Take<DifficultyDetialPanel>(driver, variant);
    }
}
