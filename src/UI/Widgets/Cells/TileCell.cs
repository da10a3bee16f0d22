/*
 * Fixes how a square tile treats each state, and leaves the icon and the tips to its subclasses. A
 * subclass sets the icon in Fill and then calls RefreshState, which reaches ShowMarks here.
 */
namespace Sumfire.UI;

/// <summary>A cell that is one square icon plate, veiled while the player has never met what it stands for.</summary>
public abstract class TileCell<TParam> : CollectView<TParam> where TParam : CollectParam
{
    public const float Side = 96;

    private readonly Box _IsUnUsedGo = new(Style.RaisedBox with { Fill = Palette.Ground.WithOpacity(0.92f), Radius = 15 });

    protected TileCell() : base(new Vector2(Side)) =>
        Body.With(_IconImage, _IsUnUsedGo.Sized(Side, Side).With(Style.Bold("?", 52, Palette.DimText)).Hidden());

    protected Image _IconImage { get; } = new();

    protected abstract void OpenTips();

    protected sealed override bool HasLookFor(ECollectState state) =>
        state is not (ECollectState.LockButShow or ECollectState.ShowNoUesedFlag);

    protected sealed override void ShowMarks() => _IsUnUsedGo.IsVisible = IsUnknown;

    protected sealed override void OpenDetails()
    {
        // A click on a veiled tile, Locked or UnLocked, opens nothing.
        if (State is ECollectState.None or ECollectState.Used)
        {
            OpenTips();
        }
    }
}
