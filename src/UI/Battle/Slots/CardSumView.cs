namespace Sumfire.UI;

/// <summary>A gauge with one cell for each unit of a slot's target, which fills from the bottom.</summary>
public sealed class CardSumView : Node
{
    private const float Gap = 4;

    private readonly List<CardSumCellView> mCellList = [];
    private int mCurSum;

    public CardSumView() => IsFlattened = true;

    public void SetData(int sum)
    {
        var pitch = (Size.Y + Gap) / sum;
        mCurSum = 0;
        mCellList.Clear();
        mCellList.AddRange(Enumerable.Range(0, sum)
            .Select(idx => new CardSumCellView().Sized(Size.X, pitch - Gap).At(0, (idx - (sum - 1) / 2f) * pitch)));
        this.Refill(mCellList);
    }

    public void Add(int num) => SetCurSum(mCurSum + num);

    public void SetCurSum(int sum)
    {
        mCurSum = sum;
        Refresh();
    }

    public void Reset() => SetCurSum(0);

    /// <summary>Previews what a card of this number would fill.</summary>
    public void TryAdd(int num)
    {
        for (var idx = mCurSum; idx < Math.Min(mCurSum + num, mCellList.Count); idx++)
        {
            mCellList[idx].SetState(ECardSumCellState.TryLight);
        }
    }

    public void CancelAdd() => Refresh();

    public void Refresh()
    {
        for (var idx = 0; idx < mCellList.Count; idx++)
        {
            mCellList[idx].SetLight(idx < mCurSum);
        }
    }
}
