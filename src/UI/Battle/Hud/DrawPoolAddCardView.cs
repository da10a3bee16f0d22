/*
 * Lays out newly gained cards in a framed grid, using card views borrowed from the pool for as
 * long as this node lives.
 */
namespace Sumfire.UI;

/// <summary>Presents the cards that have just joined the draw pool.</summary>
public sealed class DrawPoolAddCardView : Node
{
    private const int MostColumns = 4;

    private readonly GridLayout _Content;

    public DrawPoolAddCardView(Param param)
    {
        // Three cards get three columns, seven get four columns and a second row, and an empty
        // list still gets one.
        var columns = Math.Clamp(param.CardList.Count, 1, MostColumns);
        _Content = new GridLayout(columns, CardArt.Size + new Vector2(10), EAlign.Center);
        Add(new Frame(Style.PanelBox, new Column { Style.Bold("获得弹药牌", 30, Palette.Gold), _Content }, new Vector2(20)));
        foreach (var card in param.CardList)
        {
            Pool.Spawn<CardView>(_Content).SetData(card);
        }
    }

    protected override void OnDestroyed() => Pool.DeSpawnAll(_Content);

    public sealed record Param(IReadOnlyList<Card> CardList);
}
