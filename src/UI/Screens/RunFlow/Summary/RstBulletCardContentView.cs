namespace Sumfire.UI;

/// <summary>The run's card bag, and how it has changed since the start.</summary>
public sealed class RstBulletCardContentView : Column
{
    public RstBulletCardContentView() : base(spacing: 72)
    {
        var cards = CurRun.CardOptionMgr;
        Add(new CardBagView()).SetData(cards.BagId, cards.AllCardPoolCount(), cards.AllCardPoolCount());
        Add(new CardTongJiContentView(columns: 1, columnWidth: 260).Zoomed(1.25f)).SetData(DrawCardPoolPanel.Param.OfRun(cards));
    }
}
