namespace Sumfire.UI;

/// <summary>Announces an achievement that has just been reached.</summary>
public sealed class ShowAchievePanel() : NoticeBanner<ShowAchievePanelParam>("达成成就", y: 474)
{
    protected override void OnOpen(ShowAchievePanelParam param)
    {
        Announce(new AchieveView().Set(view => view.SetData(param.Achieve)), param.Achieve.GetDynamicDesc(), param.Cb);
        Sounds.PlayCollectAudio();
    }
}
