namespace Sumfire.Game.Core;

/// <summary>The adapter for a mini-game platform, which serves no adverts and so never calls back.</summary>
public sealed class MiniGameAd(ServiceSettings settings) : IAd
{
    public string UnitId => settings.MiniGame_Ad_Interstitial_ID;

    public string RewardedVideoAdUnitId => settings.MiniGame_Ad_VideoReward_ID;

    public void Init()
    {
    }

    public void InterstitialShow()
    {
    }

    public void VideoRewardShow(Action<bool> callback)
    {
    }
}
