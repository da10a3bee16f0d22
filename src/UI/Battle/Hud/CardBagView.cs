/*
 * Draws a bag of cards as a card back over a shadow whose offset stands for the pile's height.
 * SetData sets the counts and passes the id to RefreshCardBackImage, which can also be called
 * alone to change the look.
 */
namespace Sumfire.UI;

/// <summary>A bag as a pile that thins as it is drawn, with its count below and perhaps its name above.</summary>
public sealed class CardBagView : Node
{
    private static readonly Vector2 FullPileDepth = new(11, -11);

    private readonly Image _CardBackImage = new();
    private readonly Box _CardShadowImage = new(Style.PaperBox) { Size = CardArt.Size };
    private readonly Text _CntText = Style.Bold(size: 36).At(4, -113);
    private readonly Text _NameText = Style.Bold(size: 30, width: 240).At(4, 104);
    private readonly Image _LockImage = new Image(PropArt.Lock).Hidden();
    private int mCardBagId;

    public CardBagView(bool hasName = false)
    {
        Size = CardArt.Size;
        _NameText.IsVisible = hasName;
        this.With(Style.Vacancy(Size.X - 4, Size.Y - 4), _CardShadowImage, _CardBackImage, _CntText, _NameText, _LockImage);
    }

    public void SetData(int cardBagId, int maxCnt, int curCnt)
    {
        _CardBackImage.IsVisible = _CardShadowImage.IsVisible = curCnt != 0;
        // The offset shrinks with the share left: 10 of 20 cards give (5.5, -5.5). Math.Max keeps
        // a bag with a maximum of 0 from dividing by zero.
        _CardShadowImage.Position = FullPileDepth * curCnt / Math.Max(1, maxCnt);
        _CntText.Content = $"{curCnt}/{maxCnt}";
        RefreshCardBackImage(cardBagId);
    }

    public void RefreshCardBackImage(int cardBagId)
    {
        // An id without a config leaves the old look and the old id, so a later call looks it up
        // again.
        if (cardBagId != mCardBagId && Cfgs.GetCardBagCfg(cardBagId, 0) is { } cfg)
        {
            mCardBagId = cardBagId;
            _NameText.Content = cfg.Name;
            _CardBackImage.Sprite = CardArt.Back(cfg.CardBackImage);
        }
    }

    public void SetLock(bool isLock) => _LockImage.IsVisible = _CardBackImage.IsGray = isLock;
}
