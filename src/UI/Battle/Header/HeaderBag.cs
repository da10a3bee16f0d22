/*
 * Shows how many cards the bag holds and animates cards between the bag, the options and the
 * discard place. UpdateCardCnt reads the true counts from the run, while the animations step
 * through figures of their own by Tick and send cards by Fly. The longer animations are coroutines
 * started through Tasks, which take their counts at the start. A click on the bag opens the full
 * list, and holding it slides in a short summary.
 */
namespace Sumfire.UI;

/// <summary>The bag of the run in its corner of the screen, and the cards that fly to and from it.</summary>
public sealed class HeaderBag : Node
{
    private const float BagZoom = 0.6f;
    private const float DealDuration = 0.3f;
    private const float DiscardInterval = 0.1f;
    private const float SlideDuration = 0.15f;

    public static readonly Vector2 Place = new(-274, -480);

    private static readonly Vector2 SummaryShown = new(0, -130);
    /// <summary>
    /// More than a full canvas width to the right, so the summary waits out of view.
    /// </summary>
    private static readonly Vector2 SummaryAway = SummaryShown with { X = GameApp.CanvasSize.X + 200 };

    private readonly CardBagView _CardBagView = new() { Zoom = BagZoom };
    private readonly Node _CardOptionGarbage = new Node().At(400, -480);
    private readonly DrawPoolShortInfoView _DrawPoolShortInfoView = new DrawPoolShortInfoView().At(SummaryAway).Hidden();

    public HeaderBag()
    {
        var press = new ButtonPress { _CardBagView }.Sized(88, 116).At(Place.WithAddY(2));
        press.OnPressClicked += OnCardBagBtnClicked;
        press.OnPress += OnCardBagBtnPress;
        press.OnPressEnd += OnCardBagBtnPressCancel;
        this.With(press, _CardOptionGarbage, _DrawPoolShortInfoView);
    }

    /// <summary>
    /// Looked up on each use, so the bag follows CurRun when the run changes.
    /// </summary>
    private static CardOptionManager Cards => CurRun.CardOptionMgr;

    public void Show(GameCommand command)
    {
        switch (command)
        {
            case StartPlayGameCommand or DrawCardGameCommand or RefreshCardOptionsGameCommand or RefreshCardBagGameCommand:
                UpdateCardCnt();
                break;

            // A card taken out of the run leaves the bag's total wrong, and nothing else recounts it before the next deal.
            case RemoveCardGameCommand:
                UpdateCardCnt();
                break;
            // The counts come from the command and not from the run, which may be further on by
            // the time the command is shown.
            case DrawCard2UsedCardGameCommand discard:
                Tasks.Start(OnPlayDrawCard2UsedCardAnimation(discard.Body.OriginalCnt, discard.Body.Offset));
                break;
            case DrawPoolAddCardGameCommand gain:
                PlayDrawPoolAddCardAnimation([.. gain.Body.List.Select(cell => cell.Card)]);
                break;
        }
    }

    public void UpdateCardCnt() => _CardBagView.SetData(Cards.BagId, Cards.AllCardPoolCount(), Cards.DrawPoolCount());

    public void Instance_OnPlayCard4Bag2OptionAnimationEvent(Vector2 endPos) =>
        Fly(_CardBagView.WorldPosition, endPos, DealDuration);

    /// <summary>The figure and the flights keep step, though each asks the equipment for the rate again.</summary>
    public void Instance_OnCountRemainingCardsGoldEvent()
    {
        // The count and both waits are taken once and handed to both coroutines, so they run the
        // same number of steps at the same pace.
        var remainCnt = Cards.DrawPoolCount();
        var (perCard, perGold) = (CardCounting.PerCardFly(remainCnt), HeadPanel.GetAnimationDuration_PerAddGold(remainCnt));
        Tasks.Start(PlayCountRemainingCardsAnimation(remainCnt, perCard, perGold));
        Tasks.Start(PlayCountRemainingCardsAnimation2(remainCnt, perCard, perGold));
    }

    public void Instance_OnPlayCard4Garbage2BagAnimationEvent() =>
        Tasks.Start(PlayCard4Garbage2BagAnimation(Cards.AllCardPoolCount()));

    private static void OnCardBagBtnClicked() => UIMgr.Open<DrawCardPoolPanel>(DrawCardPoolPanel.Param.OfRun(Cards));

    private void OnCardBagBtnPress()
    {
        // The figures are brought up to date before the summary becomes visible, so no old count
        // slides in.
        _DrawPoolShortInfoView.UpdateCnt();
        _DrawPoolShortInfoView.IsVisible = true;
        SlideSummary(SummaryShown);
    }

    /// <summary>
    /// Hides the summary only once it has slid out; hiding it at once would cut the slide short.
    /// </summary>
    private void OnCardBagBtnPressCancel() =>
        SlideSummary(SummaryAway).OnComplete(() => _DrawPoolShortInfoView.IsVisible = false);

    private ProgressTween SlideSummary(Vector2 position)
    {
        // A press soon after a release finds the last slide still running, and two tweens would
        // pull the summary both ways.
        _DrawPoolShortInfoView.KillTweens();
        return _DrawPoolShortInfoView.TweenLocalMove(position, SlideDuration);
    }

    private IEnumerable<Wait> PlayCountRemainingCardsAnimation(int remainCnt, float perCard, float perGold)
    {
        var (rate, allCnt) = (CardCounting.AskRate(), Cards.AllCardPoolCount());
        for (var counted = 1; counted <= remainCnt; counted++)
        {
            // With 3 cards left of 10, the bag shows 2, 1 and 0 of 10. With none left, the loop
            // does not run and the figure stays.
            Tick(allCnt, remainCnt - counted);
            yield return Wait.Seconds(perCard);
            if (CardCounting.EarnsGold(counted, rate))
            {
                Add(new Add1GoldView { WorldPosition = _CardBagView.WorldPosition });
                Sounds.PlayGoldAudio();
                yield return Wait.Seconds(perGold);
            }
        }
    }

    /// <summary>
    /// Sends the cards whose count the other coroutine shows. The waits must stay the same in both,
    /// or the cards would drift away from the figures.
    /// </summary>
    private IEnumerable<Wait> PlayCountRemainingCardsAnimation2(int remainCnt, float perCard, float perGold)
    {
        var rate = CardCounting.AskRate();
        for (var sent = 1; sent <= remainCnt; sent++)
        {
            Fly(_CardBagView.WorldPosition, _CardOptionGarbage.WorldPosition, perCard);
            yield return Wait.Seconds(perCard);
            if (CardCounting.EarnsGold(sent, rate))
            {
                yield return Wait.Seconds(perGold);
            }
        }
    }

    private IEnumerable<Wait> PlayCard4Garbage2BagAnimation(int allCnt)
    {
        // The set duration is shared out among the cards, so a fuller bag sends them faster and
        // the refill takes about as long.
        var interval = GameDefine.PlayCard4Garbage2BagAnimation_Duration / allCnt;
        for (var returned = 1; returned <= allCnt; returned++)
        {
            Tick(allCnt, returned);
            // Each flight outlasts the interval by 0.2 seconds, so the next card leaves before
            // this one lands.
            Fly(_CardOptionGarbage.WorldPosition, _CardBagView.WorldPosition, interval + 0.2f);
            yield return Wait.Seconds(interval);
        }
    }

    private IEnumerable<Wait> OnPlayDrawCard2UsedCardAnimation(int originalCnt, int discardCnt)
    {
        for (var gone = 1; gone <= discardCnt; gone++)
        {
            // From 20 cards with 3 to discard, the figure goes 19, 18, 17. A card leaves every 0.1
            // seconds and flies for 0.5, so about five are in the air at once.
            Tick(originalCnt, originalCnt - gone);
            Fly(_CardBagView.WorldPosition, _CardOptionGarbage.WorldPosition, 0.5f);
            yield return Wait.Seconds(DiscardInterval);
        }
    }

    private void Tick(int maxCnt, int curCnt)
    {
        _CardBagView.SetData(Cards.BagId, maxCnt, curCnt);
        Sounds.PlayDealingPokerAudio();
    }

    private void Fly(Vector2 from, Vector2 to, float duration)
    {
        var card = Pool.Spawn<CardFlyView>(this).Zoomed(BagZoom);
        // The card goes back to the pool when it lands, so nothing may hold on to it after the
        // flight.
        card.SetData(from, to, duration, () => Pool.DeSpawn(card));
    }

    private void PlayDrawPoolAddCardAnimation(IReadOnlyList<Card> cards)
    {
        // Starts at scale zero so that it can grow into view. It stays for 2 seconds, then shrinks
        // into the bag and is destroyed, about 3.1 seconds in all.
        var view = Add(new DrawPoolAddCardView(new DrawPoolAddCardView.Param(cards)) { Scale = Vector2.Zero });
        view.Sequence()
            .Then(view.TweenScale(1, 0.5f).WithEase(Ease.InOutBack))
            .Wait(2)
            .Then(view.TweenMove(_CardBagView.WorldPosition, 0.5f))
            .Join(view.TweenScale(0, 0.5f))
            .Wait(0.1f)
            .ThenDestroy();
    }
}
