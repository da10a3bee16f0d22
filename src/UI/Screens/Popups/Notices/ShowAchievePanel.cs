/*
 * Hands a shrunken medal and the achievement's description to the base banner, which slides them
 * in, closes itself and then calls the caller's callback.
 */
namespace Sumfire.UI;

/// <summary>Announces an achievement that has just been reached.</summary>
public sealed class ShowAchievePanel() : NoticeBanner<ShowAchievePanelParam>("达成成就", y: 511)
{
    protected override void OnOpen(ShowAchievePanelParam param)
    {
        var medal = new AchieveView().Zoomed(0.66f).Set(view => view.SetData(param.Achieve));
        Announce(medal, param.Achieve.GetDynamicDesc(), param.Cb);
        Sounds.PlayCollectAudio();
    }
}
