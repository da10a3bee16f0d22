/*
 * Makes one cell for each listed challenge and staggers their entry by 0.05 seconds, so the top
 * row starts after 0.05 seconds and a seventh after 0.35.
 */
namespace Sumfire.UI;

/// <summary>The latest finished challenges, newest first.</summary>
public sealed class GameStatisticsTabWinLose : GameStatisticsTab
{
    private const float RowDelay = 0.05f;

    public override void Init()
    {
        var runs = Statistics.WinLoseGameStatisticsList2.Take(MostRows).Reverse();
        Show(
            Style.Caption("最近的挑战", 22),
            [.. runs.Select((run, idx) => new WinLoseStatisticsCell().Set(cell => cell.SetData(run, (idx + 1) * RowDelay)))],
            "还没有战绩，完成一次挑战再来看看吧");
    }
}
