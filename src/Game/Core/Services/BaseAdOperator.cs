/*
 * Links one advert format of the SDK to its users: requests go out through loadAd and showAd, and
 * the outcomes come back as reports on the SDK's event. initializeAd has to subscribe before the
 * first load, or its outcome goes unheard. Load results are handled here, while all other events
 * go to the subclass through OnShowEvent. A failed load only raises an event with a delay; its
 * listener does the waiting and calls loadAd again.
 */
namespace Sumfire.Game.Core;

/// <summary>Keeps an advert of one format loaded, and shows it on request.</summary>
public abstract class BaseAdOperator(IAdSdk sdk, EAdFormat format, AdPlacement placement)
{
    private const int MaxRetryExponent = 6;

    public event Action<BaseAdOperator, string>? statusChangeEvent;

    /// <summary>A load has failed and should be tried again after this many seconds.</summary>
    public event Action<BaseAdOperator, float>? retryLoadAdAttemptEvent;

    /// <summary>Failed loads since the last successful one.</summary>
    public int retryAdAttemptCount { get; private set; }

    protected IAdSdk Sdk => sdk;

    protected string PlacementId => placement.PlacementId;

    protected abstract string TraceName { get; }

    protected abstract Dictionary<string, string> LoadExtras { get; }

    public void initializeAd() => sdk.Reported += OnReported;

    public void destroyAd() => sdk.Reported -= OnReported;

    public virtual void loadAd()
    {
        setLoading("Loading...");
        sdk.Load(format, PlacementId, LoadExtras);
    }

    public void showAd()
    {
        Log.Trace($"{TraceName} showOrLoadAd() >>> ");
        if (sdk.IsReady(format, PlacementId))
        {
            sdk.Show(format, PlacementId, new Dictionary<string, string> { ["Scenario"] = placement.ScenarioId });
        }
        else
        {
            setAdReadyStatus(false);
        }
    }

    public override string ToString() => GetType().Name;

    /// <summary>Handles what happens to an advert once it is on show.</summary>
    protected abstract void OnShowEvent(EAdEvent adEvent);

    private void OnReported(AdReport report)
    {
        // Operators of different formats can listen to the same SDK, so each drops the reports
        // that are not of its own format.
        if (report.Format != format)
        {
            return;
        }

        Log.Trace($"{TraceName} {report.Event} {report.Detail}");
        switch (report.Event)
        {
            case EAdEvent.Loaded:
                setLoadSuccess();
                break;
            case EAdEvent.LoadFailed:
                setLoadFailed("Load failed.");
                retryAdAttempt();
                break;
            default:
                OnShowEvent(report.Event);
                break;
        }
    }

    private void setStatusText(string text) => statusChangeEvent?.Invoke(this, text);

    private void setLoading(string text) => setStatusText(text);

    private void setLoadFailed(string text) => setStatusText(text);

    private void setAdReadyStatus(bool isReady) => setStatusText(isReady ? "Ad is ready." : "Ad not ready.");

    private void setLoadSuccess()
    {
        setAdReadyStatus(true);
        // After a success the next failure starts again from the shortest delay.
        retryAdAttemptCount = 0;
    }

    private void retryAdAttempt()
    {
        retryAdAttemptCount++;
        // The delay doubles with each failure in a row: 2 seconds after the first, 4 after the
        // second, and 64 from the sixth on, where the exponent is capped.
        retryLoadAdAttemptEvent?.Invoke(this, 1 << Math.Min(retryAdAttemptCount, MaxRetryExponent));
    }
}
