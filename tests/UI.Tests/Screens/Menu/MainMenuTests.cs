/*
 * Checks how a player reaches the main menu and what it offers: buttons, red dots, the
 * interstitial and the teaser. A test makes its own driver, since some need a bare start or a
 * newcomer and others a veteran. Changes are made by tapping or through the managers in GameMgr,
 * and the menu is opened again where it has to take them in. Dots are compared as captions, in the
 * order in which the driver lists them.
 */
namespace Sumfire.UI.Tests;

/// <summary>The main menu and the way to it.</summary>
public sealed class MainMenuTests
{
    [Fact]
    public void Only_logging_in_opens_the_way_to_the_menu()
    {
        using var driver = new ScreenDriver();
        driver.Settle();
        Assert.Contains("初始化成功", driver.Texts());

        driver.Tap("年龄段");
        Assert.Contains("当前用户年龄段为：未知", driver.Texts());
        driver.Tap("切换账号");
        Assert.Contains("本地玩家", driver.Texts());
        driver.Tap("退出登录");
        Assert.DoesNotContain("本地玩家", driver.Texts());
        // Logging in and out again must leave no way into the game, so LogIn below starts from a
        // logged-out screen.
        Assert.False(driver.Offers("挑战模式"));

        driver.LogIn();
        Assert.Equal([nameof(MainMenuPanel)], driver.ShownPanelNames);
    }

    [Fact]
    public void A_newcomer_has_only_the_settings_and_is_led_into_the_tutorial_which_closes_the_menu_lest_it_show_through()
    {
        using var driver = new ScreenDriver();
        driver.LogIn();
        // The captions of all buttons are compared as one list, so an extra button would fail the
        // test as surely as a missing one.
        Assert.Equal(["挑战模式", "设置"], driver.All<Button>().SelectMany(driver.Texts));
        Assert.Empty(driver.Dotted);

        driver.Tap("挑战模式");

        Assert.True(GameMgr.IsGuideCarbon());
        Assert.True(driver.IsOpen<HeadPanel>());
        Assert.False(driver.IsOpen<MainMenuPanel>());
    }

    [Theory]
    [InlineData("挑战模式", nameof(ChallengeDetialPanel))]
    [InlineData("关卡模式", nameof(DifficultyDetialPanel))]
    [InlineData("图鉴", nameof(CollectionPanel))]
    [InlineData("成就", nameof(CollectionAchievePanel))]
    [InlineData("签到", nameof(CheckInRewardPanel))]
    [InlineData("转盘", nameof(VideoRewardAdWheelPanel))]
    [InlineData("统计", nameof(GameStatisticsPanel))]
    [InlineData("设置", nameof(SettingPanel))]
    [InlineData("玩法", nameof(GuideCardAnswerSlotPanel))]
    [InlineData("主题", nameof(ThemePanel))]
    [InlineData("更新", nameof(UpdateLogPanel))]
    public void One_won_fight_opens_every_screen(string button, string panel)
    {
        using var driver = ScreenDriver.Veteran();

        driver.Tap(button);

        // The menu stays open beneath the new panel, which is why both names are expected, in that
        // order.
        Assert.Equal([nameof(MainMenuPanel), panel], driver.ShownPanelNames);
    }

    /// <summary>
    /// Whole hours drop out: 179 s is 2 minutes and not due, 180 s is 3 and due. 61 minutes leave 1
    /// and are not due, while 63 leave 3 and are. A time 600 s in the future is not due either.
    /// </summary>
    [Theory]
    [InlineData(179, false)]
    [InlineData(180, true)]
    [InlineData(61 * 60, false)]
    [InlineData(63 * 60, true)]
    [InlineData(-600, false)]
    public void An_interstitial_is_due_when_the_minutes_past_the_hour_since_the_last_are_three(int secondsAgo, bool isDue)
    {
        using var driver = ScreenDriver.Veteran();
        var last = GameMgr.SettingMgr.LastAdAtMainMenuTimeStamp = GameMgr.Sources.Now.AddSeconds(-secondsAgo);

        UIMgr.Open<MainMenuPanel>();

        // The stored time tells whether the interstitial came: it moves to now when one was due
        // and keeps its old value otherwise.
        Assert.Equal(isDue ? GameMgr.Sources.Now : last, GameMgr.SettingMgr.LastAdAtMainMenuTimeStamp);
    }

    [Fact]
    public void The_settings_dot_goes_once_the_rules_and_the_log_are_read_and_stays_gone()
    {
        using var driver = ScreenDriver.Veteran();
        GameMgr.PassedCurDifficult();
        driver.RestartAndLogIn();
        Assert.Equal(["更新", "签到", "设置"], driver.Dotted);

        driver.Tap("设置");
        // Dotted now lists the dots of the settings panel. The menu's 签到 drops out of the list
        // while it is covered, and returns below when the panel closes.
        Assert.Equal(["玩法", "更新"], driver.Dotted);
        driver.Tap("玩法");
        UIMgr.Close<GuideCardAnswerSlotPanel>();
        Assert.Equal(["更新"], driver.Dotted);
        driver.Tap("更新");
        driver.Tap("×");
        Assert.Empty(driver.Dotted);
        driver.Tap("×");
        Assert.Equal(["签到"], driver.Dotted);

        // A restart shows that having read the rules and the log is saved, and not just remembered
        // by the open panels.
        driver.RestartAndLogIn();
        Assert.Equal(["签到"], driver.Dotted);
    }

    [Fact]
    public void Dots_follow_a_new_chip_item_but_not_a_face_item_and_the_batteries_for_a_spin()
    {
        using var driver = ScreenDriver.Veteran();
        GameMgr.ItemCardCollectMgr.AddUsedId(Cfgs.GetItemListByOverallType(EOverallItemType.Face)[0].Id);
        // Adds exactly the videos that one spin costs. Taking one away at the end falls just
        // short, and the dot goes.
        GameMgr.VideoRewardAdMgr.AddWatchVideoCnt(VideoRewardAdManager.PRE_WHEEL_COST_WATCH_AD_CNT);
        Assert.Equal(["更新", "转盘"], driver.Dotted);

        var chip = Cfgs.GetItemListByOverallType(EOverallItemType.Impression)[0].Id;
        GameMgr.ItemCardCollectMgr.AddUsedId(chip);
        UIMgr.Open<MainMenuPanel>();
        Assert.Equal(["更新", "图鉴", "转盘"], driver.Dotted);

        // Marking the chip as looked at removes the dot without the menu being opened again.
        GameMgr.SetUsedItemCardCollectNew(chip);
        Assert.Equal(["更新", "转盘"], driver.Dotted);
        GameMgr.VideoRewardAdMgr.AddWatchVideoCnt(-1);
        Assert.Equal(["更新"], driver.Dotted);
    }

    [Fact]
    public void The_teaser_tells_how_a_locked_card_is_won_and_stays_away_when_there_is_none()
    {
        using var driver = ScreenDriver.Veteran();
        var locked = Cfgs.GetEquipList().First(cfg => cfg.UnlockedStyle == EEquipUnlockedStyle.Achieve);
        // Unlocks every card except the chosen one, so the teaser has a single card it can tell
        // about.
        GameMgr.EquipCardCollectMgr.InitUnlockIdList(Cfgs.GetEquipList().Except([locked]).Select(cfg => cfg.Id));
        var teaser = driver.All<NoCollectedEquipView>().Single();

        // The teaser of the earlier opening would leave at 23 s, in the middle of this one.
        driver.Wait(10);
        UIMgr.Open<MainMenuPanel>();
        driver.Wait(15);
        // At 0 the teaser is in view. It leaves towards -800, and when no card is locked it stays
        // at 800, on the other side.
        Assert.Equal(0, teaser.X);
        Assert.Contains(RichText.WithoutTags(GameMgr.GetHowToUnlockStr(locked.Id)), driver.Texts(teaser));
        driver.Wait(10);
        Assert.Equal(-800, teaser.X);

        GameMgr.EquipCardCollectMgr.AddUnlockId(locked.Id);
        UIMgr.Open<MainMenuPanel>();
        driver.Wait(2);
        Assert.Equal(800, teaser.X);
    }
}
