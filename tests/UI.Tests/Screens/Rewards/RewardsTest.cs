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

    /// <param name="name">The name meant, where the code's value has two.</param>
    protected void AssertRefused(string button, EErrorCode code, string? name = null)
    {
        Driver.TapAndGoOn(Driver.ButtonOf(button));
        Assert.Equal([Cfgs.GetErrorText(code, name)], Driver.Texts(Driver.Panel<ErrorCodePanel>()));
    }
}
