namespace Sumfire.UI;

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
    public CardBulletTypeCntView() : base(Style.RaisedBox) => this.Sized(174, 96);

    public void SetData(EBulletType eType, int cnt) =>
        this.Refill(new Amount(44, picture: CardArt.Emblem(eType)) { Value = cnt });
}
