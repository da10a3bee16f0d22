namespace Sumfire.UI;

/// <summary>The place of one card of the hand, which shows its index if it is told it.</summary>
public sealed class CardOptionSlotView : Node
{
    private readonly Text _IdxText = Style.Caption();
    private CardSlotParam? mParam;

    public CardOptionSlotView()
    {
        Size = CardArt.Size;
        this.With(Style.Vacancy(Size.X - 4, Size.Y - 4), _IdxText);
    }

    public void SetData(CardSlotParam param)
    {
        mParam = param;
        _IdxText.Content = Numerals.Of(param.Idx);
    }

    public CardSlotParam? GetParam() => mParam;
}
