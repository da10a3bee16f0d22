/*
 * Plays what engine commands do to cards: ShowCardFlow picks out the card commands and either
 * changes Table at once or starts a coroutine. A deal runs through RefreshCardOptions, which
 * builds views for the cards still in hand, lets Table deal them and then raises DealEnded. A shot
 * runs through HurtMonster, which fires, sends the card off by its BulletCardDes and, after the
 * last card, frees the slot and the player. Effects that outlast a card's place on the table are
 * drawn in _Effects.
 */
namespace Sumfire.UI;

// The way of a card: dealt, fired, and then discarded, torn up or sent back to the bag.
public partial class GamePlayPanel
{
    private const float SHOW_CARD_RECYCLE_DURATION = 0.5f;
    /// <summary>
    /// Counts as part of the recycle duration, so it must stay below it: 0.2 s of rest and 0.5 -
    /// 0.2 = 0.3 s of flight.
    /// </summary>
    private const float RecycleDelay = 0.2f;
    private const float ShotDelay = 0.3f;

    // Every card of every deal hears of its drags through these, so they are made once rather than for each card.
    private Action<CardDrag>? mBeginDrag;
    private Action<CardDrag>? mEndDrag;

    private void ShowCardFlow(GameCommand command)
    {
        switch (command)
        {
            case StartPlayGameCommand start:
                Tasks.Start(RefreshCardOptions(start.Body.CardList, command.Duration, isCtrlMask: true));
                break;
            case DrawCardGameCommand draw:
                Tasks.Start(RefreshCardOptions(draw.Body.CardList, command.Duration, isCtrlMask: false));
                break;
            case RefreshCardOptionsGameCommand refresh:
                Tasks.Start(RefreshCardOptions(refresh.Body.CardList, command.Duration, isCtrlMask: true));
                break;
            case ClearCardOpitonsGameCommand:
                Tasks.Start(Table.OptionsCardFly2Garbage());
                break;
            case ClearCardAnswerGameCommand:
                Table.ClearCardAnswer();
                break;
            case AddCardOptionGameCommand add:
                Table.AddCardOptionCnt(add.Body.Offset);
                break;
            case HurtMonsterCommand hurt:
                Tasks.Start(HurtMonster(hurt.Body.HurtCtx, command.Duration));
                break;
            case HurtMonsterFinishCommand finish:
                HurtMonsterFInish(finish.Body.AnsSlotIdx);
                break;
            case RemoveCardGameCommand remove:
                OnRemoveCardCmd(remove.Body.Guid);
                break;
            case TarshCardGameCommand discard:
                OnCard2TarshCmd(discard.Body.Guid);
                break;
        }
    }

    private IEnumerable<Wait> RefreshCardOptions(IReadOnlyList<CardWithIdx> cardList, float duration, bool isCtrlMask)
    {
        if (isCtrlMask)
        {
            // The list object is itself the key of the hold, so the release below must get the
            // same one. A draw takes no hold.
            _Mask.Hold(cardList);
        }

        // The spread runs NewCardViews to its end before Deal starts, so the whole hand is checked
        // at this moment and not card by card as the deal goes on.
        foreach (var wait in Table.Deal([.. NewCardViews(cardList)]))
        {
            yield return wait;
        }

        // Counted from the end of the deal, not from its start. The release comes before
        // DealEnded, so listeners no longer meet this deal's hold.
        yield return Wait.Seconds(duration);
        Table.CheckOptionCardHeightLight();
        _Mask.Release(cardList);
        DealEnded?.Invoke();
    }

    private IEnumerable<CardDrag> NewCardViews(IReadOnlyList<CardWithIdx> cardList)
    {
        for (var i = cardList.Count - 1; i >= 0; i--)
        {
            // The null test below is needed beside IsInHand: an empty place also looks up as null,
            // so a null card would pass for one in hand.
            var (idx, card) = cardList[i];
            // A refresh can overtake a deal that waits in the queue, or for its delay.
            if (card is not null && IsInHand(idx, card))
            {
                yield return new CardDrag(new CardDrag.Param(mFsm, idx, card, mBeginDrag ??= BeginDragCallback, mEndDrag ??= EndDragCallback));
            }
        }
    }

    private IEnumerable<Wait> HurtMonster(HurtContext shot, float duration)
    {
        yield return Wait.Seconds(ShotDelay);
        var slot = Table.AnswerSlots[shot.SrcColumnIdx];
        if (shot.IsFire)
        {
            // The position is read while the card still lies in the slot, so this must come before
            // DisposeOfFiredCard. A misfire skips the shot but is disposed of all the same.
            MapView.Shoot(shot.Card, slot.GetPos(shot.CardIdx), shot.DesColumnIdx, shot.HurtCellList);
        }

        DisposeOfFiredCard(shot);
        yield return Wait.Seconds(duration);
        if (shot.IsEndCard)
        {
            slot.Reset();
            Table.CheckOptionCardHeightLight();
            // Leaving EliminatAnswerCards runs its exit, which drops the mask hold taken when the
            // slot began to fire. The event comes last, when slot and state are ready for the next
            // move.
            mFsm.ChangeState(EOperateState.Idle);
            VolleyEnded?.Invoke();
        }
    }

    private void HurtMonsterFInish(int ansSlotIdx) => Table.AnswerSlots[ansSlotIdx].HideRightFlag();

    private void DisposeOfFiredCard(HurtContext shot)
    {
        switch (shot.BulletCardDes)
        {
            // The guard itself moves the card: Card2Tarsh runs while the case is being chosen. If
            // it gives null, no other case matches and no effect is shown.
            case EBulletCardDes.Tarsh when Table.Card2Tarsh(shot.Card.Guid, isReorder: false) is { } position:
                PlayCardSpentAnimation(position, shot);
                break;
            case EBulletCardDes.Recycle:
                Card2Recycle(shot.Card);
                break;
            case EBulletCardDes.Remove:
                RemoveCard(shot.Card.Guid, isReorder: false);
                break;
        }
    }

    private void OnRemoveCardCmd(string guid)
    {
        RemoveCard(guid, isReorder: true);
        Table.CheckOptionCardHeightLight();
    }

    private void OnCard2TarshCmd(string guid) => Table.Card2Tarsh(guid, isReorder: false);

    private void RemoveCard(string guid, bool isReorder)
    {
        if (Table.GetCardDrag(guid) is { } view)
        {
            // The tear copies zoom and position from the view, so it is made before the card
            // leaves the table. A card without a view is left alone.
            PlayCardTearAnimation(view);
            Table.Card2Tarsh(guid, isReorder);
        }
    }

    private void Card2Recycle(Card card)
    {
        if (Table.Card2Tarsh(card.Guid, isReorder: false) is { } position)
        {
            PlayCardRecycleAnimation(card, position);
        }
    }

    private void PlayCardTearAnimation(CardDrag view) =>
        _Effects.Add(new CardTearView { Zoom = view.Zoom, WorldPosition = view.WorldPosition }).SetData(view.Card);

    private void PlayCardRecycleAnimation(Card card, Vector2 position)
    {
        var view = _Effects.Add(new CardDrag(new CardDrag.Param(mFsm, OptionIdx: -1, card)));
        (view.Zoom, view.WorldPosition) = (CardAnswerSlotView.CardZoom, position);
        view.Retire();
        view.CardView.EliminatAnswerCardRecycleImpressionRecycleCntLess();
        view.TweenMove(CardBag.WorldPosition, SHOW_CARD_RECYCLE_DURATION - RecycleDelay).WithDelay(RecycleDelay).OnComplete(() =>
        {
            view.Destroy();
            // Queued only when the card has reached the bag, so the bag's refresh does not run
            // ahead of the flight.
            GameMgr.TaskManager.Enqueue(new RefreshCardBagGameCommand());
        });
    }

    /// <summary>A card goes up in sparks of its bullet's colour, or in smoke when it has misfired.</summary>
    private void PlayCardSpentAnimation(Vector2 position, HurtContext shot) => _Effects
        .Add(new Particles(shot.IsFire ? FxArt.Spark : FxArt.Smoke, count: 14)
        {
            Colors = shot.IsFire ? [CardArt.ColorOf(shot.Card.Bullet.Type), Palette.Paper] : [Palette.DimText],
            ParticleSize = 34,
            Lifetime = 0.45f,
            DestroysItself = true,
            WorldPosition = position,
        })
        .Play();
}
