/*
 * Offers energy for a video: the button asks GameMgr to play one, and its answer comes back to
 * ShowAdCallback.
 */
namespace Sumfire.UI;

/// <summary>The offer to watch a video for energy.</summary>
public sealed class AddEnergyPanel : BasePanel
{
    public AddEnergyPanel() => Add(new Dialog(width: 460, "补充体力", Close)
    {
        Style.Well(396, 190).With(new Row
        {
            Style.Icon("power-lightning", 120).Tinted(Palette.Gold),
            Style.Bold($"+{VideoRewardAdManager.WATCH_VIDEO_REWARD_ADD_CNT}", 64, Palette.Gold),
        }),
        Style.VideoButton("观看广告", OnAddEnergyBtnClicked, 280),
    });

    private void OnAddEnergyBtnClicked() => GameMgr.WatchVideoOutFight(ShowAdCallback);

    private void ShowAdCallback(bool isSucceed)
    {
        // An unfinished video grants nothing and leaves the dialog open, so the player can try
        // again.
        if (isSucceed)
        {
            Close();
            GameMgr.WatchVideoRewardAdAddEnergy();
        }
    }
}
