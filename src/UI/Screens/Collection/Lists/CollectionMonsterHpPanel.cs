namespace Sumfire.UI;

/// <summary>How many hit points the enemies have between them, turn by turn.</summary>
public sealed class CollectionMonsterHpPanel() : CollectionListPanel("敌人血量")
{
    public const int TurnCnt = 12;

    public override void OnOpen(object? param) => Refresh(new Column(spacing: 8)
    {
        new Node { Style.Caption(DefString.HuiHe, 22).At(-230, 0), Style.Caption("敌人总血量", 22).At(204, 0) }.Sized(576, 44),
    }.With(Enumerable.Range(1, TurnCnt).Select(turn => new CollectionMonsterHpCellView().Set(row => row.SetData(turn)))));
}
