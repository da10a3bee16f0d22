namespace Sumfire.UI;

/// <summary>The three figures that a run is remembered by.</summary>
public sealed class RstView : Row
{
    public const float IconSize = 80;

    private const float RowWidth = 300;
    private const float WidestSpacing = 10;

    public RstView() : base(spacing: 9) => this.With(
        NewTile(DefString.State_MaxHurt, EStat.MaxHurt),
        NewTile(DefString.State_MaxLianFa, EStat.MaxLianFa),
        NewTile("通过回合", EStat.RoundCnt));

    /// <summary>The x of each icon of a row that fills from the right, and overlaps when it is full.</summary>
    public static IReadOnlyList<float> CalculatPosition(int numberOfCards)
    {
        var spareWidth = RowWidth - IconSize * numberOfCards;
        var spacing = numberOfCards < 2 ? 0 : Math.Min(WidestSpacing, spareWidth / (numberOfCards - 1));
        return [.. Enumerable.Range(0, numberOfCards).Select(idx => (RowWidth - IconSize) / 2 - idx * (IconSize + spacing))];
    }

    private static Box NewTile(string name, EStat stat) => new Box(Style.RaisedBox).Sized(174, 96).With(
        Style.Bold($"{CurRun.StatMgr.GetStat(stat).Point}", 38, Palette.Gold, width: 156).At(0, 14),
        Style.Caption(name).At(0, -26));
}
