/*
 * Adds a result callback to the shared operator: a reward passes true, while a close or a failed
 * video passes false and loads the next advert.
 */
namespace Sumfire.Game.Core;

/// <summary>Runs the reward videos and tells whoever asked last how they ended.</summary>
public sealed class RewardVideoAdOperator(IAdSdk sdk, AdPlacement placement)
    : BaseAdOperator(sdk, EAdFormat.RewardVideo, placement)
{
    public Action<bool>? ShowAdCb { get; set; }

    protected override string TraceName => "RewardVideo";

    protected override Dictionary<string, string> LoadExtras => new()
    {
        ["UserId"] = "test_user_id",
        ["UserExtraData"] = "test_user_extra_data",
    };

    public override void loadAd()
    {
        // Set ahead of the base call, so that the data is in place when the load is requested.
        Sdk.SetPlacementCustomData(PlacementId, new Dictionary<string, string> { ["placement_custom_key"] = "placement_custom" });
        base.loadAd();
    }

    protected override void OnShowEvent(EAdEvent adEvent)
    {
        if (adEvent == EAdEvent.Rewarded)
        {
            ShowAdCb?.Invoke(true);
        }
        else if (adEvent is EAdEvent.Closed or EAdEvent.VideoFailed)
        {
            // The callback is kept after the reward, so a rewarded video that then closes calls it
            // twice: true, then false.
            ShowAdCb?.Invoke(false);
            loadAd();
        }
    }
}
