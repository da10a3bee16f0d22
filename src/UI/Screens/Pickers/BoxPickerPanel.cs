/*
 * Runs the choice of cards from an opened box, while subclasses decide how an option looks and
 * what context the picks make. Open pairs each option with its view, passes the views to Offer and
 * lets OpenBox deal them out from a stack. Confirming uses the box and closes only if that
 * succeeds with the same box still on show; declining closes in any case.
 */
namespace Sumfire.UI;

/// <summary>A picker for a box of large cards, which closes as soon as the player has decided.</summary>
public abstract class BoxPickerPanel<TParam, TOption> : PickerPanel<TParam>
{
    private const int MostInOneRow = 3;
    private const float StackedScale = 0.8f;
    /// <summary>
    /// This is 0.3 - 0.2 = 0.1 seconds, so a card reaches full size well before it lands.
    /// </summary>
    private const float GrowDuration = MoveCard_Duration - 0.2f;

    /// <summary>Draws the places closer together, to leave the outer cards a margin.</summary>
    private static readonly Vector2 Squeeze = new(0.88f, 1);

    private readonly Text _NameText;
    private readonly Text _DescText;
    private readonly Node _EmptyState;
    private Item? mBox;
    private List<(TOption Option, EasyToggle View)> mOptions = [];

    protected BoxPickerPanel()
    {
        _Sheet.With(
            _NameText = Style.Title(width: 480).At(0, 436),
            _DescText = Style.Body(width: 480, height: 64).At(0, 376),
            Style.Well(Shelf.Width, 630).At(0, 12).With(Style.Rays(Shelf.Width, opacity: 0.15f)),
            _EmptyState = Style.EmptyState("cardboard-box", "已经没有可选的牌了"));
        _Content.Y = -14;
    }

    public void HideSelectedFlag() => mOptions.ForEach(entry => entry.View.HideSelectedFlag());

    protected abstract EasyToggle NewView(TOption option);

    protected abstract UseItemContext ContextOf(IEnumerable<(TOption Option, EasyToggle View)> picked);

    protected void Open(Item box, IEnumerable<TOption> options, int needCnt)
    {
        mBox = box;
        // Made into a list at once, because a lazy query would create new views each time it was
        // read.
        mOptions = [.. options.Select(option => (option, NewView(option)))];
        _NameText.Content = box.Cfg.Name;
        _DescText.Content = box.GetDynamicDesc(CurRun);
        _EmptyState.IsVisible = mOptions is [];
        List<EasyToggle> views = [.. mOptions.Select(entry => entry.View)];
        var places = MidCenterLayout.CalculateCardPositions(
            views.Count, views.Count <= MostInOneRow ? 1 : 2, new Vector2(160, 250), new Vector2(30));
        // Offer has to come first: it puts the views into _Content, where OpenBox then positions
        // them, and hides the buttons that OpenBox shows after the deal.
        Offer(views, needCnt);
        // The buttons wait for one deal per view: four cards take 1 + 4 × 0.5 = 3 seconds.
        OpenBox(box, views, idx => Deal(views[idx], places[idx] * Squeeze), dealsBeforeBtns: views.Count);
    }

    protected override void OnCommitBtnClicked()
    {
        // A box that came out of this one has taken the panel over, and must stay open.
        if (mBox is { } box && CurRun.UseItem(box, ContextOf(mOptions.Where(entry => entry.View.IsSelected))) && mBox == box)
        {
            Dismiss();
        }
    }

    /// <summary>
    /// For an item that is not a BoxItem the cast gives null, and the panel only closes.
    /// </summary>
    protected override void OnCancelBtnClicked()
    {
        (mBox as BoxItem)?.GiveUp(CurRun);
        Dismiss();
    }

    private static void Deal(Node view, Vector2 place)
    {
        view.Scale = new Vector2(StackedScale);
        view.TweenLocalMove(place, MoveCard_Duration);
        view.TweenScale(1, GrowDuration);
    }
}
