/*
 * Shows whether a cell is chosen, but does not decide it. A click only passes the cell and its key
 * to the callback, and whoever set that, such as EasyToggleGroup, answers with SetSelect.
 * Subclasses put their picture in _Content and give the key through SetGuid; until then clicks do
 * nothing.
 */
namespace Sumfire.UI;

/// <summary>A cell with a key that wears, while chosen, a frame, a cancel mark and perhaps a details button.</summary>
public class EasyToggle : SoundButton
{
    private readonly Node _SelectedFlag;
    private readonly Node _CancelFlag;
    private readonly LipButton _ExtraBtn;
    private Action<string>? mExtraCallback;
    private Action<EasyToggle, string>? mClickCallback;

    public EasyToggle(Vector2 size)
    {
        Size = size;
        this.With(
            _SelectedFlag = new Box(new BoxStyle(Palette.Hint, 22)).Sized(size.X + 14, size.Y + 14),
            _Content,
            _CancelFlag = new Box(Style.PaperBox with { Radius = 100 }) { Style.Picture(PropArt.Cross, 24) }.Sized(34, 34),
            _ExtraBtn = Style.Button("详情", OnExtraBtnCilcked, 76, 38).At(0, 8 - size.Y / 2));
        _CancelFlag.Position = size / 2 - new Vector2(6);
        ShowFlags(false);
        Clicked += OnBtnClicked;
    }

    public bool IsSelected { get; private set; }

    public string? Guid { get; private set; }

    /// <summary>Holds what is being chosen.</summary>
    protected Node _Content { get; } = new();

    /// <summary>Without an extra callback there is no details button.</summary>
    public void SetGuid(string guid, Action<string>? extraCallback = null) => (Guid, mExtraCallback) = (guid, extraCallback);

    public void SetCallback(Action<EasyToggle, string>? cb) => mClickCallback = cb;

    /// <summary>
    /// Does not invoke the click callback, so an owner can call it from inside that callback
    /// without a loop.
    /// </summary>
    public void SetSelect(bool isSelected)
    {
        IsSelected = isSelected;
        ShowFlags(isSelected);
    }

    /// <summary>
    /// Takes off the marks only: IsSelected stays true, and a group still counts the cell as
    /// chosen.
    /// </summary>
    public void HideSelectedFlag() => ShowFlags(false);

    public void OnBtnClicked()
    {
        if (Guid is not null)
        {
            mClickCallback?.Invoke(this, Guid);
        }
    }

    public void OnExtraBtnCilcked()
    {
        if (Guid is not null)
        {
            mExtraCallback?.Invoke(Guid);
        }
    }

    private void ShowFlags(bool isShown)
    {
        _SelectedFlag.IsVisible = _CancelFlag.IsVisible = isShown;
        // Worked out only here, so an extra callback given to a chosen cell shows its button at
        // the next SetSelect.
        _ExtraBtn.IsVisible = isShown && mExtraCallback is not null;
    }
}
