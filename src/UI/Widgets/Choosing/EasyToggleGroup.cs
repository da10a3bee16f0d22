namespace Sumfire.UI;

/// <summary>A choice among cells with a fixed number of places, where one choice too many pushes out the oldest.</summary>
public sealed class EasyToggleGroup
{
    private readonly List<EasyToggle> _EasyToggleList = [];
    private readonly List<EasyToggle> _SelectedQueue = [];
    private Action<string, bool>? mSubToggleClickCallback;
    private int mNeedCnt;

    public void Add(EasyToggle easyToggle)
    {
        _EasyToggleList.Add(easyToggle);
        easyToggle.SetCallback((toggle, _) => SelectCallback(toggle));
    }

    public void SetNeedCnt(int needCnt) => mNeedCnt = needCnt;

    /// <summary>The callback hears of every change: the cell's key, and whether it is now selected.</summary>
    public void SetSubToggleClickCallback(Action<string, bool>? cb) => mSubToggleClickCallback = cb;

    /// <summary>Forgets the cells, and leaves them as they are.</summary>
    public void Clear()
    {
        _EasyToggleList.Clear();
        _SelectedQueue.Clear();
    }

    /// <summary>In the order of display, not of choice.</summary>
    public List<GuidAndPosition> GetSelectedGuidList() => [.. _EasyToggleList.Where(toggle => toggle.IsSelected).Select(Locate)];

    public List<GuidAndPosition> GetAllGuidList() => [.. _EasyToggleList.Select(Locate)];

    public List<string> GetSelectedItemGuidList() => [.. GetSelectedGuidList().Select(cell => cell.Guid)];

    private static GuidAndPosition Locate(EasyToggle toggle) => new(toggle.Guid ?? "", toggle.WorldPosition);

    private void SelectCallback(EasyToggle toggle)
    {
        if (toggle.IsSelected)
        {
            Select(toggle, false);
        }
        else if (mNeedCnt > 0)
        {
            if (_SelectedQueue.Count >= mNeedCnt)
            {
                Select(_SelectedQueue[0], false);
            }

            Select(toggle, true);
        }
    }

    private void Select(EasyToggle toggle, bool isSelected)
    {
        toggle.SetSelect(isSelected);
        _SelectedQueue.Remove(toggle);
        if (isSelected)
        {
            _SelectedQueue.Add(toggle);
        }

        mSubToggleClickCallback?.Invoke(toggle.Guid ?? "", isSelected);
    }
}
