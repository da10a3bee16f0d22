/*
 * Drives the settings, the themes and the backdrop through a ScreenDriver, and checks what is
 * stored as well as what is shown. A test taps by caption or by node, then compares the screen
 * with the managers in GameMgr. Where a choice has to last, the test restarts and logs in before
 * comparing, so that the values come from the save. A theme is judged by the colour it paints,
 * which GroundColor samples.
 */
namespace Sumfire.UI.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly ScreenDriver mDriver = ScreenDriver.Veteran();

    /// <summary>
    /// Looked up anew on each use, so after a restart the index points into the tiles of the panel
    /// now open.
    /// </summary>
    private IReadOnlyList<FrontThemeCell> Tiles => mDriver.All<FrontThemeCell>();

    public void Dispose() => mDriver.Dispose();

    [Fact]
    public void Every_control_sets_its_own_setting_and_is_found_as_it_was_left()
    {
        mDriver.Tap("设置");
        var sliders = mDriver.All<Slider>();
        // The drag starts 60 to the right of the slider's position, so the third one, which ends
        // at offset 0, still moves. Offsets -300 and 300 reach the ends, 0 and 1, and offset 0
        // gives 11.5.
        foreach (var (slider, x) in sliders.Zip([-300, 300, 0]))
        {
            mDriver.Drag(slider.CanvasPosition + new Vector2(60, 0), slider.CanvasPosition + new Vector2(x, 0));
        }

        Assert.Equal(0, Sounds.SoundVolume);
        mDriver.Tap(mDriver.All<Toggle>()[0]);
        mDriver.Tap(mDriver.All<Toggle>()[1]);
        mDriver.Tap("×");

        mDriver.RestartAndLogIn();
        var saved = GameMgr.SettingMgr;
        Assert.Equal((0, 1, 11.5f), (saved.SoundVolume, saved.BGMVolume, saved.AddAtkAnimationSpeed));
        Assert.Equal(
            (false, true, false), (saved.IsHelp_HeightLightEliminatOptionCard, saved.IsSkipCountCardAnimation, saved.IsOpenFPS));
        mDriver.Tap("设置");
        Assert.Equal([0, 1, 11.5f], mDriver.All<Slider>().Select(slider => slider.Value));
        Assert.Equal([false, true, false], mDriver.All<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void Clearing_the_achievements_leaves_fresh_ones()
    {
        GameMgr.AchieveMgr.AddPoint(EDetailAchieveType.Accumulate_LossGameCnt, 1);
        Assert.Contains(GameMgr.AchieveMgr.List, achieve => achieve.Point > 0);
        mDriver.App.Scene.Root.Add(new DeveloperButtons());

        mDriver.Tap("清空成就");

        // Comparing with one zero for each configured achievement checks the length of the list as
        // well as the points.
        Assert.Equal(Cfgs._AchieveData.CfgList.Select(_ => 0), GameMgr.AchieveMgr.List.Select(achieve => achieve.Point));
    }

    [Fact]
    public void Videos_unlock_themes_across_the_cooldown_and_the_chosen_one_is_kept()
    {
        mDriver.Tap("主题");
        Assert.Equal(EErrorCode.Theme_Not_Owned, mDriver.RefusalOf(Tiles[1]));
        mDriver.Tap("解锁", Tiles[1]);
        Assert.Contains("使用中", mDriver.Texts(Tiles[0]));
        Assert.Equal(EErrorCode.WathchAd_OutFight_CD, mDriver.RefusalOf(mDriver.ButtonOf("解锁", Tiles[2])));

        mDriver.Time.Advance(TimeSpan.FromMinutes(VideoRewardAdManager.WATCH_AD_OUT_FIGHT_CD_DURATION_MINUTE));
        mDriver.Tap("解锁", Tiles[2]);
        var groundBefore = GroundColor();
        mDriver.Tap(Tiles[2]);
        Assert.NotEqual(groundBefore, GroundColor());
        mDriver.Tap("返回");
        Assert.Contains("2/10", mDriver.Texts());

        mDriver.RestartAndLogIn();
        mDriver.Tap("主题");
        Assert.Equal(["使用", "使用", "使用中", "解锁"], Tiles.Take(4).Select(tile => mDriver.Texts(tile).Single()));
    }

    [Fact]
    public void A_video_that_is_cut_short_unlocks_nothing_and_starts_no_cooldown()
    {
        mDriver.Tap("主题");
        // TapAndGoOn returns while the video is still open, which lets the test close its panel
        // early.
        mDriver.TapAndGoOn(mDriver.All<LipButton>(Tiles[1]).Single());

        UIMgr.Close<FakeAdPanel>();

        Assert.Single(GameMgr.ThemeMgr.OwnerIdList);
        Assert.Equal(EErrorCode.Succeed, GameMgr.VideoRewardAdMgr.IsCanWatchAd_OutFight());
    }

    [Fact]
    public void A_remembered_theme_that_does_not_exist_looks_like_the_first()
    {
        var firstGround = GroundColor();
        GameMgr.ThemeMgr.CurId = 99;
        GameMgr.SaveThemeManager();

        mDriver.RestartAndLogIn();

        Assert.Equal(firstGround, GroundColor());
    }

    [Theory]
    [InlineData(1080, 1920, 1082, 1920)]
    [InlineData(320, 480, 1515, 2689)]
    public void The_background_covers_a_screen_with_tiles_of_their_own_size(float width, float height, int coveredX, int coveredY)
    {
        var theme = mDriver.App.Scene.Backdrop.Sized(width, height).Add(new MyTheme());

        theme.RefreshScale();

        Assert.Equal(new Vector2(coveredX, coveredY), Vector2.Round(theme.ImageSize));
        Assert.Equal(GameApp.CanvasSize, Vector2.Round(theme.ImageSize / theme.Repeats));
    }

    private SKColor GroundColor()
    {
        // Samples the bottom left pixel of a quarter-size frame. Rows count from 0, so the last
        // one is Height - 1.
        using var frame = mDriver.Render(GameApp.CanvasSize / 4);
        using var pixels = SKBitmap.FromImage(frame);
        return pixels.GetPixel(0, frame.Height - 1);
    }
}
