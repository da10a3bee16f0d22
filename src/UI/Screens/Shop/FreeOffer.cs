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

    public static void Claim(Action handOver) => GameMgr.WatchVideoInFight(isEarned =>
    {
        if (isEarned)
        {
            handOver();
        }
    });
}
