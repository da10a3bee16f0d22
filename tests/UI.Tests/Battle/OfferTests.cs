/*
 * Rings the phone in the header with offers of gold and checks what is paid, when a video is
 * needed and what the countdown shows. An offer arrives through InvokeAdDynamicCheckEvent under a
 * key; Answer then taps the phone, and TakeNeedsVideo also takes the option and reports whether a
 * video was counted. Watching a video opens a free period, which the countdown measures.
 */
namespace Sumfire.UI.Tests;

/// <summary>The phone and its offers.</summary>
public sealed class OfferTests : ScreenTest
{
    public OfferTests() : base(ScreenDriver.InChallenge()) => CurRun.AdDynamicCheckMgr.List.Add(new GoldCheck());

    private static List<AdCheckRewardOptionCfg> GoldOffers => Cfgs.GetAdCheckRewardOptionDataCfg(EAdCheckOptionType.Gold);

    /// <summary>
    /// Offers with a FixCnt above 0 pay a known amount, so the tests can compute the gold exactly.
    /// Those with 0 pay within a range.
    /// </summary>
    private static AdCheckRewardOptionCfg FixedOffer => GoldOffers.First(cfg => cfg.GoldReward.FixCnt > 0);

    /// <summary>
    /// Null means that the phone is not ringing; more than one phone would throw.
    /// </summary>
    private AdPhoneBtn? Phone => Driver.All<AdPhoneBtn>(Driver.Panel<HeadPanel>()).SingleOrDefault();

    private IReadOnlyList<string> Countdown => Driver.Texts(Driver.All<FreeAdView>().Single());

    [Fact]
    public void A_declined_offer_pays_nothing_and_only_a_new_one_rings_again()
    {
        var gold = CurRun.GoldMgr.Gold;
        Answer("first", FixedOffer);
        Driver.Tap("×");

        // The key "first" has been answered, so it stays silent even though the offer is the same.
        // The new key makes the phone ring again.
        GameMgr.InvokeAdDynamicCheckEvent("first", [FixedOffer.Id]);
        Assert.Null(Phone);
        GameMgr.InvokeAdDynamicCheckEvent("second", [FixedOffer.Id]);
        Assert.NotNull(Phone);
        Assert.Equal(gold, CurRun.GoldMgr.Gold);
    }

    [Fact]
    public void A_video_pays_and_makes_the_next_two_minutes_free()
    {
        var gold = CurRun.GoldMgr.Gold;
        Assert.True(TakeNeedsVideo("first"));
        Assert.Null(Phone);

        Driver.Wait(30);
        Assert.False(TakeNeedsVideo("second"));
        // About 30 of the 120 seconds are gone. The seconds digit is left open because the taps
        // and animations take time as well.
        Assert.Matches(@"^01:2\d$", Countdown[^1]);

        // 30 + 91 = 121 seconds, so the free period is over and the third offer needs a video
        // again. All three offers have paid, the free one included.
        Driver.Wait(91);
        Assert.Empty(Countdown);
        Assert.True(TakeNeedsVideo("third"));
        Assert.Equal(gold + 3 * FixedOffer.GoldReward.FixCnt, CurRun.GoldMgr.Gold);
        Driver.Audit();
    }

    [Fact]
    public void The_countdown_takes_a_second_off_before_it_first_shows_and_one_more_at_each_tick()
    {
        var window = TimeSpan.FromMinutes(VideoRewardAdManager.AD_FREE_DURATION_MINUTE);
        // Sets the last video far enough back that 90.4 seconds of the period remain. The display
        // starts at 01:29, one below the 90 whole seconds, and shows 01:28 a second later.
        GameMgr.VideoRewardAdMgr.LastWatchVideoTimeSteamp_InFight = GameMgr.Sources.Now - window + TimeSpan.FromSeconds(90.4);

        GameMgr.InvokeUpdateVideoRewardAdEvent();
        Driver.WaitUntil(() => Countdown[^1] != "");
        Assert.Equal(["免广告", "01:29"], Countdown);
        Driver.Wait(1);
        Assert.Equal(["免广告", "01:28"], Countdown);
    }

    [Fact]
    public void A_video_that_is_cut_short_pays_nothing_and_leaves_the_choice_open()
    {
        var gold = CurRun.GoldMgr.Gold;
        Answer("first", FixedOffer);
        // Goes on without waiting for rest, so that the video panel can be closed while it is
        // still playing.
        Driver.TapAndGoOn(Driver.All<AdCheckOptionCell>().Single());
        Driver.WaitUntil(Driver.IsOpen<FakeAdPanel>);

        UIMgr.Close<FakeAdPanel>();
        Driver.Settle();

        Assert.True(Driver.IsOpen<SelectAdCheckOptionPanel>());
        Assert.Equal(gold, CurRun.GoldMgr.Gold);
        Assert.Empty(Countdown);
    }

    [Fact]
    public void A_random_amount_of_gold_is_offered_as_a_range()
    {
        var offer = GoldOffers.First(cfg => cfg.GoldReward.FixCnt == 0);

        Answer("first", offer);

        Assert.Contains(Driver.Texts(), text => text.Contains($"{offer.GoldReward.RangeCntMin}~{offer.GoldReward.RangeCntMax}"));
    }

    [Fact]
    public void The_phone_never_rings_in_a_stage()
    {
        // The pattern has to be in place before the restart, which begins the new run with it.
        GameMgr.PlayPattern = new CarbonPlayPattern(seed: 1);
        GameMgr.ChangeState(EGameState.PlayRestart);

        GameMgr.InvokeAdDynamicCheckEvent("first", [FixedOffer.Id]);

        Assert.Null(Phone);
    }

    private void Answer(string key, AdCheckRewardOptionCfg offer)
    {
        GameMgr.InvokeAdDynamicCheckEvent(key, [offer.Id]);
        Driver.Tap(Assert.IsType<AdPhoneBtn>(Phone));
    }

    /// <summary>
    /// Returns true if taking the offer raised the count of watched videos. The key must be one
    /// that has not been answered yet, or the phone will not ring and Answer fails.
    /// </summary>
    private bool TakeNeedsVideo(string key)
    {
        var watched = GameMgr.VideoRewardAdMgr.TotalCnt;
        Answer(key, FixedOffer);
        Driver.Tap(Driver.All<AdCheckOptionCell>().Single());
        return GameMgr.VideoRewardAdMgr.TotalCnt > watched;
    }
}
