/*
 * Checks the widgets whose text changes with time: the video countdown, the frame rate and the
 * rolling number. The tests set the state a widget reads, let the driver's clock run for a chosen
 * span and compare the text. The spans end between two changes of the text, so that rounding does
 * not decide the outcome.
 */
namespace Sumfire.UI.Tests;

/// <summary>The widgets that count.</summary>
public sealed class CounterTests : ScreenTest
{
    [Fact]
    public void The_video_countdown_runs_out_and_starts_anew_only_while_entered()
    {
        var view = Show(new AdCountDownView());
        // A video watched just now shows three minutes, so 177.5 seconds ago leaves 2.5, shown as
        // 2. After 2.1 more seconds 0.4 is left and the text is empty.
        GameMgr.VideoRewardAdMgr.LastWatchVideoTimeSteamp_OutFight = GameMgr.Sources.Now.AddSeconds(-177.5);

        view.Enter();
        Assert.Equal(["00:00:02"], Driver.Texts(view));
        Driver.Wait(2.1f);
        Assert.Equal([""], Driver.Texts(view));

        GameMgr.VideoRewardAdMgr.LastWatchVideoTimeSteamp_OutFight = GameMgr.Sources.Now;
        // The view is still entered here, so the event alone restarts the countdown.
        GameMgr.InvokeUpdateAdWatchCntEvent(1, 1);
        Assert.Equal(["00:03:00"], Driver.Texts(view));

        view.Enter();
        view.Exit();
        GameMgr.InvokeUpdateAdWatchCntEvent(1, 2);
        Assert.Equal([""], Driver.Texts(view));
    }

    [Fact]
    public void The_frame_rate_shows_only_while_the_setting_is_on()
    {
        Driver.Wait(1);
        Assert.DoesNotContain(Driver.Texts(), text => text.EndsWith(" FPS"));

        GameMgr.SettingMgr.IsOpenFPS = true;
        Driver.Wait(0.6f);

        Assert.Contains("60 FPS", Driver.Texts());
    }

    [Fact]
    public void The_frame_rate_covers_no_word_picture_or_button_of_the_menu_a_page_or_a_run()
    {
        GameMgr.SettingMgr.IsOpenFPS = true;
        AssertClear(Driver);
        UIMgr.Open<CollectionPanel>();
        AssertClear(Driver);
        using var run = ScreenDriver.InChallenge();
        GameMgr.SettingMgr.IsOpenFPS = true;
        AssertClear(run);

        static void AssertClear(ScreenDriver driver)
        {
            driver.Wait(0.6f);
            // Single also fails when the rate is missing or drawn twice, so an absent rate cannot
            // pass as covering nothing. It is left out of the others below, as it would intersect
            // itself.
            var rate = driver.All<Text>().Single(text => text.Content.EndsWith(" FPS"));
            var others = driver.All<Text>().Where(text => text != rate).Concat<Node>(driver.All<LipButton>()).Concat(driver.All<Image>());
            Assert.All(others, other => Assert.False(
                rate.CanvasRect.IntersectsWith(other.CanvasRect), $"The frame rate covers the {other.GetType().Name} at {other.CanvasRect}."));
        }
    }

    [Fact]
    public void A_number_counts_ten_a_second()
    {
        var number = Show(new TransitionNumber());
        number.SetNum(25, isWithAnima: false);

        number.SetNum(5, isWithAnima: true);
        // At ten a second, 0.95 seconds cover 9.5 of the 20 steps down from 25, and the text
        // stands at 15.
        Driver.Wait(0.95f);
        Assert.Equal("15", number.Content);
        Driver.Settle();

        Assert.Equal("5", number.Content);
    }
}
