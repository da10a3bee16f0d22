namespace Sumfire.UI;

/// <summary>Counts down the time in which rewards need no video.</summary>
public sealed class FreeAdView : Node
{
    private readonly Text _CDText = Style.Print(size: 20, color: Palette.Hint);
    private readonly SoundButton _Root;
    private DateTime mEnd;

    public FreeAdView(Action onInfoClicked) => _Root = Add(new SoundButton(onInfoClicked)
    {
        new Box(Style.BadgeBox with { Radius = 14 }).Sized(76, 54),
        Style.Caption("免广告", 16).At(0, 12),
        _CDText.At(0, -10),
    }.Sized(76, 54).Hidden());

    public void SetData(DateTime timeStamp)
    {
        mEnd = timeStamp.AddMinutes(VideoRewardAdManager.AD_FREE_DURATION_MINUTE);
        Tasks.StopAll();
        Tasks.StartBackground(UpdateRepeatSecond());
    }

    public void Show() => _Root.IsVisible = true;

    public void Hide() => _Root.IsVisible = false;

    // The time is read anew at each tick, so that the display cannot drift from the window itself.
    private IEnumerable<Wait> UpdateRepeatSecond()
    {
        while (mEnd - GameMgr.Sources.Now is { Ticks: > 0 } left)
        {
            Show();
            RefreshCDText(left);
            yield return Wait.Seconds(1);
        }

        Hide();
    }

    private void RefreshCDText(TimeSpan left) => _CDText.Content = $@"{left:mm\:ss}";
}
