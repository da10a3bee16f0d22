/*
 * Runs a film, a progress bar and a countdown side by side for the same number of seconds, then
 * reports to the callback given on opening. Both endings go through TakeCallback, which empties
 * the field, so whichever comes first gives the only answer.
 */
namespace Sumfire.UI;

/// <summary>Plays the reward video. Whoever opened it is answered once: true at its end, false if it is cut short.</summary>
public sealed class FakeAdPanel : BasePanel
{
    private const int FilmSeconds = 3;

    private readonly Node _Screen = new();
    private readonly ProgressBar _ProgressBar = new(AdFilm.Width);
    private readonly Text _CountdownText = Style.Caption(size: 24);
    private Action<bool>? mCallback;

    public FakeAdPanel() => this.With(
        Style.Dim(opacity: 0.92f),
        Style.Panel(616, 880),
        new Column(spacing: 26)
        {
            new Row(spacing: 12) { Style.Icon("film-projector", 44).Tinted(Palette.Gold), Style.Bold("广告时间", 34) },
            new Box(new BoxStyle(Palette.Ink, 14)) { _Screen }.Sized(AdFilm.Width + 16, AdFilm.Height + 16),
            _ProgressBar,
            _CountdownText,
        });

    public override void OnOpen(object? param)
    {
        // Without a FakeAdPanelParam there is no callback, and the panel plays without reporting
        // to anyone.
        mCallback = (param as FakeAdPanelParam)?.Callback;
        _Screen.Refill(new AdFilm());
        _ProgressBar.TweenValue(0, 1, FilmSeconds, share => _ProgressBar.Value = share).WithEase(Ease.Linear);
        Tasks.Start(CountDown());
    }

    public override void OnClose()
    {
        _ProgressBar.KillTweens();
        _Screen.DestroyChildren();
        // Finds a callback only when the panel closes before the countdown has ended.
        TakeCallback()?.Invoke(false);
    }

    private IEnumerable<Wait> CountDown()
    {
        // Shows 3, 2 and 1 for a second each, in step with the bar's linear run.
        for (var left = FilmSeconds; left > 0; left--)
        {
            _CountdownText.Content = $"{left} 秒后获得奖励";
            yield return Wait.Seconds(1);
        }

        OnAniamtionFininsh();
    }

    private void OnAniamtionFininsh()
    {
        // Taken before Close, since OnClose would otherwise find it and answer false for a
        // finished video.
        var callback = TakeCallback();
        Close();
        callback?.Invoke(true);
    }

    private Action<bool>? TakeCallback()
    {
        var callback = mCallback;
        mCallback = null;
        return callback;
    }
}
