/*
 * Gives the shop's cards a common frame of two nested nodes. A subclass hangs its buttons on _Root
 * and puts the card in _Content, so the card can be replaced while the buttons stay.
 */
namespace Sumfire.UI;

/// <summary>A card on offer, with the button that gets it underneath.</summary>
public abstract class ShopCell : Node
{
    protected const float ButtonWidth = 124;
    protected const float ButtonHeight = 46;
    protected const float ButtonY = -147;

    protected ShopCell()
    {
        Size = ItemArt.CardSize;
        _Root = Add(new Node());
        _Content = _Root.Add(new Node());
    }

    protected Node _Root { get; }

    protected Node _Content { get; }

    protected static ECollectState StateOf(CollectManager collection, int id) =>
        collection.IsUsedId(id) ? ECollectState.None : ECollectState.ShowNoUesedFlag;
}
