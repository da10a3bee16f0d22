/*
 * Runs the desktop replacements behind the code that the game really uses: the offline adverts
 * through a MervoAd with recorded screens, and the settings loader through a temporary folder.
 */
using Sumfire.Desktop;

namespace Sumfire.Game.Tests;

/// <summary>The offline stand-ins for the phone's services.</summary>
public sealed class StandInTests
{
    [Fact]
    public void An_interstitial_shows_nothing_and_each_video_pays_once_when_its_film_ends()
    {
        var screens = new RecordingScreens();
        var ad = new MervoAd(new OfflineAdSdk(screens), new ServiceSettings(), new Clock());
        ad.Init();
        ad.InterstitialShow();
        Assert.Empty(screens.Opened);

        for (var video = 0; video < 2; video++)
        {
            var heard = new List<bool>();
            ad.VideoRewardShow(heard.Add);
            Assert.Empty(heard);

            // The index grows with each round, so the second video must have opened a panel of its
            // own.
            Assert.Equal(EPanel.FakeAdPanel, screens.Opened[video].Panel);
            // The test plays the panel's part and reports the end of the film; the listener then
            // hears true and false, as from a rewarded video.
            Assert.IsType<FakeAdPanelParam>(screens.Opened[video].Param).Callback?.Invoke(true);
            Assert.Equal([true, false], heard);
        }
    }

    /// <summary>
    /// One member of the wrong type costs the valid key beside it too, whereas nulls and an absent
    /// file give empty texts without an error.
    /// </summary>
    [Theory]
    [InlineData("""{ "SdkKey": "hush", "RewardVideo": { "PlacementId": "p" } }""", "hush", "p", 0)]
    [InlineData("""{ "SdkKey": null, "RewardVideo": null }""", "", "", 0)]
    [InlineData("""{ "SdkKey": "hush", "RewardVideo": "hush" }""", "", "", 1)]
    [InlineData(null, "", "", 0)]
    public void Settings_come_from_their_file_and_a_bad_one_is_reported_without_quoting_it(
        string? text, string key, string placement, int errorCnt)
    {
        var folder = Directory.CreateTempSubdirectory();
        if (text is not null)
        {
            File.WriteAllText(Path.Combine(folder.FullName, "services.json"), text);
        }

        var settings = ServiceSettingsFile.Load(folder.FullName);
        folder.Delete(recursive: true);

        var errors = CleanSlateAttribute.TakeErrors();
        Assert.Equal((key, placement, errorCnt), (settings.SdkKey, settings.RewardVideo.PlacementId, errors.Length));
        Assert.DoesNotContain(errors, error => error.Contains("hush"));
    }
}
