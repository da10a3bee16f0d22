/*
 * Fills a six-column scrolling grid with pooled card views, or shows a notice when there are no
 * cards. SetData hands the earlier views back to the pool and spawns one for each card, in the
 * order of the list. The owning panel calls DoSpawn on closing to release the views.
 */
namespace Sumfire.UI;

/// <summary>A scrolling sheet of cards, on which the used ones can be greyed out.</summary>
public sealed class CardCollectTogglePageView : Node
{
    private const float CardZoom = 0.78f;

    private readonly GridLayout _CardContent = new(columns: 6, new Vector2(92, 130));
    private readonly Node _EmptyState = Style.EmptyState("card-draw", "没有这种牌");
    private readonly ScrollView _Scroll;

    public CardCollectTogglePageView(float width, float height) => this.Sized(width, height).With(
        Style.Well(width, height), _Scroll = new ScrollView(width, height - 16, _CardContent), _EmptyState);

    public void SetData(DrawCardPoolPanel.ECheckType checkType, IReadOnlyList<Card> cardList, IReadOnlyList<Card> usedCardList)
    {
        // In spite of its name this empties the grid; without it the new cards would join the old
        // ones.
        DoSpawn();
        foreach (var card in cardList)
        {
            var view = Pool.Spawn<CardView>(_CardContent).Zoomed(CardZoom);
            view.SetData(card);
            // No mark has to be removed for the other cards, since SetData on the view has just
            // reset it.
            if (checkType == DrawCardPoolPanel.ECheckType.Remaining && usedCardList.Contains(card))
            {
                view.MarkUsed();
            }
        }

        _EmptyState.IsVisible = cardList.Count == 0;
        _Scroll.Scroll = 0;
    }

    public void DoSpawn() => Pool.DeSpawnAll(_CardContent);
}
