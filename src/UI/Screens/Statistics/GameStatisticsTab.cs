namespace Sumfire.UI;

/// <summary>One tab of the statistics: up to seven rows under a heading, built from the figures as they are now.</summary>
public abstract class GameStatisticsTab : Node
{
    public const float Width = 604;
    public const float RowHeight = 124;
    protected const int MostRows = 7;

    protected static GameStatisticsManager Statistics => GameMgr.GameStatisticsMgr;

    public abstract void Init();

    protected void Show(Node heading, IReadOnlyList<Node> rows, string emptyWords)
    {
        DestroyChildren();
        if (rows.Count == 0)
        {
            Add(Style.EmptyState("histogram", emptyWords));
            return;
        }

        this.With(
            heading.At(0, 438),
            new GridLayout(columns: 1, new Vector2(Width, RowHeight)).Sized(Width, MostRows * RowHeight).At(0, -26).With(rows));
    }
}
