namespace Sumfire.UI;

/// <summary>Pages of one size side by side, with the buttons that turn them and the page number underneath.</summary>
public sealed class FlipPageView : Column
{
    private readonly ScrollViewNevigation _ScrollViewNevigation;
    private readonly LipButton _LeftBtn = Style.Button("上一页", null, 150, 64);
    private readonly LipButton _RightBtn = Style.Button("下一页", null, 150, 64);
    private readonly Text _PageText = Style.Bold(width: 110);
    private readonly List<Node> mList = [];
    private int mNevIdx;

    /// <summary>The size is that of a page; the buttons add 80 to the height.</summary>
    public FlipPageView(float pageWidth, float pageHeight)
    {
        _ScrollViewNevigation = new ScrollViewNevigation(pageWidth, pageHeight, new PageStrip(new Vector2(pageWidth, pageHeight)))
        {
            IsMovable = false,
        };
        this.With(_ScrollViewNevigation, new Row { _LeftBtn, _PageText, _RightBtn });
        Refresh();
    }

    /// <summary>The parent of the pages. It centres each in a place of its own.</summary>
    public Node Content => _ScrollViewNevigation.Content;

    public void HidePageText() => _PageText.IsVisible = false;

    public void Open()
    {
        _LeftBtn.Clicked += OnLeftBtnClicked;
        _RightBtn.Clicked += OnRightBtnClicked;
        Log.Trace("FlipPageView+++ Open");
    }

    public void Close()
    {
        _LeftBtn.Clicked -= OnLeftBtnClicked;
        _RightBtn.Clicked -= OnRightBtnClicked;
        Log.Trace("FlipPageView+++ Close");
    }

    public void Clear()
    {
        Content.DestroyChildren();
        mList.Clear();
        mNevIdx = 0;
        _ScrollViewNevigation.Reset();
        Refresh();
        Log.Trace("FlipPageView+++ Clear");
    }

    /// <summary>Appends the pages, and puts them under <see cref="Content"/> if they are not there yet.</summary>
    public void Init(IEnumerable<Node> childList)
    {
        mList.AddRange(childList);
        Content.With(mList);
        Refresh();
    }

    public void Refresh()
    {
        _PageText.Content = $"{Math.Min(mNevIdx + 1, mList.Count)}/{mList.Count}";
        _LeftBtn.IsInteractable = mNevIdx > 0;
        _RightBtn.IsInteractable = mNevIdx + 1 < mList.Count;
    }

    /// <summary>Glides to a page, or to the nearest one that there is.</summary>
    public void TurnTo(int pageIdx)
    {
        if (mList.Count > 0)
        {
            mNevIdx = Math.Clamp(pageIdx, 0, mList.Count - 1);
            _ScrollViewNevigation.Nevigate(mList[mNevIdx]);
            Refresh();
        }
    }

    private void OnLeftBtnClicked() => TurnTo(mNevIdx - 1);

    private void OnRightBtnClicked() => TurnTo(mNevIdx + 1);

    private sealed class PageStrip(Vector2 pageSize) : Node
    {
        protected override Vector2 Arrange(Vector2 requestedSize)
        {
            foreach (var (idx, page) in Children.Index())
            {
                page.Position = new Vector2((idx - (Children.Count - 1) / 2f) * pageSize.X, 0);
            }

            return pageSize with { X = pageSize.X * Children.Count };
        }
    }
}
