/*
 * Gives the check-in, video and wheel tests their shared access to the battery counter, popups and
 * refusals.
 */
namespace Sumfire.UI.Tests;

/// <summary>A veteran at the main menu, at noon.</summary>
public abstract class RewardsTest : ScreenTest
{
    protected static VideoRewardAdManager Videos => GameMgr.VideoRewardAdMgr;

    protected string BatteriesShown => Driver.Texts(Driver.All<AdWatchView>()[^1])[0];

    protected void DismissPrizePopups()
    {
        UIMgr.Close<ShowUnlockedCardPanel>();
        UIMgr.Close<ShowGetAdWatchCntPanel>();
        Driver.Settle();
    }

    /// <summary>
    /// Expects the error panel to hold just the configured text for the code, so any additional
    /// text fails.
    /// </summary>
    protected void AssertRefused(string button, EErrorCode code)
    {
        Driver.TapAndGoOn(Driver.ButtonOf(button));
        Assert.Equal([Cfgs.GetErrorText(code)], Driver.Texts(Driver.Panel<ErrorCodePanel>()));
    }
}
