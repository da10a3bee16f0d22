namespace Sumfire.UI;

/// <summary>A full card bag under its name, which can be tapped for a look inside.</summary>
public sealed class CardBagButton : SoundButton
{
    private readonly CardBagView _CardBagView;

    public CardBagButton(Action onClick) : base(onClick)
    {
        Size = new Vector2(170, 260);
        _CardBagView = Add(new CardBagView(hasName: true));
        Add(Style.IconButton("magnifying-glass", onClick, 42, Palette.OtherAction).At(60, -60));
    }

    public static void OpenPreview(int bagId) => UIMgr.Open<DrawCardPoolPanel>(DrawCardPoolPanel.Param.OfBag(bagId));

    public void SetData(CardBagCfg bag, bool isLocked = false)
    {
        var cardCnt = CardOptionManager.CardCntOf(bag);
        _CardBagView.SetData(bag.GroupId, cardCnt, cardCnt);
        _CardBagView.SetLock(isLocked);
    }
}
