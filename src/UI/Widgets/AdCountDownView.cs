/*
 * Shows the time left before another reward video may be watched, as a stopwatch and a clock text
 * that are both hidden when there is nothing to wait for. Enter subscribes to the game's events
 * and Exit undoes it; in between, each change of the watch count restarts the countdown through
 * Check.
 */
namespace Sumfire.UI;

/// <summary>Counts down to the next reward video outside a fight, and flashes when one is asked for too early.</summary>
public sealed class AdCountDownView : Node
{
    private const float CooldownSeconds = VideoRewardAdManager.WATCH_AD_OUT_FIGHT_CD_DURATION_MINUTE * 60;

    private readonly Box _BgImage = new(new BoxStyle(Palette.Alert, 100));
    private readonly Text _CoundDownText = Style.Bold(size: 22, width: 104);
    private readonly Node _WaitMark = Style.Icon("stopwatch", 26).Tinted(Palette.DimText);

    public AdCountDownView()
    {
        Size = _BgImage.Size = new Vector2(168, 36);
        this.With(_BgImage.Faded(0), _WaitMark.At(-56, 0).Hidden(), _CoundDownText.At(16, 0));
    }

    public void Enter()
    {
        // Leaving first keeps a second Enter from subscribing twice; removing a handler that was
        // never added does nothing.
        Exit();
        GameMgr.UpdateAdWatchCntEvent += OnAdWatchCntUpdated;
        GameMgr.OnErrorCodeEvent += OnErrorCode;
        Check();
    }

    public void Exit()
    {
        GameMgr.UpdateAdWatchCntEvent -= OnAdWatchCntUpdated;
        GameMgr.OnErrorCodeEvent -= OnErrorCode;
        StopCountDown();
    }

    protected override void OnDestroyed() => Exit();

    private void OnAdWatchCntUpdated(int offsetCnt, int curCnt) => Check();

    private void OnErrorCode(EErrorCode code)
    {
        if (code == EErrorCode.WathchAd_OutFight_CD)
        {
            _BgImage.FlashWarning((isAlarm, duration) => _BgImage.TweenFade(isAlarm ? 1 : 0, duration));
        }
    }

    private void Check()
    {
        // The old countdown has to end first, or two of them would write to the same text.
        StopCountDown();
        var elapsed = (GameMgr.Sources.Now - GameMgr.VideoRewardAdMgr.LastWatchVideoTimeSteamp_OutFight).TotalSeconds;
        if (elapsed <= CooldownSeconds && IsShown)
        {
            // The fraction is cut off: with 199.6 seconds left the count starts at 199, shown as
            // 00:03:19. At exactly zero the loop is skipped and the text stays empty.
            Tasks.StartBackground(CountDown((int)(CooldownSeconds - elapsed)));
        }
    }

    private IEnumerable<Wait> CountDown(int remainingTime)
    {
        for (; remainingTime > 0; remainingTime--)
        {
            Show($@"{TimeSpan.FromSeconds(remainingTime):hh\:mm\:ss}");
            yield return Wait.Seconds(1);
        }

        Show("");
    }

    private void Show(string time) => (_CoundDownText.Content, _WaitMark.IsVisible) = (time, time.Length > 0);

    private void StopCountDown()
    {
        Tasks.StopAll();
        // A stopped countdown does not reach its own final Show, so the text is cleared here.
        Show("");
    }
}
