/*
 * Shows a theme's preview over a footer that follows its state: a video button while locked, a use
 * button once owned, a gilded frame while selected. The state is the immutable mParam, which the
 * setters replace before Refresh redraws from it. Taps only go out through the two callbacks; the
 * tile changes when its owner calls a setter in return.
 */
namespace Sumfire.UI;

/// <summary>A theme's sample over the one thing that can be done with it.</summary>
public sealed class FrontThemeCell : SoundButton
{
    private const float FooterY = -102;

    private readonly Image _IconImage = Style.Picture(null, 196);
    private readonly Image _LockImage = new(PropArt.Lock);
    private readonly Node _SelectedFlag;
    private readonly Node _AdBtn;
    private readonly Node _SelectBtn;
    private Param mParam;

    public FrontThemeCell(Param param)
    {
        mParam = param;
        Size = new Vector2(280, 288);
        this.With(
            Style.Panel(Size.X, Size.Y),
            _SelectedFlag = new Box(Style.GildedBox with { BorderWidth = 5 })
            {
                new Row(spacing: 6) { Style.Picture(PropArt.Tick, 36), Style.Bold("使用中", 26, Palette.Gold) }.At(0, FooterY),
            }.Sized(Size.X, Size.Y),
            _IconImage.At(0, 34),
            _LockImage.At(0, 34),
            _AdBtn = Style.VideoButton("解锁", OnAdBtnClick, 190, 56).At(0, FooterY),
            _SelectBtn = Style.Button("使用", OnSelectedBtnClick, 190, 56).At(0, FooterY));
        // A tap on the tile itself counts as choosing, even while the theme is locked, so the
        // callback also receives ids that are not owned.
        Clicked += OnSelectedBtnClick;
        Refresh();
    }

    public void SetData(Param param)
    {
        mParam = param;
        Refresh();
    }

    /// <summary>
    /// The record is copied with one field changed, so the ownership and both callbacks carry over.
    /// </summary>
    public void SetSelectedFlag(bool isSelected) => SetData(mParam with { IsSelected = isSelected });

    public void SetIsOwner(bool isOwner) => SetData(mParam with { IsOwner = isOwner });

    private void Refresh()
    {
        // A missing config asks for art under the empty name instead of failing on null.
        _IconImage.Sprite = ThemeArt.Get(Cfgs.GetThemeCfg(mParam.Id)?.IconName ?? "").Preview;
        _SelectedFlag.IsVisible = mParam.IsSelected;
        _AdBtn.IsVisible = _LockImage.IsVisible = !mParam.IsOwner;
        // The footers share one place, so this button shows only when the theme is owned and not
        // yet in use.
        _SelectBtn.IsVisible = mParam is { IsOwner: true, IsSelected: false };
    }

    private void OnAdBtnClick() => mParam.AdCallback(mParam.Id);

    private void OnSelectedBtnClick() => mParam.SelectedCallback(mParam.Id);

    public sealed record Param(int Id, bool IsOwner, bool IsSelected, Action<int> AdCallback, Action<int> SelectedCallback);
}
