namespace Sumfire.UI;

/// <summary>The shop's goods that cost a reward video instead of gold.</summary>
public static class FreeOffer
{
    public static LipButton NewButton(float width, float height, Action onClick) => Style.Button(
        new Row(spacing: 6) { Style.Icon("film-projector", 26), Style.Bold("免费", 22) },
        onClick,
        width,
        height,
        Palette.OtherAction);

    /// <summary>Hands the goods over at once while the last video still counts, and otherwise after a new one.</summary>
    public static void Claim(Action handOver)
    {
        if (GameMgr.VideoRewardAdMgr.IsFreeAd())
        {
            handOver();
            return;
        }

        GameMgr.ShowAdVideoReward(isWatched =>
        {
            if (isWatched)
            {
                GameMgr.VideoRewardAdMgr.WatchAd_InFight();
                GameMgr.WatchVideoRewardAdGetItem();
                handOver();
            }
        });
    }
}
