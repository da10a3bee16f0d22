namespace Sumfire.UI;

/// <summary>A part of the collection that is one scrolling list.</summary>
public abstract class CollectionListPanel : BasePanel
{
    private readonly Column _Content = new();
    private readonly Node _EmptyState = Style.EmptyState("open-book", "这里还什么都没有");
    private readonly ScrollView _ScrollView;

    protected CollectionListPanel(string title) => _Page = Add(new Page(title, Close)
    {
        Style.Well(604, 1004).With(_EmptyState, _ScrollView = new ScrollView(604, 984, _Content)).At(0, -44),
    });

    protected Page _Page { get; }

    /// <summary>Shows a layout with its entries, from the top.</summary>
    protected void Refresh(Node list)
    {
        _Content.Refill(list);
        _EmptyState.IsVisible = list.Children.Count == 0;
        _ScrollView.Scroll = 0;
    }

    /// <summary>Tiles four to a row, each over its name once the player has met it.</summary>
    protected void RefreshTiles(CollectManager book, IEnumerable<(int Id, string Name, Node? Tile)> entries) =>
        Refresh(new GridLayout(4, new Vector2(146, 194)).With(entries.Select(entry => new Column(spacing: 10)
        {
            (entry.Tile ?? new Node()).Zoomed(1.2f),
            book.IsUsedId(entry.Id) ? Style.Bold(entry.Name, 22, width: 136) : Style.Bold("未收集", 22, Palette.DimText),
        })));
}
