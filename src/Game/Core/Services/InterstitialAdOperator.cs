/*
 * Specialises the shared operator for interstitials: once one has closed or failed to show, the
 * next is loaded, ready for a later request.
 */
namespace Sumfire.Game.Core;

/// <summary>Runs the interstitials of the main menu.</summary>
public sealed class InterstitialAdOperator(IAdSdk sdk, AdPlacement placement)
    : BaseAdOperator(sdk, EAdFormat.Interstitial, placement)
{
    protected override string TraceName => "Inter";

    protected override Dictionary<string, string> LoadExtras => new() { ["UseRewardedVideoAsInterstitial"] = "0" };

    protected override void OnShowEvent(EAdEvent adEvent)
    {
        if (adEvent is EAdEvent.Closed or EAdEvent.ShowFailed)
        {
            loadAd();
        }
    }
}
