/*
 * Runs card picking in two modes, told apart by AddsCards. Cards to add are dealt from a torn box,
 * and the panel closes shortly after the item's use. Cards to change fly in from the bag; after
 * the use the panel waits for the matching game command, plays the change and flies the cards
 * back. OnOpen subscribes to the commands, OnClose unsubscribes, and DelayClose is the way out for
 * both modes.
 */
namespace Sumfire.UI;

/// <summary>Lets the player pick the ammunition cards that an item changes, or those that it adds to the bag.</summary>
public class SelectCardsPanel : PickerPanel<SelectCardsPanelParam>
{
    /// <summary>The height of the band between the item and the options.</summary>
    protected const float MiddleY = 124;

    private const int MostInOneRow = 4;
    private const float BagFlight_Duration = 0.5f;
    private const float CloseDelay = 0.1f;

    private static readonly Vector2 BagPosition = HeaderBag.Place / GameApp.WorldUnit;
    private static readonly Vector2 OptionPitch = new(128, 176);

    private readonly UseItemGoView _UseItemGoView;
    private readonly Column _KeyWordContent;
    private SelectCardsPanelParam? mParam;
    private List<EasyToggleCardView> mOptions = [];
    /// <summary>
    /// True from the confirmation of a change until its command arrives, so that change commands at
    /// other times are ignored.
    /// </summary>
    private bool mAwaitsChange;

    public SelectCardsPanel() => _Sheet.With(
        _UseItemGoView = new UseItemGoView().At(0, 352),
        _KeyWordContent = new Column(spacing: 8).At(0, MiddleY));

    /// <summary>
    /// Reasons that change all cards need no pick, so the button is live from the start.
    /// </summary>
    protected override bool CanCommit => ChangesAll || base.CanCommit;

    protected override string Hint => ChangesAll ? "以上的牌会全部改变" : base.Hint;

    private SelectCardsPanelParam Param => mParam ?? throw new InvalidOperationException("The picker has not been opened.");

    private bool AddsCards => Param.Reason is ESelectCardsReason.AddCard or ESelectCardsReason.CardBox;

    private bool ChangesAll =>
        Param.Reason is ESelectCardsReason.ChangeAllCardBulletType or ESelectCardsReason.ChangeAllCardBigOrSmallType;

    public override void OnClose()
    {
        base.OnClose();
        // Pairs with the subscription in OnOpen; without it the closed panel would go on receiving
        // commands.
        GameMgr.TaskManager.OnGameCommandEvent -= GameEngine_OnGameEngineEvent;
    }

    /// <summary>Puts the options on their places with no flight.</summary>
    public void PlayCreateRandomCardAnimation()
    {
        foreach (var (idx, option) in mOptions.Index())
        {
            // A tween still running would carry the card off the place set next.
            option.KillTweens();
            option.Position = PlaceOf(idx);
        }
    }

    protected override void OnOpen(SelectCardsPanelParam param)
    {
        // Set before Offer, which evaluates CanCommit and Hint; both read Param, which throws
        // while this is null.
        mParam = param;
        mAwaitsChange = false;
        mOptions = [.. param.OptionCardList.Select(NewOption)];
        _UseItemGoView.SetData(param.Item);
        _KeyWordContent.DestroyChildren();
        _Content.Y = AddsCards ? -110 : -170;
        Offer(mOptions, param.NeedCnt);
        if (AddsCards)
        {
            // The buttons wait for NeedCnt + 2 deals, not for all cards: with NeedCnt 1 they show
            // after 1 + 3 × 0.5 = 2.5 seconds, even if further cards are still to come.
            OpenBox(
                param.Item,
                mOptions,
                idx => mOptions[idx].TweenLocalMove(PlaceOf(idx), MoveCard_Duration),
                dealsBeforeBtns: param.NeedCnt + 2,
                RefreshKeyWords);
        }
        else
        {
            PlayDrawCardFormBagAnimation();
        }

        GameMgr.TaskManager.OnGameCommandEvent += GameEngine_OnGameEngineEvent;
    }

    protected EasyToggleCardView? OptionOf(string cardGuid) => mOptions.Find(option => option.Guid == cardGuid);

    protected virtual UseItemContext ContextOfPicks()
    {
        // When all cards change, nothing need be ticked, so the whole group is taken. Added cards
        // are passed on as the picks themselves, changed ones by guid only.
        var picks = ChangesAll ? _EasyToggleGroup.GetAllGuidList() : _EasyToggleGroup.GetSelectedGuidList();
        return AddsCards ? new() { AddCardList = picks } : new() { ChangeCardGuidList = [.. picks.Select(pick => pick.Guid)] };
    }

    protected override void OnCommitBtnClicked()
    {
        HideBtns();

        // Set first, because an idle queue announces the change before the item's use returns.
        mAwaitsChange = !AddsCards;
        // UseItem stands first so that it runs in both modes. Adding then closes whatever the
        // result; a change closes here only if the use failed, and otherwise stays open for its
        // command.
        if (!CurRun.UseItem(Param.Item, ContextOfPicks()) || AddsCards)
        {
            DelayClose();
        }
    }

    protected override void OnCancelBtnClicked()
    {
        HideBtns();
        (Param.Item as BoxItem)?.GiveUp(CurRun);
        DelayClose();
    }

    private static EasyToggleCardView NewOption(Card card) => new EasyToggleCardView().Set(view => view.SetData(card));

    /// <summary>One centred row, or two that are as equal as they can be.</summary>
    private Vector2 PlaceOf(int idx)
    {
        // Seven cards make 2 rows of (7 + 1) / 2 = 4 columns. Index 5 is row 1, column 1; that row
        // holds 3 cards, so x is 1 - 1 = 0 and y is 0.5 - 1 = -0.5, or -88 after the pitch of 176.
        var rowCnt = mOptions.Count > MostInOneRow ? 2 : 1;
        var columnCnt = (mOptions.Count + rowCnt - 1) / rowCnt;
        var (row, column) = Math.DivRem(idx, columnCnt);
        var inRow = Math.Min(columnCnt, mOptions.Count - row * columnCnt);
        return OptionPitch * new Vector2(column - (inRow - 1) / 2f, (rowCnt - 1) / 2f - row);
    }

    private void PlayDrawCardFormBagAnimation()
    {
        foreach (var (idx, option) in mOptions.Index())
        {
            option.WorldPosition = BagPosition;
            option.TweenLocalMove(PlaceOf(idx), BagFlight_Duration);
        }

        // The flight is not waited for: key words and buttons show at once, unlike after a box.
        RefreshKeyWords();
        ShowBtns();
    }

    private void PlayPutCardToBagAnimation() => mOptions.ForEach(option => option.TweenMove(BagPosition, BagFlight_Duration));

    private void RefreshKeyWords() => _KeyWordContent.Refill(Param.Item.Cfg.KeyWordList.Select(KeyWordView.Of));

    private void GameEngine_OnGameEngineEvent(GameCommand command)
    {
        if (mAwaitsChange && command is DrawPoolChangeCardGameCommand change)
        {
            // Cleared at once, so a second change command does not start the animation and the
            // close again.
            mAwaitsChange = false;
            mOptions.ForEach(option => option.HideSelectedFlag());
            foreach (var cell in change.Body.List)
            {
                // A changed card that is not among the options gives null here and is skipped.
                OptionOf(cell.CardGuid)?.CardView.PlayChangeCardAnimation(cell.NewCard);
            }

            // The flight back starts only after the duration that the command itself names.
            Tasks.After(change.Duration, DelayClose);
        }
    }

    private void DelayClose()
    {
        if (!AddsCards)
        {
            PlayPutCardToBagAnimation();
        }

        // Adding waits 0.1 seconds, a change 0.5 + 0.1 = 0.6, so the cards reach the bag before
        // closing destroys them.
        Tasks.After(AddsCards ? CloseDelay : BagFlight_Duration + CloseDelay, Dismiss);
    }
}
