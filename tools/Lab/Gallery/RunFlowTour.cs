/*
 * Walks one challenge from the turn choice through a skipped turn, a fight won at once and the
 * panels that end a run. Two special boss rounds come first, each with a driver of its own that is
 * disposed before the next one is made. The later steps work on the run that the earlier ones have
 * left behind, so they cannot be reordered freely.
 */
namespace Sumfire.Lab;

/// <summary>The turn choice, the payout and the two ends of a run.</summary>
public sealed class RunFlowTour : ITour
{
    public void Walk(Gallery gallery)
    {
        WalkLateBoss(gallery);
        WalkStageBoss(gallery);
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        driver.HangLabel(ELabelType.FreeBox);
        gallery.Take<SelectCarbonPanel>(driver);

        driver.SkipTurn();
        driver.TakeGifts();
        // Built only after the skip, so that it holds the round the run has come to.
        var round = new ShowCarbonPanel.Param(CurRun.LevelMgr.GetCurGroupLevelList(), CurRun.CurLevel);
        gallery.Visit<ShowCarbonPanel>(driver, round);

        driver.ChooseFight();
        driver.WinAtOnce();
        gallery.Take<WinPanel>(driver);

        // Has to precede FillSummary, whose equips, levels and hurt record stay in the run.
        gallery.Visit<LosePanel>(driver, variant: "Empty");
        FillSummary(driver);
        gallery.Visit<LosePanel>(driver);

        // The panel stays open for both takes; only the tab changes.
        UIMgr.Open<PassedAllLevelPanel>();
        driver.Tap("装备");
        gallery.Take<PassedAllLevelPanel>(driver);
        driver.Tap("牌库");
        gallery.Take<PassedAllLevelPanel>(driver, "Cards");
    }

    private static void WalkLateBoss(Gallery gallery)
    {
        using var driver = ScreenDriver.InChallenge(gallery.Seed, hardId: 2);
        driver.JumpToRound(3);
        driver.SkipTurn();
        gallery.Take<SelectCarbonPanel>(driver, "LateBoss");
    }

    /// <summary>The first round of the first stage after the tutorial, whose boss has a condition of its own.</summary>
    private static void WalkStageBoss(Gallery gallery)
    {
        using var driver = ScreenDriver.Veteran(gallery.Seed);
        GameMgr.CarbonMgr.PassedId = 1;
        GameMgr.CarbonMgr.SelectedId = 2;
        driver.Tap("关卡模式");
        driver.Tap("开始");
        driver.Settle();
        gallery.Take<SelectCarbonPanel>(driver, "StageBoss");
    }

    private static void FillSummary(ScreenDriver driver)
    {
        CurRun.EquipMgr.EquipList.AddRange(Cfgs.GetEquipList().Take(5).Select(Loadout.NewEquip));
        foreach (var ability in CurRun.AbilityMgr.List.Take(3))
        {
            ability.Level = 2;
        }

        CurRun.StatMgr.UpdatePoint(EStat.MaxHurt, 12345);
        driver.Settle();
    }
}
