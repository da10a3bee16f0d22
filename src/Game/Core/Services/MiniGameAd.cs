namespace Sumfire.Game.Core;

/// <summary>The adapter for a mini-game platform, which serves no adverts and so never calls back.</summary>
public sealed class MiniGameAd(ServiceSettings settings) : IAd
{
    private MiniGameAdInterstitial? _MiniGameAdInterstitial;
    private MiniGameAdVideoReward? _MiniGameAdVideoReward;

    public void Init()
    {
        _MiniGameAdInterstitial = new(settings.MiniGame_Ad_Interstitial_ID);
        _MiniGameAdVideoReward = new(settings.MiniGame_Ad_VideoReward_ID);
    }

    public void InterstitialShow() => _MiniGameAdInterstitial?.Show();

    public void VideoRewardShow(Action<bool> callback) => _MiniGameAdVideoReward?.Show(callback);
}

/// <summary>The mini-game platform's interstitial unit, which has nothing to show.</summary>
public sealed class MiniGameAdInterstitial(string unitId)
{
    public string UnitId => unitId;

    public void Show() { }
}

/// <summary>The mini-game platform's reward-video unit, which has nothing to show.</summary>
public sealed class MiniGameAdVideoReward(string unitId)
{
    public string RewardedVideoAdUnitId => unitId;

    public void Show(Action<bool> callback) { }
}
