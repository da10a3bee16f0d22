/*
 * Shows a badge with the ad-free time left and hides it when that runs out. SetData works out the
 * seconds from the start time and the game's clock, and a single repeating timer then counts them
 * down. Calling SetData again resets the count but keeps a timer that is still running.
 */
namespace Sumfire.UI;

/// <summary>Counts down the time in which rewards need no video.</summary>
public sealed class FreeAdView : Node
{
    private readonly Text _CDText = Style.Print(size: 20, color: Palette.Hint);
    private readonly SoundButton _Root;
    private float mLeftDuration;
    private TimedTask? mTimer;

    public FreeAdView(Action onInfoClicked) => _Root = Add(new SoundButton(onInfoClicked)
    {
        new Box(Style.BadgeBox with { Radius = 14 }).Sized(76, 54),
        Style.Caption("免广告", 16).At(0, 12),
        _CDText.At(0, -10),
    }.Sized(76, 54).Hidden());

    public void SetData(DateTime timeStamp)
    {
        // Zero or less means that the window has already closed.
        mLeftDuration = (float)(timeStamp.AddMinutes(VideoRewardAdManager.AD_FREE_DURATION_MINUTE) - GameMgr.Sources.Now).TotalSeconds;
        if (mLeftDuration > 0)
        {
            Show();
        }
        else
        {
            Hide();
        }

        // One timer for the view's life, hidden or not; its first second passes at once.
        if (mTimer is not { IsRunning: true })
        {
            mTimer = Tasks.Repeat(0, 1, UpdateRepeatSecond);
        }
    }

    public void Show() => _Root.IsVisible = true;

    public void Hide() => _Root.IsVisible = false;

    private void UpdateRepeatSecond() => RefreshCDText();

    private void RefreshCDText()
    {
        if (mLeftDuration <= 0)
        {
            _CDText.Content = "";
            Hide();
            return;
        }

        // The second is taken off before the text is written, so 60 seconds left first read 00:59.
        mLeftDuration--;
        // A fraction can fall below zero: 0.4 becomes -0.6, which shows as 00:00 until the next
        // tick hides the badge.
        _CDText.Content = $@"{TimeSpan.FromSeconds(Math.Max(mLeftDuration, 0)):mm\:ss}";
    }
}
