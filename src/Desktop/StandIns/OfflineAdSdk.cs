/*
 * Acts out an advertisement by raising Reported during the calls themselves, with no delay of its
 * own. Load reports Loaded, and Show reports Shown and later Closed. A reward video goes through a
 * panel, whose callback decides whether Rewarded comes before Closed; other formats close at once.
 */
namespace Sumfire.Desktop;

/// <summary>Stands in for the advertising service: a video is the game's own short film, an interstitial nothing.</summary>
public sealed class OfflineAdSdk(IScreens screens) : IAdSdk
{
    public event Action<AdReport>? Reported;

    public EAdConsent Consent => EAdConsent.NonPersonalized;

    public bool IsEUTraffic => false;

    public Vector2 ScreenSize { get; init; }

    public void Init(string appId, string appKey, Action succeeded, Action<string> failed) => succeeded();

    public void GetUserLocation(Action<EUserLocation> answer) => answer(EUserLocation.Unknown);

    /// <summary>
    /// True even before Load, so a caller need not wait for a Loaded report.
    /// </summary>
    public bool IsReady(EAdFormat format, string placementId) => true;

    public void Load(EAdFormat format, string placementId, IReadOnlyDictionary<string, string> extras) =>
        Report(format, EAdEvent.Loaded);

    public void Show(EAdFormat format, string placementId, IReadOnlyDictionary<string, string> extras)
    {
        Report(format, EAdEvent.Shown);
        if (format == EAdFormat.RewardVideo)
        {
            // Closed is left to the callback here; reporting it in Show as well would end the
            // video twice.
            screens.Open(EPanel.FakeAdPanel, new FakeAdPanelParam { Callback = OnVideoEnded });
        }
        else
        {
            Report(format, EAdEvent.Closed);
        }
    }

    // With no network there is nothing to target, to consent to or to download.
    public void SetChannel(string channel, string subChannel) { }

    public void SetCustomData(IReadOnlyDictionary<string, string> data) { }

    public void SetPlacementCustomData(string placementId, IReadOnlyDictionary<string, string> data) { }

    public void SetDebugLogging(bool isOn) { }

    public void ShowConsentDialog() { }

    public void SetDownloadListener(Action<EAdDownloadStep, string> listener) { }

    /// <summary>
    /// A watched video gives Rewarded, then Closed; one broken off gives Closed alone. A listener
    /// therefore knows of the reward by the time it hears of the closing.
    /// </summary>
    private void OnVideoEnded(bool isWatched)
    {
        if (isWatched)
        {
            Report(EAdFormat.RewardVideo, EAdEvent.Rewarded);
        }

        Report(EAdFormat.RewardVideo, EAdEvent.Closed);
    }

    private void Report(EAdFormat format, EAdEvent adEvent) => Reported?.Invoke(new AdReport(format, adEvent));
}
