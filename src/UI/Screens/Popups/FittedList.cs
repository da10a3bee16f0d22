namespace Sumfire.UI;

/// <summary>A dialog's list, as high as its entries until it has to scroll, with an empty state.</summary>
public sealed class FittedList : Column
{
    public const float DialogWidth = 600;
    private const float Width = 540;
    private const float TallestWindow = 790;
    private const float EmptyHeight = 280;

    private readonly ScrollView _ScrollView;
    private readonly Node _EmptyState;

    public FittedList(Node layout, Node emptyState) => this.With(
        _ScrollView = new ScrollView(Width, TallestWindow, layout),
        _EmptyState = Style.Well(Width, EmptyHeight).With(emptyState));

    private Node _Content => _ScrollView.Content;

    public void Show(IEnumerable<Node> entries)
    {
        _Content.Refill(entries);
        _ScrollView.Sized(Width, Math.Min(_Content.Size.Y, TallestWindow)).Scroll = 0;
        RefreshEmptyState();
    }

    /// <summary>The window keeps its height, so that the dialog does not jump under the pointer.</summary>
    public void Remove(Node entry)
    {
        entry.Destroy();
        RefreshEmptyState();
    }

    private void RefreshEmptyState()
    {
        _EmptyState.IsVisible = _Content.Children.Count == 0;
        _ScrollView.IsVisible = !_EmptyState.IsVisible;
    }
}
