namespace Sumfire.UI;

// How cards come onto the table and leave it.
public sealed partial class CardTable
{
    private const float DealInterval = 0.3f;
    private const float DiscardInterval = 0.1f;
    private const float DiscardDuration = 0.2f;

    /// <summary>Whether new cards come without their attack, which the first lessons leave out.</summary>
    public bool IsHideAtkRoot { get; set; }

    /// <summary>Whether new cards come locked, for a lesson to unlock one by one.</summary>
    public bool DealsLockedCards { get; set; }

    /// <summary>The cards are in play at once, and reach their places one after another.</summary>
    public IEnumerable<Wait> Deal(IReadOnlyList<CardDrag> views)
    {
        foreach (var view in views)
        {
            mCardDragList.Add(_CardDragContent.Add(view));
            view.WorldPosition = _CardOptionGarbage.WorldPosition;
            view.SetCanNotDrag(DealsLockedCards);
            if (IsHideAtkRoot)
            {
                view.CardView.HideAtkRoot();
            }
        }

        // A card that was thrown away while it waited is not dealt any more.
        foreach (var view in views.Where(mCardDragList.Contains))
        {
            // A hand refreshed outside the queue may come before the command that makes its new places.
            while (view.Pamra.OptionIdx >= mCardSoltList.Count)
            {
                yield return Wait.Frame;
            }

            var slot = mCardSoltList[view.Pamra.OptionIdx];
            GameMgr.InvokePlayCard4Bag2OptionAnimationEvent(slot.WorldPosition);
            Sounds.PlayDealingPokerAudio();
            yield return Wait.Seconds(DealInterval);
            if (mCardDragList.Contains(view))
            {
                (view.Zoom, view.WorldPosition) = (slot.Zoom, slot.WorldPosition);
                view.Bounce();
            }
        }
    }

    public IEnumerable<Wait> OptionsCardFly2Garbage()
    {
        foreach (var view in TakeOutOfPlay(view => view.AnsIdx == CardDrag.InHand))
        {
            FlyToGarbage(view);
            yield return Wait.Seconds(DiscardInterval);
        }
    }

    public IEnumerable<Wait> AllCardFly2Garbage()
    {
        mCardAnswerSlotList.ForEach(slot => slot.Reset());
        foreach (var view in TakeOutOfPlay(_ => true).AsEnumerable().Reverse())
        {
            Sounds.PlayDealingPokerAudio();
            FlyToGarbage(view);
            yield return Wait.Seconds(DiscardInterval);
        }
    }

    public void ClearCardAnswer()
    {
        mCardAnswerSlotList.ForEach(slot => slot.Clear());
        TakeOutOfPlay(view => view.AnsIdx != CardDrag.InHand).ForEach(view => view.Destroy());
    }

    /// <summary>Takes a card off the table and answers where it lay, if it was there at all.</summary>
    public Vector2? Card2Tarsh(string guid, bool isReorder)
    {
        if (GetCardDrag(guid) is not { } view)
        {
            return null;
        }

        var position = view.WorldPosition;
        TakeOutOfPlay(other => other == view);
        if (view.AnsIdx == CardDrag.InHand)
        {
            view.Destroy();
        }
        else
        {
            mCardAnswerSlotList[view.AnsIdx].RemoveCard(guid, isReorder);
        }

        return position;
    }

    private List<CardDrag> TakeOutOfPlay(Predicate<CardDrag> match)
    {
        var views = mCardDragList.FindAll(match);
        mCardDragList.RemoveAll(match);
        views.ForEach(view => view.Retire());
        return views;
    }

    private void FlyToGarbage(CardDrag view)
    {
        view.TweenRotate(-20, DiscardDuration);
        view.TweenMove(_CardOptionGarbage.WorldPosition, DiscardDuration).ThenDestroy();
    }
}
