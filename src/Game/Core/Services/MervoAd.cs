/*
 * Init configures the service, starts the consent check and then starts the SDK. Loading waits for
 * the success callback, which attaches to each operator and requests its first advert. From then
 * on the operators reload after a show by themselves, while this class traces their status and
 * schedules the retries of failed loads. Show requests go straight to the operator of the format,
 * which shows an advert only if one is ready.
 */
namespace Sumfire.Game.Core;

/// <summary>The advertising adapter: sets the device's service up and drives one operator per format.</summary>
public sealed class MervoAd(IAdSdk sdk, ServiceSettings settings, Clock clock) : IAd
{
    private readonly InterstitialAdOperator mInterstitial = new(sdk, settings.Interstitial);
    private readonly RewardVideoAdOperator mRewardVideo = new(sdk, settings.RewardVideo);
    private readonly TaskScope mRetries = new(clock);
    private bool mIsInited;

    public void Init() => InitializeSDK();

    public void InterstitialShow() => ShowInterstitialAd();

    public void VideoRewardShow(Action<bool> callback) => ShowRewardedAd(callback);

    private void InitializeSDK()
    {
        Log.Trace("SDK Start InitializeSdk");
        Log.Trace($"Runtime version : {Environment.Version}");
        Log.Trace($"Device Screen size : {{{sdk.ScreenSize.X}, {sdk.ScreenSize.Y}}}");
        Configure();
        AskForConsentWhereNeeded();
        sdk.SetDownloadListener((step, info) => Log.Trace($"Developer callback download {step}: {info}"));
        sdk.Init(settings.SdkAppId, settings.SdkKey, initSuccess, initFail);
    }

    private void ShowInterstitialAd() => mInterstitial.showAd();

    private void ShowRewardedAd(Action<bool> callback)
    {
        // Set before the show, because the operator looks the callback up when a report arrives.
        // It replaces the one from the previous request, even if no video turns out to be ready.
        mRewardVideo.ShowAdCb = callback;
        mRewardVideo.showAd();
    }

    private void Configure()
    {
        sdk.SetChannel(settings.Channel, settings.SubChannel);
        sdk.SetCustomData(settings.AppCustomData);
        foreach (var (placementId, data) in settings.PlacementCustomData)
        {
            sdk.SetPlacementCustomData(placementId, data);
        }

        sdk.SetDebugLogging(true);
    }

    private void AskForConsentWhereNeeded()
    {
        Log.Trace($"Developer DataConsent: {sdk.Consent}");
        Log.Trace($"Developer isEUTrafic: {sdk.IsEUTraffic}");
        // The location arrives through a callback, and InitializeSDK goes on to start the SDK
        // without requiring that it has come. Consent is therefore read afresh inside the
        // callback.
        sdk.GetUserLocation(location =>
        {
            Log.Trace($"Developer callback didGetUserLocation(): {location}");
            if (location == EUserLocation.InEU && sdk.Consent == EAdConsent.Unknown)
            {
                sdk.ShowConsentDialog();
            }
        });
    }

    private void initSuccess()
    {
        // A second success report must not attach again: each handler would then run twice per
        // report, doubling reloads and reward callbacks.
        if (mIsInited)
        {
            return;
        }

        mIsInited = true;
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    private static void initFail(string message) => Log.Trace($"Developer callback SDK initFail:{message}");

    private void InitializeInterstitialAds()
    {
        Attach(mInterstitial);
        LoadInterstitialAd();
    }

    private void InitializeRewardedAds()
    {
        Attach(mRewardVideo);
        LoadRewardVideoAd();
    }

    private void LoadInterstitialAd()
    {
        Log.Trace("LoadInterstitialAd() >>> ");
        mInterstitial.loadAd();
    }

    private void LoadRewardVideoAd() => mRewardVideo.loadAd();

    private void Attach(BaseAdOperator adOperator)
    {
        // Both handlers are added before initializeAd subscribes to the SDK, so that the first
        // report already finds them.
        adOperator.statusChangeEvent += statusChange;
        adOperator.retryLoadAdAttemptEvent += retryLoadAdAttempt;
        adOperator.initializeAd();
    }

    private static void statusChange(BaseAdOperator sender, string text) =>
        Log.Trace($"statusChange() >>> selfer: {sender} status: {text}");

    private void retryLoadAdAttempt(BaseAdOperator sender, float delay)
    {
        Log.Trace($"retryLoadAdAttempt() >>> selfer: {sender} retryDelay: {delay}");
        // loadAd is virtual, so a retried reward video sets its placement data again too.
        mRetries.After(delay, sender.loadAd);
    }
}
