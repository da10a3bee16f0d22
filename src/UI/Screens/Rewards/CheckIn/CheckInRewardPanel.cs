/*
 * Lays a calendar strip over one reward page per configured day. Calendar and pages are built from
 * the same list in the same order, so a day's index is also its page number. The calendar is
 * redrawn at each check-in event between OnOpen and OnClose, while the cells refresh themselves.
 */
namespace Sumfire.UI;

/// <summary>The daily check-in: a calendar of the days, and a page for each day's reward.</summary>
public sealed class CheckInRewardPanel : RewardPagesPanel
{
    private readonly Row _Calendar = new Row(spacing: 10).Sized(PageWidth - 24, 0);

    public CheckInRewardPanel() : base("每日签到") => _Page.Add(Style.Well(PageWidth, 144).With(_Calendar).At(BandPosition));

    private static IReadOnlyList<CheckInRewardCfg> Rewards => Cfgs._CheckInRewardData.List;

    public override void OnOpen(object? param)
    {
        GameMgr.OnUpdateCheckInEvent += RefreshCalendar;
        RefreshCalendar();
        // FindIndex gives -1 when no day is current, and OpenPages then turns to the last page.
        OpenPages([.. Rewards.Select(cfg => new CheckInRewardCell(cfg))], Rewards.ToList().FindIndex(IsCurrent));
    }

    public override void OnClose()
    {
        base.OnClose();
        GameMgr.OnUpdateCheckInEvent -= RefreshCalendar;
    }

    private static bool IsCurrent(CheckInRewardCfg cfg) => cfg.Id == GameMgr.CheckInRewardMgr.GetCurRewardId();

    /// <summary>
    /// A received day shows a tick whatever it paid; otherwise an equipment card takes precedence
    /// over batteries.
    /// </summary>
    private static Sprite PictureOf(CheckInRewardCfg cfg) =>
        GameMgr.CheckInRewardMgr.ReceivedRewardIdList.Contains(cfg.Id) ? PropArt.Tick
        : Cfgs.GetEquipCfg(cfg.UnlockedEquipId) is { } equip ? Icons.Plate(equip.IconName)
        : PropArt.Battery;

    private void RefreshCalendar() => _Calendar.Refill(Rewards.Select(NewDay));

    private Node NewDay(CheckInRewardCfg cfg, int idx) => new SoundButton(() => _FlipPageView.TurnTo(idx))
    {
        new Box(IsCurrent(cfg) ? Style.RaisedBox with { Border = Palette.Gold } : Style.RaisedBox).Sized(74, 112),
        Style.Bold($"{idx + 1}", 24, IsCurrent(cfg) ? Palette.Gold : Palette.DimText).At(0, 32),
        Style.Picture(PictureOf(cfg), 52).At(0, -16),
    }.Sized(74, 112);
}
