namespace Sumfire.UI;

/// <summary>What all pickers share: options that are dealt and picked, and the buttons that take or decline them.</summary>
public abstract class PickerPanel<TParam> : BasePanel<TParam>
{
    protected const float MoveCard_Duration = 0.3f;

    private const float BoxTear_Duration = 1;
    private const float MoveCard_Interval = 0.2f;
    private const float DoubleTapSeconds = 0.3f;

    private readonly Node _BoxItemContent;
    private readonly Node _Btns;
    private readonly LipButton _CommitBtn;
    private readonly Text _HintText;
    private readonly Node _Blocker;
    private int mNeedCnt;

    protected PickerPanel()
    {
        this.With(
            Style.Blocker(),
            _Sheet = new RunSheet(),
            _Content = new Node().At(_Sheet.X, 0),
            _BoxItemContent = new Node { Size = ItemArt.CardSize }.At(_Sheet.X, -400),
            _Blocker = Style.Blocker());
        _Sheet.Add(_Btns = new Node
        {
            (_HintText = Style.Caption(size: 22, width: 500).At(0, -352)),
            Style.QuietButton("放弃", OnCancelBtnClicked).At(-112, -426),
            (_CommitBtn = Style.MainButton("确定", OnCommitBtnClicked).At(112, -426)),
        });
        _EasyToggleGroup.SetSubToggleClickCallback(SubToggleClickCallback);
    }

    protected Node _Sheet { get; }

    /// <summary>Holds the options, and nothing else.</summary>
    protected Node _Content { get; }

    protected EasyToggleGroup _EasyToggleGroup { get; } = new();

    protected virtual bool CanCommit => PickedCnt > 0;

    protected virtual string Hint => $"已选 {PickedCnt}/{mNeedCnt}";

    private int PickedCnt => _EasyToggleGroup.GetSelectedGuidList().Count;

    public override void OnClose()
    {
        _EasyToggleGroup.Clear();
        _Content.DestroyChildren();
        _BoxItemContent.DestroyChildren();
    }

    protected abstract void OnCommitBtnClicked();

    protected abstract void OnCancelBtnClicked();

    protected virtual void SubToggleClickCallback(string guid, bool isSelected) => RefreshBtns();

    /// <summary>Starts a new choice. The first option lies on top while they are stacked.</summary>
    protected void Offer(IReadOnlyList<EasyToggle> options, int needCnt)
    {
        mNeedCnt = needCnt;
        _EasyToggleGroup.SetNeedCnt(needCnt);
        _Content.With(options.Reverse());
        foreach (var option in options)
        {
            _EasyToggleGroup.Add(option);
        }

        _Btns.IsVisible = _Blocker.IsVisible = false;
        RefreshBtns();
    }

    protected void ShowBtns() => _Btns.IsVisible = true;

    /// <summary>Makes the choice final: nothing more can be tapped.</summary>
    protected void HideBtns() => (_Btns.IsVisible, _Blocker.IsVisible) = (false, true);

    /// <summary>Tears the box open and deals the options. The buttons take its place after the time of so many deals.</summary>
    protected void OpenBox(Item item, IEnumerable<EasyToggle> options, Action<int> deal, int dealsBeforeBtns, Action? then = null)
    {
        const float dealSeconds = MoveCard_Duration + MoveCard_Interval;
        var box = _BoxItemContent.Add(new BoxItemView());
        box.SetData(new ItemView.Param(item));
        box.RemoveButton();
        box.HideNameAndDescText();
        box.PlayTearAnimation();
        foreach (var (idx, option) in options.Index())
        {
            option.Hidden().CanvasPosition = _BoxItemContent.CanvasPosition;
            Tasks.After(BoxTear_Duration + idx * dealSeconds, () =>
            {
                Sounds.PlayDealingPokerAudio();
                option.IsVisible = true;
                deal(idx);
            });
        }

        Tasks.After(BoxTear_Duration + dealsBeforeBtns * dealSeconds, () =>
        {
            _BoxItemContent.DestroyChildren();
            ShowBtns();
            then?.Invoke();
        });
    }

    /// <summary>Closes, and swallows the second half of a double tap, which would leave the shop or the gifts.</summary>
    protected void Dismiss()
    {
        var shield = Parent?.Add(Style.Blocker());
        shield?.Tasks.After(DoubleTapSeconds, shield.Destroy);
        Close();
    }

    private void RefreshBtns() => (_CommitBtn.IsInteractable, _HintText.Content) = (CanCommit, Hint);
}
