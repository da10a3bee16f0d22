namespace Sumfire.Game.Engine;

// Placing cards, and refilling the hand from the draw pool.
public partial class GameEngine
{
    private const float RefreshedHandDelay = 0.25f;

    /// <summary>The cards in the option slots, in slot order.</summary>
    public IEnumerable<Card> Hand => CardOptionMgr.OptionCardDic.Values.OfType<Card>();

    /// <summary>Places a card if the slot accepts it; <see cref="PutAnswerCard"/> must follow a success.</summary>
    public bool IsPutAnswerCard(int ansIdx, Card card)
    {
        if (!CardAnswerMgr.Dic.TryGetValue(ansIdx, out var slot))
        {
            return false;
        }

        var code = slot.AddCard(card);
        if (code == EErrorCode.Succeed)
        {
            return true;
        }

        ShowError(code);
        CheckLose();
        return false;
    }

    /// <summary>Refills the hand and runs the effects of a card that has just been placed.</summary>
    public void PutAnswerCard(int ansIdx, int optionIdx, Card card, Vector2 cardPos = default)
    {
        var slot = CardAnswerMgr.Dic[ansIdx];
        var placeInSlot = slot.CardList.Count - 1;
        if (card.IsX)
        {
            Enqueue(new TransformXCardGameCommand(card.Guid));
        }

        foreach (var placed in CardAnswerMgr.AllCards.ToList())
        {
            RunChip(new ImpressionContext { Card = placed, Timing = ETiming.BeforePlayingCard });
        }

        DrawOptionCard(optionIdx, isInQueueRun: false);
        RunChip(new ImpressionContext { Card = card, Timing = ETiming.AfterPlayingCard });
        var isLast = slot.IsEliminat();
        RunEquipsAndProtocols(new EquipContext
        {
            Card = card,
            Timing = ETiming.AfterPlayingCard,
            CardPos = cardPos,
            AnsListIdx = placeInSlot,
            IsLastAnsCard = isLast,
        });
        if (isLast)
        {
            RunSlotBonuses(slot);
        }

        AdDynamicCheckMgr.Check(this, EAdDynamicCheckTiming.DrawCard);
    }

    /// <summary>Refills one option slot; outside the queue the new card shows ahead of whatever is still animating.</summary>
    public void DrawOptionCard(int idx, bool isInQueueRun) => WatchDrawPool(() =>
    {
        var command = new DrawCardGameCommand([Draw(idx)]);
        if (isInQueueRun)
        {
            Enqueue(command);
        }
        else
        {
            Host.ImmediateRun(command, 0);
        }
    });

    /// <summary>Throws the hand away and deals a new one.</summary>
    public void RefreshCardOptions()
    {
        if (!PreRefreshCardOptions())
        {
            return;
        }

        ContinuousShootingGm.Run(this, new EquipContext { Timing = ETiming.RefreshCardOption });
        Host.CarbonStatMgrAddPoint(EStat.RefreshCardOptionCnt, 1);
        foreach (var (idx, card) in CardOptionMgr.OptionCardDic.ToList())
        {
            if (card != null)
            {
                RunChip(new ImpressionContext { OptionSlotIdx = idx, Card = card, Timing = ETiming.RefreshCardOption });
            }
        }

        RunEquips(new EquipContext { Timing = ETiming.RefreshCardOption, RefreshCardOptionList = [.. Hand] });
        Host.ImmediateRun(new ClearCardOpitonsGameCommand(), 0);
        WatchDrawPool(DealNewHand);
        AdDynamicCheckMgr.Check(this, EAdDynamicCheckTiming.DrawCard);
        CheckLose();
    }

    /// <summary>Takes the price of a refresh, or refuses it.</summary>
    public virtual bool PreRefreshCardOptions() => true;

    /// <summary>Returns a used card to the draw pool.</summary>
    public void RecycleCard(string cardGuid)
    {
        if (CardOptionMgr.UsedCardPool.Find(used => used.Guid == cardGuid) is { } card)
        {
            RunEquips(new EquipContext { Card = card, Timing = ETiming.Recycle });
            CardOptionMgr.RecycleCard(cardGuid);
            CheckOptionCardIsEmpty();
        }
    }

    public void CheckOptionCardIsEmpty() => RefillIfAny(CardOptionMgr.GetEmptySlotOptionIdx());

    public void AddCardOptionCnt(int offset) => Enqueue(new AddCardOptionGameCommand(CardOptionMgr.AddCardOptionCnt(offset)));

    protected CardWithIdx Draw(int optionIdx) => new(optionIdx, CardOptionMgr.Pop(optionIdx));

    private void DealNewHand()
    {
        var hand = Enumerable.Range(0, CardOptionMgr.OptionCnt).Select(Draw).ToList();
        Host.ImmediateRun(new RefreshCardOptionsGameCommand(hand), RefreshedHandDelay);
    }

    private void RefillIfAny(int optionIdx)
    {
        if (optionIdx >= 0)
        {
            DrawOptionCard(optionIdx, isInQueueRun: true);
        }
    }

    /// <summary>Tells the equipment cards when these draws took the last card of the pool.</summary>
    private void WatchDrawPool(Action draws)
    {
        var hadCards = CardOptionMgr.DrawPoolCount() > 0;
        draws();
        if (hadCards && CardOptionMgr.DrawPoolCount() == 0)
        {
            RunEquips(ETiming.AfterCardBagEmpty);
        }
    }

    private void RunSlotBonuses(CardAnswer slot)
    {
        var ctx = RunEquipsAndProtocols(new EquipContext { Timing = ETiming.CalculateEquipSharp, CardList = [.. slot.CardList] });
        ctx.GameMechanismCS_TargetCnt = AbilityMgr.GetContinuousShootingAddTargetCnt() + 1;
        ctx.GameMechanismCS_PreAddAtkCnt = AbilityMgr.GetContinuousShootingAddAtkCnt() + 1;
        ContinuousShootingGm.Run(this, ctx);
    }

    private ImpressionContext RunChip(ImpressionContext ctx)
    {
        ctx.Card.Impression?.Run(this, ctx);
        return ctx;
    }

    private FaceContext RunFace(FaceContext ctx)
    {
        ctx.Card.Face?.Run(this, ctx);
        return ctx;
    }
}
