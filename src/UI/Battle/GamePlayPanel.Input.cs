namespace Sumfire.UI;

// Dragging a card to a slot, and aiming a protocol at a card.
public partial class GamePlayPanel
{
    private StateMachine<EOperateState> mFsm = new();
    private CardDrag? mCurCardDrag;

    private static Vector2 PointerPosition => SceneTree.Current.Pointer.Position;

    protected override void Update(float deltaTime)
    {
        if (mFsm.State == EOperateState.DragCard && mCurCardDrag is { } dragged)
        {
            PreviewDrop(dragged.Card);
        }
        else if (mFsm.State == EOperateState.ActiveUseProtocolFindTarget_Card)
        {
            MarkTargetCard();
        }
    }

    private void ResetInput()
    {
        mFsm = new StateMachine<EOperateState>()
            .On(EOperateState.DragCard, exit: EndPreview)
            .On(EOperateState.EliminatAnswerCards, EliminatAnswerCards_Enter, EliminatAnswerCards_Exit);
        mFsm.ChangeState(EOperateState.Idle);
    }

    private void EliminatAnswerCards_Enter() => _Mask.Hold(EOperateState.EliminatAnswerCards);

    private void EliminatAnswerCards_Exit() => _Mask.Release(EOperateState.EliminatAnswerCards);

    // Asked at every frame of a drag, so the slots are walked by index rather than through an enumerator.
    private void PreviewDrop(Card card)
    {
        var slots = Table.AnswerSlots;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            var isUnderPointer = slot.Contains(PointerPosition);
            slot.BeSelected(isUnderPointer);
            if (isUnderPointer)
            {
                // An X card previews the number it carries, as the help lights it.
                slot.CardSumView.TryAdd(card.Num);
            }
            else
            {
                slot.CardSumView.CancelAdd();
            }
        }
    }

    private void EndPreview()
    {
        foreach (var slot in Table.AnswerSlots)
        {
            slot.BeSelected(false);
            slot.CardSumView.CancelAdd();
        }
    }

    private void BeginDragCallback(CardDrag cardView) => mCurCardDrag = cardView;

    private void EndDragCallback(CardDrag cardView)
    {
        mFsm.ChangeState(EOperateState.Idle);
        if (DropIntoSlot(cardView) is not { } slot)
        {
            Table.ReturnToHand(cardView);
            return;
        }

        var onSuccess = cardView.SucceedDragCallback;
        cardView.SetSucceedDragCallback(null);
        onSuccess?.Invoke();
        if (slot.CheckEliminatCards(cardView.AnsIdx))
        {
            mFsm.ChangeState(EOperateState.EliminatAnswerCards);
        }

        // The win may wait behind other commands, and it drops whatever a further move would queue.
        if (CurRun.IsWin)
        {
            _Mask.Hold(EGameState.Win);
        }
    }

    private CardAnswerSlotView? DropIntoSlot(CardDrag cardView)
    {
        // The fight may have ended during the drag, and a sold card lingers until the queue gets round to it.
        if (_Mask.IsVisible || !IsInHand(cardView.Pamra.OptionIdx, cardView.Card))
        {
            return null;
        }

        // A loop by index, which makes no enumerator in the middle of play: the first slot under the pointer that takes it.
        var slots = Table.AnswerSlots;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (!slot.CanNotDrag && slot.Contains(PointerPosition) && slot.AddCard(cardView.Pamra.OptionIdx, cardView))
            {
                return slot;
            }
        }

        return null;
    }

    private static bool IsInHand(int optionIdx, Card card) =>
        CurRun.CardOptionMgr.OptionCardDic.GetValueOrDefault(optionIdx) == card;

    /// <summary>Of the cards that overlap in a slot, only the one that is seen under the pointer.</summary>
    private void MarkTargetCard()
    {
        var target = SceneTree.Current.Pointer.NodeAt(PointerPosition);
        foreach (var view in Table.Cards)
        {
            view.BeSelected(view == target);
        }
    }

    private void ActiveUseProtocolSelectedFinish(Protocol protocol)
    {
        if (Table.Cards.FirstOrDefault(view => view.IsSelelcted()) is not { } target)
        {
            return;
        }

        target.BeSelected(false);
        CurRun.RunProtocols(new EquipContext
        {
            PtotocolTargetCard = CurRun.CardOptionMgr.GetCardByGuid(target.GetCardGuid()),
            Timing = protocol.ProtocolType == EProtocolType.ActiveSaleCard
                ? ETiming.ProtocolActiveSaleCard
                : ETiming.ProtocolActiveAddAtkToCard,
        });
    }
}
