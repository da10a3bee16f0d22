namespace Sumfire.UI;

/// <summary>A panel with an arrow on either side that step through a list of ids, and a dot for each id.</summary>
public abstract class StepPicker : Node
{
    private const float Width = 592;
    private const float ArrowX = 238;
    private const float DotSide = 11;

    private readonly LipButton _LeftBtn;
    private readonly LipButton _RightBtn;
    private readonly Row _Dots = new(spacing: 9);
    private IReadOnlyList<int> mIdList = [];
    private Action? mCb;
    private int mIdx;

    protected StepPicker(float height, float arrowY)
    {
        Size = new Vector2(Width, height);
        this.With(
            Style.Panel(Width, height),
            _LeftBtn = new ArrowButton(isLeft: true, () => Step(-1)).At(-ArrowX, arrowY),
            _RightBtn = new ArrowButton(isLeft: false, () => Step(1)).At(ArrowX, arrowY),
            _Dots.At(0, 22 - height / 2));
    }

    protected int CurId => mIdList[mIdx];

    public abstract void Refresh();

    /// <summary>An id that is not in the list gives way to the first. Without a callback the picker only shows its id.</summary>
    protected void SetChoices(IReadOnlyList<int> idList, int curId, Action? callback)
    {
        (mIdList, mCb) = (idList, callback);
        mIdx = Math.Max(0, idList.ToList().IndexOf(curId));
        _LeftBtn.IsVisible = _RightBtn.IsVisible = _Dots.IsVisible = callback is not null;
        RefreshBtn();
        Refresh();
    }

    private void Step(int offset)
    {
        mIdx += offset;
        RefreshBtn();
        Refresh();
        mCb?.Invoke();
    }

    private void RefreshBtn()
    {
        _LeftBtn.IsInteractable = mIdx > 0;
        _RightBtn.IsInteractable = mIdx < mIdList.Count - 1;
        _Dots.Refill(mIdList.Select((_, idx) =>
            new Box(new BoxStyle(idx == mIdx ? Palette.Gold : Palette.Raised, DotSide)).Sized(DotSide, DotSide)));
    }
}
