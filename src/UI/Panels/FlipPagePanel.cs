namespace Sumfire.UI;

/// <summary>A whole screen of pages that are turned with two buttons along its bottom.</summary>
public abstract class FlipPagePanel : BasePanel
{
    protected const float PageWidth = 604;

    private const float PagesBottom = -448;

    private readonly Node _EmptyState;

    protected FlipPagePanel(string title, float pageHeight, Node emptyState)
    {
        var middle = PagesBottom + pageHeight / 2;
        _Page = Add(new Page(title, Close)
        {
            Style.Well(PageWidth, pageHeight).At(0, middle),
            (_EmptyState = emptyState.At(0, middle)),
            (_FlipPageView = new FlipPageView(PageWidth, pageHeight).At(0, middle - 40)),
        });
    }

    protected Page _Page { get; }

    protected FlipPageView _FlipPageView { get; }

    public override void OnClose() => _FlipPageView.Close();

    /// <summary>Replaces the pages, and starts on the first.</summary>
    protected void OpenPages(IEnumerable<Node> pages)
    {
        _FlipPageView.Open();
        _FlipPageView.Clear();
        _FlipPageView.Init(pages);
        _EmptyState.IsVisible = _FlipPageView.Content.Children.Count == 0;
    }
}
