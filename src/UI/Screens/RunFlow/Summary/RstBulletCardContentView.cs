namespace Sumfire.UI;

/// <summary>The run's card bag, and how it has changed since the start.</summary>
public sealed class RstBulletCardContentView : Column
{
    public RstBulletCardContentView() : base(spacing: 56)
    {
        var cards = CurRun.CardOptionMgr;
        Add(new CardBagView()).SetData(cards.BagId, cards.AllCardPoolCount(), cards.AllCardPoolCount());
        Add(new CardTongJiContentView(columns: 1, columnWidth: 260).Zoomed(1.25f)).SetData(DrawCardPoolPanel.Param.OfRun(cards));
    }
}

/// <summary>How many cards of each bullet type the run has.</summary>
public sealed class CardBulletTypeCntContentView : Row
{
    public CardBulletTypeCntContentView() : base(spacing: 9) => this.With(
        from type in BulletTypes.All
        select new CardBulletTypeCntView().Set(view => view.SetData(type, CurRun.CardOptionMgr.GetCardCntByBulletType(type))));
}

/// <summary>A bullet type's emblem with a count.</summary>
public sealed class CardBulletTypeCntView : Box
{
    public CardBulletTypeCntView() : base(UI.Style.RaisedBox) => this.Sized(174, 96);

    public void SetData(EBulletType eType, int cnt) =>
        this.Refill(new Amount(44, picture: CardArt.Emblem(eType)) { Value = cnt });
}
