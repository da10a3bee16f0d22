namespace Sumfire.UI;

/// <summary>How many cards there are of each number, and how many X cards.</summary>
public sealed class CardNumCntContentView : GridLayout
{
    private const int XNum = CardOptionManager.MaxValue + 1;

    public CardNumCntContentView(int columns = XNum) : base(columns, CardNumCntView.TileSize + new Vector2(5)) =>
        this.With(Enumerable.Range(1, XNum).Select(num => new CardNumCntView(num)));

    public void SetData(DrawCardPoolPanel.ECheckType checkType, DrawCardPoolPanel.Param param)
    {
        var cards = param.Counted(checkType);
        // An X card counts once, in its own row, whatever number it last took: the rows add up to the cards.
        foreach (var view in Children.OfType<CardNumCntView>())
        {
            view.UpdateCnt(cards.Count(card => (card.IsX ? XNum : card.Num) == view.Num));
        }
    }
}
