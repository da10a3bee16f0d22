/*
 * Checks that settings and themes take effect, are saved and come back. Controls are worked
 * through the driver, and the outcome is read from GameMgr, from the panel or from rendered
 * pixels. Most tests go through the menu, while the developer buttons and the backdrop are added
 * to the scene by hand. The theme tests depend on the driver's clock, because a watched video
 * blocks the next one until the cooldown has passed.
 */
namespace Sumfire.UI.Tests;

/// <summary>The settings and the themes.</summary>
public sealed class SettingsTests : ScreenTest
{
    private IReadOnlyList<FrontThemeCell> Tiles => Driver.All<FrontThemeCell>();

    [Fact]
    public void Every_control_sets_its_own_setting_and_is_found_as_it_was_left()
    {
        Driver.Tap("设置");
        var sliders = Driver.All<Slider>();
        foreach (var (slider, x) in sliders.Zip([-300, 300, 0]))
        {
            Driver.Drag(slider.CanvasPosition + new Vector2(60, 0), slider.CanvasPosition + new Vector2(x, 0));
        }

        // Read while the panel is still open: the volume must reach the sound during the drag,
        // without waiting for the panel to close.
        Assert.Equal(0, Sounds.SoundVolume);
        // One tap turns the first toggle off and the second on. The third is left alone and is
        // expected to stay off.
        Driver.Tap(Driver.All<Toggle>()[0]);
        Driver.Tap(Driver.All<Toggle>()[1]);
        Driver.Tap("×");

        Driver.RestartAndLogIn();
        var saved = GameMgr.SettingMgr;
        Assert.Equal((0, 1, 11.5f), (saved.SoundVolume, saved.BGMVolume, saved.AddAtkAnimationSpeed));
        Assert.Equal(
            (false, true, false), (saved.IsHelp_HeightLightEliminatOptionCard, saved.IsSkipCountCardAnimation, saved.IsOpenFPS));
        Driver.Tap("设置");
        Assert.Equal([0, 1, 11.5f], Driver.All<Slider>().Select(slider => slider.Value));
        Assert.Equal([false, true, false], Driver.All<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_setting_is_kept_when_the_game_is_quit_with_its_panel_still_open()
    {
        Driver.Tap("设置");
        Driver.Tap(Driver.All<Toggle>()[1]);

        // The panel is not closed first, so the save cannot depend on its × button.
        Driver.Restart();

        Assert.True(GameMgr.SettingMgr.IsSkipCountCardAnimation);
    }

    [Fact]
    public void Clearing_the_achievements_leaves_fresh_ones()
    {
        GameMgr.AchieveMgr.AddPoint(EDetailAchieveType.Accumulate_LossGameCnt, 1);
        // Makes sure that there is a point to clear; otherwise the zeros below would prove
        // nothing.
        Assert.Contains(GameMgr.AchieveMgr.List, achieve => achieve.Point > 0);
        Driver.App.Scene.Root.Add(new DeveloperButtons());

        Driver.Tap("清空成就");

        Assert.Equal(Cfgs._AchieveData.CfgList.Select(_ => 0), GameMgr.AchieveMgr.List.Select(achieve => achieve.Point));
    }

    [Fact]
    public void Videos_unlock_themes_across_the_cooldown_and_the_chosen_one_is_kept()
    {
        Driver.Tap("主题");
        Assert.Equal(EErrorCode.Theme_Not_Owned, Driver.RefusalOf(Tiles[1]));
        Driver.Tap("解锁", Tiles[1]);
        // Unlocking a theme does not choose it: the first tile still reads as in use.
        Assert.Contains("使用中", Driver.Texts(Tiles[0]));
        Assert.Equal(EErrorCode.WathchAd_OutFight_CD, Driver.RefusalOf(Driver.ButtonOf("解锁", Tiles[2])));

        Driver.Time.Advance(TimeSpan.FromMinutes(VideoRewardAdManager.WATCH_AD_OUT_FIGHT_CD_DURATION_MINUTE));
        Driver.Tap("解锁", Tiles[2]);
        // Taken before the tap, as the colour of the old theme cannot be read afterwards.
        var groundBefore = GroundColor();
        Driver.Tap(Tiles[2]);
        Assert.NotEqual(groundBefore, GroundColor());
        Driver.Tap("返回");
        Assert.Contains("2/10", Driver.Texts());

        Driver.RestartAndLogIn();
        Driver.Tap("主题");
        // The first three tiles are owned and the third is in use, while the fourth still offers
        // to be unlocked. Single also demands that a tile shows exactly one text.
        Assert.Equal(["使用", "使用", "使用中", "解锁"], Tiles.Take(4).Select(tile => Driver.Texts(tile).Single()));
    }

    [Fact]
    public void A_video_that_is_cut_short_unlocks_nothing_and_starts_no_cooldown()
    {
        Driver.Tap("主题");
        Driver.TapAndGoOn(Driver.All<LipButton>(Tiles[1]).Single());

        UIMgr.Close<FakeAdPanel>();

        Assert.Single(GameMgr.ThemeMgr.OwnerIdList);
        Assert.Equal(EErrorCode.Succeed, GameMgr.VideoRewardAdMgr.IsCanWatchAd_OutFight());
    }

    [Fact]
    public void A_remembered_theme_that_does_not_exist_looks_like_the_first()
    {
        var firstGround = GroundColor();
        GameMgr.ThemeMgr.CurId = 99;
        // The unknown id must be saved, or the restart would load the earlier choice and the
        // fallback would go untested.
        GameMgr.SaveThemeManager();

        Driver.RestartAndLogIn();

        Assert.Equal(firstGround, GroundColor());
    }

    [Theory]
    [InlineData(1080, 1920, 1082, 1920)]
    [InlineData(320, 480, 1515, 2689)]
    public void The_background_covers_a_screen_with_tiles_of_their_own_size(float width, float height, int coveredX, int coveredY)
    {
        var theme = Driver.App.Scene.Backdrop.Sized(width, height).Add(new MyTheme());

        theme.RefreshScale();

        // The image may be larger than the screen but not smaller: 1082 by 1920 covers 1080 by
        // 1920. Both cases keep the same shape, about 0.563 wide to 1 high.
        Assert.Equal(new Vector2(coveredX, coveredY), Vector2.Round(theme.ImageSize));
        Assert.Equal(GameApp.CanvasSize, Vector2.Round(theme.ImageSize / theme.Repeats));
    }

    private SKColor GroundColor()
    {
        using var frame = Driver.Render(GameApp.CanvasSize / 4);
        using var pixels = SKBitmap.FromImage(frame);
        // The colour is a value, so it outlives the frame and the bitmap that are disposed on
        // return.
        return pixels.GetPixel(0, frame.Height - 1);
    }
}
