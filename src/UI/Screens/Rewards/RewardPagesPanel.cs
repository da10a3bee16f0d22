namespace Sumfire.UI;

/// <summary>Rewards one to a page, under a band that the kind of reward fills.</summary>
public abstract class RewardPagesPanel : FlipPagePanel
{
    protected static readonly Vector2 BandPosition = new(0, 388);

    protected RewardPagesPanel(string title) : base(title, pageHeight: 748, Style.EmptyState("present", "暂时没有奖励"))
    {
        _FlipPageView.HidePageText();
        _Page.Bar.Add(new AdWatchView().At(AdWatchView.PlaceOnBar));
    }

    /// <summary>Glides to the page that is due, or to the last when none is.</summary>
    protected void OpenPages(IReadOnlyList<Node> pages, int dueIdx)
    {
        OpenPages(pages);
        Tasks.Start(DefaultNevigate(dueIdx < 0 ? pages.Count - 1 : dueIdx));
    }

    private IEnumerable<Wait> DefaultNevigate(int pageIdx)
    {
        yield return Wait.Frame;
        _FlipPageView.TurnTo(pageIdx);
    }
}
