namespace Sumfire.Game.Core;

/// <summary>What the game asks of an advertising adapter.</summary>
public interface IAd
{
    void Init();

    void InterstitialShow();

    /// <summary>The callback hears true at the reward and false at the close, and nothing when no video is ready.</summary>
    void VideoRewardShow(Action<bool> callback);
}
