/*
 * Builds one tappable row per achievement at each opening and hands the column to the base list.
 * NewRow reads the progress as it stands then, and a tap passes the id to Callback, which opens
 * the tips panel.
 */
namespace Sumfire.UI;

/// <summary>Every achievement, with what it asks and how far the player has come.</summary>
public sealed class CollectionAchievePanel() : CollectionListPanel("成就")
{
    private const float TextX = 62;
    private const float TextWidth = 400;

    /// <summary>
    /// Ids without an achievement come back as null and are dropped by OfType.
    /// </summary>
    public override void OnOpen(object? param) => Refresh(new Column(spacing: 10).With(
        Cfgs._AchieveData.CfgList.Select(cfg => GameMgr.AchieveMgr.GetAchieve(cfg.Id)).OfType<AchieveBase>().Select(NewRow)));

    private static Node NewRow(AchieveBase achieve)
    {
        // Kept at 1 or more, since it divides the points below.
        var needPoint = Math.Max(1, achieve.Cfg?.NeedPoint ?? 0);
        // Words, bar and colour are chosen together so that they agree: 3 points of 12 give "3/12"
        // and 0.25, while an achieved one shows a full bar whatever its points.
        var (words, share, color) = achieve.IsAchieved
            ? ("已达成", 1, Palette.Hint)
            : ($"{achieve.Point}/{needPoint}", achieve.Point / (float)needPoint, Palette.Gold);
        return new SoundButton(() => Callback(achieve.Id))
        {
            Style.Panel(576, 152),
            Style.Body(achieve.GetDynamicDesc(), 24, TextWidth, 72, EAlign.Start).At(TextX, 24),
            new Row(spacing: 8)
            {
                new ProgressBar(280, color: color) { Value = share },
                Style.Bold(words, 22, color, width: 112, EAlign.End),
            }.At(TextX, -38),
            new AchieveView().Zoomed(0.9f).At(-218, 0).Set(view => view.SetData(achieve, Callback)),
        }.Sized(576, 152);
    }

    private static void Callback(int id)
    {
        // Fetched anew by id; if nothing is found, the tap does nothing.
        if (GameMgr.AchieveMgr.GetAchieve(id) is { } achieve)
        {
            UIMgr.Open<TipsForAchievePanel>(new TipsForAchievePanel.Param(achieve));
        }
    }
}
