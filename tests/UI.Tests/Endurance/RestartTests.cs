namespace Sumfire.UI.Tests;

/// <summary>The lab's restarts over a save file, as a player's copy of the game meets them.</summary>
public sealed class RestartTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(SaveOnDisk.StepsOfAWrite - 1, false)]
    [InlineData(SaveOnDisk.StepsOfAWrite, true)]
    public void A_change_outlives_a_dying_process_only_when_its_write_is_whole(int diskStepsLeft, bool isKept)
    {
        using var driver = ScreenDriver.Veteran(save: new SaveOnDisk());
        var changed = FlipASetting();

        driver.Kill(diskStepsLeft);

        Assert.Equal(isKept, GameMgr.SettingMgr.IsSkipCountCardAnimation == changed);
        Assert.True(GameMgr.SettingMgr.IsPassedGuidePlayCard);
    }

    [Fact]
    public void A_quit_keeps_what_was_changed_on_the_last_frame()
    {
        using var driver = ScreenDriver.Veteran(save: new SaveOnDisk());
        var changed = FlipASetting();

        driver.Restart();

        Assert.Equal(changed, GameMgr.SettingMgr.IsSkipCountCardAnimation);
    }

    /// <summary>Each of the monkey's starts, in turn: a profile the lab has credited must hold across a quit.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_quit_keeps_every_record_a_monkey_start_has_credited(int seed)
    {
        using var driver = MonkeyStarts.For(seed, new Random(seed));
        var records = driver.RecordsToKeep();

        driver.Restart();

        driver.CheckKept(records, RunDigest.OfRecords(GameMgr), "a quit");
    }

    /// <summary>Changes a setting in the store, with no frame to write it yet.</summary>
    private static bool FlipASetting()
    {
        GameMgr.SettingMgr.IsSkipCountCardAnimation = !GameMgr.SettingMgr.IsSkipCountCardAnimation;
        GameMgr.SaveSettingMgr();
        return GameMgr.SettingMgr.IsSkipCountCardAnimation;
    }
}
