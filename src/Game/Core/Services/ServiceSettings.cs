namespace Sumfire.Game.Core;

/// <summary>The ids and keys of one deployment; not a record, so that printing it shows none of them.</summary>
public sealed class ServiceSettings
{
    public string SdkAppId { get; init; } = "";

    public string SdkKey { get; init; } = "";

    public string Channel { get; init; } = "";

    public string SubChannel { get; init; } = "";

    public Dictionary<string, string> AppCustomData { get; init; } = [];

    /// <summary>Custom data by placement id.</summary>
    public Dictionary<string, Dictionary<string, string>> PlacementCustomData { get; init; } = [];

    public AdPlacement Interstitial { get; init; } = new();

    public AdPlacement RewardVideo { get; init; } = new();

    public string MiniGame_Ad_Interstitial_ID { get; init; } = "";

    public string MiniGame_Ad_VideoReward_ID { get; init; } = "";

    public string StoreGameId { get; init; } = "";

    public string SecondStore_clientId { get; init; } = "";

    public string SecondStore_clientToken { get; init; } = "";

    /// <summary>The number that the settings screen offers to copy.</summary>
    public string ContactNumber { get; init; } = "";
}

/// <summary>Where adverts of one format are loaded from, and the scenario they are shown with.</summary>
public sealed class AdPlacement
{
    public string PlacementId { get; init; } = "";

    public string ScenarioId { get; init; } = "";
}
