/*
 * Runs the lab's Soak and Monkey with fixed seeds and expects reports without failures. Two
 * further tests check what such trials rely on: that CheckWayOn notices a blocked screen, and that
 * a run which was left can be collected.
 */
namespace Sumfire.UI.Tests;

/// <summary>Short fixed rounds of the lab's long trials.</summary>
public sealed class EnduranceTests
{
    [Fact]
    public void The_tutorial_and_two_challenges_are_played_through_by_pointer() =>
        AssertNoFailure(Soak.Run(new LabArgs(["--runs", "3", "--seed", "1"])));

    [Fact]
    public void Random_taps_and_drags_from_every_start_break_nothing() =>
        AssertNoFailure(Monkey.Run(new LabArgs(["--events", "4500", "--seed", "1"])));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blocked_screen_is_reported_as_a_dead_end(bool isInFight)
    {
        using var driver = ScreenDriver.InChallenge();
        if (isInFight)
        {
            driver.ChooseFight();
        }

        // Must pass before the blocker is added, which ties the exception below to the blocker
        // alone.
        driver.CheckWayOn();
        driver.FrontPanel.Add(Style.Blocker());

        Assert.Throws<ScreenException>(driver.CheckWayOn);
    }

    [Fact]
    public void Nothing_keeps_a_run_or_its_card_views_alive_once_it_is_left()
    {
        using var driver = ScreenDriver.InChallenge();
        var remains = PlayAndLeave(driver);

        GC.Collect();

        // The driver is still in use here, so a reference held by its screen would keep a target
        // alive and fail the test.
        Assert.Empty(remains.Select(weak => weak.Target).OfType<object>());
    }

    /// <summary>
    /// Kept apart from the test so that no local of the caller holds the run or the view during the
    /// collection. The weak references are made before the fight, while both objects are in use.
    /// </summary>
    private static WeakReference[] PlayAndLeave(ScreenDriver driver)
    {
        driver.ChooseFight();
        WeakReference[] remains = [new(CurRun), new(driver.All<CardView>()[0])];
        driver.PlayFight();
        GameMgr.ChangeState(EGameState.Ready);
        driver.Tap("设置");
        return remains;
    }

    private static void AssertNoFailure(LabReport report) =>
        Assert.True(report.Failures is [], string.Join(Environment.NewLine, report.Failures));
}
