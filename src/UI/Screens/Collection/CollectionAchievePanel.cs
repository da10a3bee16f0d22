/*
 * Lists the achievements in design-data order, one tappable row each, rebuilt at each opening.
 * NewRow draws the row from the achievement's state, and a tap on it goes through Callback to the
 * tips panel.
 */
namespace Sumfire.UI;

/// <summary>Every achievement, with what it asks and how far the player has come.</summary>
public sealed class CollectionAchievePanel() : CollectionListPanel("成就")
{
    private const float TextX = 62;
    private const float TextWidth = 400;

    /// <summary>
    /// OfType drops the entries for which the manager has no achievement, so they get no row.
    /// </summary>
    public override void OnOpen(object? param) => Refresh(new Column(spacing: 10).With(
        Cfgs._AchieveData.CfgList.Select(cfg => GameMgr.AchieveMgr.GetAchieve(cfg.Id)).OfType<AchieveBase>().Select(NewRow)));

    private static Node NewRow(AchieveBase achieve)
    {
        // At least 1, so that a missing Cfg or a zero goal cannot make the share below divide by
        // zero. With 3 points of 12 the bar stands at 0.25 beside "3/12".
        var needPoint = Math.Max(1, achieve.Cfg?.NeedPoint ?? 0);
        return new SoundButton(() => Callback(achieve.Id))
        {
            new Node
            {
                Style.Panel(576, 152),
                Style.Body(achieve.GetDynamicDesc(), 24, TextWidth, 72, EAlign.Start).At(TextX, 24),
                new ProgressBar(280, color: achieve.IsAchieved ? Palette.Hint : Palette.Gold)
                {
                    Value = achieve.IsAchieved ? 1 : achieve.Point / (float)needPoint,
                }.At(TextX - 60, -38),
                achieve.IsAchieved
                    ? Style.Bold("已达成", 22, Palette.Hint).At(TextX + 146, -38)
                    : Style.Bold($"{achieve.Point}/{needPoint}", 22, Palette.DimText, width: 112).At(TextX + 146, -38),
            },
            new AchieveView().Zoomed(0.9f).At(-218, 0).Set(view => view.SetData(achieve, Callback)),
        }.Sized(576, 152);
    }

    /// <summary>
    /// Looks the achievement up again by id when tapped, and opens nothing if there is none.
    /// </summary>
    private static void Callback(int id)
    {
        if (GameMgr.AchieveMgr.GetAchieve(id) is { } achieve)
        {
            UIMgr.Open<TipsForAchievePanel>(new TipsForAchievePanel.Param(achieve));
        }
    }
}
