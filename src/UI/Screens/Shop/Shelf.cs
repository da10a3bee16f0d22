/*
 * Builds one row of the shop, clipped to its own size: heading and reroll button share a line near
 * the top, with the goods below them. The owner passes in what a reroll does, then supplies its
 * results from outside, new cards through Goods and the next price through OfferReroll.
 */
namespace Sumfire.UI;

/// <summary>One row of the shop: its name, its goods and the button that rolls new ones.</summary>
public sealed class Shelf : Node
{
    public const float Width = 524;

    private const float Height = 358;
    private const float HeadY = 152;

    private readonly Amount _CostText = new(size: 22);

    public Shelf(string name, string icon, Func<EErrorCode> reroll)
    {
        Size = new Vector2(Width, Height);
        IsClipping = true;
        var heading = new Row(spacing: 8, EAlign.Start)
        {
            Style.Icon(icon, 28).Tinted(Palette.DimText),
            Style.Print(name, 22, Palette.DimText),
        };
        var rerollFace = new Row(spacing: 10) { Style.Bold("重掷", 22), _CostText };
        this.With(
            Style.Well(Width, Height),
            heading.Sized(Width - 36, 30).At(0, HeadY),
            Goods.At(0, 1),
            Style.Button(rerollFace, () => reroll(), 148, 42, Palette.OtherAction).At(180, HeadY));
    }

    public GoodsRow Goods { get; } = new();

    /// <summary>
    /// Changes the figure on the button face and nothing else; charging the player is left to the
    /// reroll delegate.
    /// </summary>
    public void OfferReroll(int cost) => _CostText.Value = cost;
}
