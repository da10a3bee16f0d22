/*
 * Lists a fixed choice of the run's statistics in two columns, each cell pairing a name with its
 * figure. The grid fetches each statistic by type from the manager, and the cell looks up the name
 * to show for it.
 */
namespace Sumfire.UI;

/// <summary>The statistics of the current run.</summary>
public sealed class StatContentView : GridLayout
{
    /// <summary>
    /// Sets both which statistics appear and their order. A type added here also needs a case in
    /// NameOf, or its cell shows the fallback text.
    /// </summary>
    private static readonly EStat[] ShowStatTypeLIst =
    [
        EStat.MaxHurt, EStat.MaxLianFa, EStat.GetGoldCnt, EStat.CostGoldCnt, EStat.RoundCnt, EStat.StraightLineCardHurtCnt,
        EStat.ParabolaCardHurtCnt, EStat.LaserCardHurtCnt, EStat.RefreshCardOptionCnt, EStat.RefreshShopCnt,
        EStat.UseFaceCardCnt, EStat.UseImpressionCardCnt, EStat.UseAbilityCardCnt, EStat.FightSkip,
    ];

    /// <summary>
    /// Half of the inner width of 540 makes each cell 270 wide, so two columns fill the page
    /// exactly.
    /// </summary>
    public StatContentView() : base(columns: 2, new Vector2(RunSummary.InnerWidth / 2, 39)) => RefreshStat(CurRun.StatMgr);

    /// <summary>
    /// Replaces all cells, so it can be called again to show newer figures.
    /// </summary>
    public void RefreshStat(StatManager statMgr) =>
        this.Refill(ShowStatTypeLIst.Select(type => new StatCellView().Set(view => view.SetData(statMgr.GetStat(type)))));
}

/// <summary>One statistic: its name and its figure.</summary>
public sealed class StatCellView : Node
{
    private readonly Text _NameText;
    private readonly Text _CntText;

    public StatCellView() => this.With(
        _NameText = Style.Caption(size: 21, width: 120, align: EAlign.Start).At(-56, 0),
        _CntText = Style.Bold(size: 22, width: 110, align: EAlign.End).At(60, 0));

    public void SetData(StatBase stat) => (_NameText.Content, _CntText.Content) = (NameOf(stat), $"{stat.Point}");

    /// <summary>
    /// A type without a case is still displayed: with a figure of 7 its name reads "xxx:7", which
    /// makes the missing entry easy to spot.
    /// </summary>
    private static string NameOf(StatBase stat) => stat.Stat switch
    {
        EStat.GetGoldCnt => DefString.GetGoldCnt,
        EStat.CostGoldCnt => DefString.CostGoldCnt,
        EStat.StraightLineCardHurtCnt => DefString.ZiDanShangHai,
        EStat.ParabolaCardHurtCnt => DefString.PaoDanShangHai,
        EStat.LaserCardHurtCnt => DefString.JiGuanDanShangHai,
        EStat.RefreshCardOptionCnt => DefString.ShuaXinCnt,
        EStat.RefreshShopCnt => DefString.ReRollCnt,
        EStat.RoundCnt => DefString.HuiHe,
        EStat.UseFaceCardCnt => DefString.State_UseFaceCardCnt,
        EStat.UseImpressionCardCnt => DefString.State_UseImpressionCardCnt,
        EStat.UseAbilityCardCnt => DefString.State_UseAbilityCardCnt,
        EStat.FightSkip => DefString.State_FigthSkip,
        EStat.MaxHurt => DefString.State_MaxHurt,
        EStat.MaxLianFa => DefString.State_MaxLianFa,
        _ => $"xxx:{stat.Point}",
    };
}
