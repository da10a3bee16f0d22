/*
 * Drives MervoAd against a scripted SDK and a clock that only the test moves, so the test chooses
 * each event and each passing second. The constructor joins the three, and most tests then call
 * Start, which initializes the adapter, checks its first two loads and empties the list, so that
 * later checks count only what the test itself caused. Events enter through Report on the script;
 * results come back as recorded loads and shows, and as answers in mHeard.
 */
namespace Sumfire.Game.Tests;

/// <summary>The game's side of the advertising service.</summary>
public sealed class AdAdapterTests
{
    /// <summary>
    /// One word stands for every id and key, so a single search of the trace finds whichever of
    /// them has leaked.
    /// </summary>
    private const string Secret = "hush";

    private readonly Clock mClock = new();
    private readonly ScriptedAdSdk mSdk = new();
    private readonly List<bool> mHeard = [];
    private readonly MervoAd mAd;

    public AdAdapterTests()
    {
        var slot = new AdPlacement { PlacementId = Secret, ScenarioId = Secret };
        var settings = new ServiceSettings { SdkAppId = Secret, SdkKey = Secret, Interstitial = slot, RewardVideo = slot };
        mAd = new MervoAd(mSdk, settings, mClock);
    }

    /// <summary>
    /// A rewarded video answers twice, true for the reward and then false for the close, while one
    /// closed early or failed answers false once.
    /// </summary>
    [Theory]
    [InlineData(new[] { EAdEvent.Shown, EAdEvent.Rewarded, EAdEvent.Closed }, new[] { true, false })]
    [InlineData(new[] { EAdEvent.Shown, EAdEvent.Closed }, new[] { false })]
    [InlineData(new[] { EAdEvent.VideoFailed }, new[] { false })]
    public void The_last_to_ask_hears_how_the_video_ended_and_the_next_video_is_loaded(EAdEvent[] events, bool[] heard)
    {
        Start();
        mAd.VideoRewardShow(_ => Assert.Fail("This request was replaced."));
        mAd.VideoRewardShow(mHeard.Add);

        Array.ForEach(events, adEvent => mSdk.Report(EAdFormat.RewardVideo, adEvent));

        Assert.Equal(heard, mHeard);
        // Up to three events were reported, yet only one load may follow; Start has already
        // removed the loads of the initialization.
        Assert.Equal([EAdFormat.RewardVideo], mSdk.Loads);
    }

    [Theory]
    [InlineData(EAdEvent.Closed, 1)]
    [InlineData(EAdEvent.ShowFailed, 1)]
    [InlineData(EAdEvent.VideoFailed, 0)]
    public void An_interstitial_is_loaded_anew_when_it_is_over_without_disturbing_the_video(EAdEvent adEvent, int loads)
    {
        Start();
        mAd.VideoRewardShow(mHeard.Add);

        mSdk.Report(EAdFormat.Interstitial, adEvent);

        // A count of zero repeats into an empty list, so the same line also checks that
        // VideoFailed causes no load.
        Assert.Equal(Enumerable.Repeat(EAdFormat.Interstitial, loads), mSdk.Loads);
        Assert.Empty(mHeard);
    }

    [Fact]
    public void An_advert_that_is_not_ready_is_neither_shown_nor_loaded()
    {
        Start();
        // This show happens while the script still has an advert, which proves that shows are
        // recorded and that the later silence comes from HasAd.
        mAd.InterstitialShow();
        mSdk.HasAd = false;

        mAd.VideoRewardShow(mHeard.Add);

        Assert.Equal([EAdFormat.Interstitial], mSdk.Shows);
        Assert.Empty(mSdk.Loads);
        Assert.Empty(mHeard);
    }

    [Fact]
    public void A_failed_load_is_tried_again_ever_later_until_one_succeeds()
    {
        Start();

        // Each call reports one more failure in a row, so the wait doubles from 2 seconds to 64
        // and then stays there.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsUntilRetry()).ToList());

        // A successful load resets the wait, so the next failure is retried after 2 seconds and
        // not after 64.
        mSdk.Report(EAdFormat.RewardVideo, EAdEvent.Loaded);
        Assert.Equal(2, SecondsUntilRetry());
    }

    [Theory]
    [InlineData(EUserLocation.InEU, EAdConsent.Unknown, true)]
    [InlineData(EUserLocation.InEU, EAdConsent.Personalized, false)]
    [InlineData(EUserLocation.OutsideEU, EAdConsent.Unknown, false)]
    public void Consent_is_asked_in_the_EU_only_while_it_is_unknown(EUserLocation location, EAdConsent consent, bool isAsked)
    {
        (mSdk.Location, mSdk.Consent) = (location, consent);

        mAd.Init();

        Assert.Equal(isAsked, mSdk.HasAskedForConsent);
    }

    [Fact]
    public void No_id_or_key_reaches_the_trace()
    {
        var trace = new List<string>();
        // The event is static and outlives the test, so the same handler has to be taken off again
        // below.
        Log.Traced += trace.Add;
        Start();
        mAd.VideoRewardShow(mHeard.Add);
        Array.ForEach(Enum.GetValues<EAdEvent>(), adEvent => mSdk.Report(EAdFormat.RewardVideo, adEvent));
        Log.Traced -= trace.Add;

        Assert.NotEmpty(trace);
        Assert.DoesNotContain(trace, line => line.Contains(Secret));
    }

    private void Start()
    {
        mAd.Init();
        Assert.Equal([EAdFormat.Interstitial, EAdFormat.RewardVideo], mSdk.Loads);
        mSdk.Loads.Clear();
    }

    private int SecondsUntilRetry()
    {
        // The list must be empty first, because any entry in it counts as the retry.
        mSdk.Loads.Clear();
        mSdk.Report(EAdFormat.RewardVideo, EAdEvent.LoadFailed);
        // The clock advances one second per number until a load appears, and that number is the
        // wait. First throws if 100 seconds pass without one, well beyond the longest wait of 64.
        return Enumerable.Range(1, 100).First(_ =>
        {
            mClock.Advance(1);
            return mSdk.Loads.Count > 0;
        });
    }

    private sealed class ScriptedAdSdk : IAdSdk
    {
        public event Action<AdReport>? Reported;

        public EAdConsent Consent { get; set; }
        public EUserLocation Location { get; set; }
        public bool HasAd { get; set; } = true;
        public bool HasAskedForConsent { get; private set; }
        public List<EAdFormat> Loads { get; } = [];
        public List<EAdFormat> Shows { get; } = [];
        public bool IsEUTraffic => Location == EUserLocation.InEU;
        public Vector2 ScreenSize => default;

        public void Report(EAdFormat format, EAdEvent adEvent) => Reported?.Invoke(new AdReport(format, adEvent));

        // A service may report its start twice; the adapter must set up only once.
        public void Init(string appId, string appKey, Action succeeded, Action<string> failed) => (succeeded + succeeded)();

        /// <summary>
        /// The answer comes before this call returns, so a test has to set Location before it calls
        /// Init.
        /// </summary>
        public void GetUserLocation(Action<EUserLocation> answer) => answer(Location);
        public void ShowConsentDialog() => HasAskedForConsent = true;
        public bool IsReady(EAdFormat format, string placementId) => HasAd;
        public void Load(EAdFormat format, string placementId, IReadOnlyDictionary<string, string> extras) => Loads.Add(format);
        public void Show(EAdFormat format, string placementId, IReadOnlyDictionary<string, string> extras) => Shows.Add(format);
        public void SetChannel(string channel, string subChannel) { }
        public void SetCustomData(IReadOnlyDictionary<string, string> data) { }
        public void SetPlacementCustomData(string placementId, IReadOnlyDictionary<string, string> data) { }
        public void SetDebugLogging(bool isOn) { }
        public void SetDownloadListener(Action<EAdDownloadStep, string> listener) { }
    }
}
