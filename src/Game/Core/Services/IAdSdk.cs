namespace Sumfire.Game.Core;

/// <summary>The device's advertising service. It answers on the main thread.</summary>
public interface IAdSdk
{
    event Action<AdReport>? Reported;

    EAdConsent Consent { get; }

    bool IsEUTraffic { get; }

    Vector2 ScreenSize { get; }

    void SetChannel(string channel, string subChannel);

    void SetCustomData(IReadOnlyDictionary<string, string> data);

    void SetPlacementCustomData(string placementId, IReadOnlyDictionary<string, string> data);

    void SetDebugLogging(bool isOn);

    void GetUserLocation(Action<EUserLocation> answer);

    void ShowConsentDialog();

    void SetDownloadListener(Action<EAdDownloadStep, string> listener);

    void Init(string appId, string appKey, Action succeeded, Action<string> failed);

    bool IsReady(EAdFormat format, string placementId);

    void Load(EAdFormat format, string placementId, IReadOnlyDictionary<string, string> extras);

    void Show(EAdFormat format, string placementId, IReadOnlyDictionary<string, string> extras);
}

/// <summary>Something that happened to an advert; a failure carries the service's code and message as its detail.</summary>
public sealed record AdReport(EAdFormat Format, EAdEvent Event, string Detail = "");

/// <summary>The kinds of advert.</summary>
public enum EAdFormat
{
    Interstitial,
    RewardVideo,
}

/// <summary>What can happen to an advert.</summary>
public enum EAdEvent
{
    Loaded,
    LoadFailed,
    Shown,
    ShowFailed,
    Clicked,
    VideoStarted,
    VideoEnded,
    VideoFailed,
    Rewarded,
    Closed,

    /// <summary>Bidding, loading by source, replays and whatever else is worth a trace and no more.</summary>
    Other,
}

/// <summary>The player's answer about personal data.</summary>
public enum EAdConsent
{
    Unknown,
    Personalized,
    NonPersonalized,
}

/// <summary>Where the service believes the player to be.</summary>
public enum EUserLocation
{
    Unknown,
    InEU,
    OutsideEU,
}

/// <summary>How far the download of an advertised app has got.</summary>
public enum EAdDownloadStep
{
    Start,
    Update,
    Pause,
    Finish,
    Fail,
    Installed,
}
