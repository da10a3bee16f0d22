/*
 * Shows a price on a buy button and, through SetPrice, a tilted corner tag for a discount; the tag
 * starts hidden.
 */
namespace Sumfire.UI;

/// <summary>The green button that buys something, with a tag on its corner when the price is cut.</summary>
public sealed class PriceButton : LipButton
{
    private readonly Amount _PriceText;
    private readonly Text _DiscountText;
    private readonly Node _DiscountTag;

    public PriceButton(float width, float height, Action onClick) : base(Palette.Purchase, width, height, onClick)
    {
        _PriceText = Face.Add(new Amount(size: 26));
        _DiscountText = Style.Print(size: 16, color: SKColors.White);
        _DiscountTag = Add(new Frame(Style.RaisedBox with { Fill = Palette.Alert }, _DiscountText, new Vector2(8, 5)))
            .At(width / 2 - 8, height / 2 - 4).Turned(-10).Hidden();
    }

    /// <summary>
    /// The price is shown as given and the discount only labels the tag, so pass the price that is
    /// to be read. The discount is a fraction: 0.25 reads "-25%", and 0 hides the tag.
    /// </summary>
    public void SetPrice(int price, float discount = 0)
    {
        _PriceText.Value = price;
        _DiscountText.Content = discount == 0 ? "" : $"-{discount * 100:0}%";
        _DiscountTag.IsVisible = discount != 0;
    }
}
