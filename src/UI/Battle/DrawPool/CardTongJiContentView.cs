namespace Sumfire.UI;

/// <summary>The totals of a bag by kind of card; for the run's bag, with their change since the run began.</summary>
public sealed class CardTongJiContentView(int columns = 2, float columnWidth = 272)
    : GridLayout(columns, new Vector2(columnWidth, 34))
{
    private readonly float mColumnWidth = columnWidth;

    public void SetData(DrawCardPoolPanel.Param param)
    {
        if (param.IsOnlyComplete)
        {
            StaticRefresh(param);
        }
        else
        {
            DynamicRefresh();
        }
    }

    public void StaticRefresh(DrawCardPoolPanel.Param param) => Show(CardTongJi.Of(param.TotalCardList));

    public void DynamicRefresh() => Show(CardTongJi.Of(CurRun.CardOptionMgr));

    private void Show(List<CardTongJi> rows) => this.Refill(rows.Select(row => new CardTongJiView(row, mColumnWidth)));
}
