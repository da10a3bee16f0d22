/*
 * Guides drags with a hand, either through a whole sum worked out from the cards held or for one
 * drag from the script. ShowGuide_Hand locks the other slots and starts WatchDrag, which unlocks
 * the card and gives it the callback for the next step. Once a slot takes the card, that callback
 * stops the watch and moves on. If the drag becomes impossible, the watch calls Finish instead.
 */
using static Sumfire.UI.GuideAdditionPage;

namespace Sumfire.UI;

// The steps in which a hand shows which card to drag where.
public sealed partial class BattleGuide
{
    private List<GuideHandParam> mGuideHandParamList = [];
    private int mGuideHandStep;
    private GuideHandCell? mGuideHandCell;
    private TimedTask? mHandWatch;

    private static Dictionary<int, Card?> OptionCards => CurRun.CardOptionMgr.OptionCardDic;

    private static GuideHandParam HandStep(int optionIdx, int answerIdx) =>
        new(OptionCards.GetValueOrDefault(optionIdx)?.Guid, optionIdx, answerIdx);

    private void ShowGuide_AdditionOperation()
    {
        var nums = OptionCards
            .Where(option => option.Value is { IsX: false })
            .ToDictionary(option => option.Key, option => option.Value?.Num ?? 0);
        foreach (var (answerIdx, answer) in CurRun.CardAnswerMgr.Dic)
        {
            // Takes the first slot that the hand can complete. With a target of 10 and a 3 already
            // placed, it looks for 7, such as 2 and 5. An empty result is passed over, as it
            // leaves nothing to drag.
            if (Algorithm.FindSubsetSum(nums, answer.SumNum - answer.CurSum()) is { Count: > 0 } terms)
            {
                mGuideHandParamList = [.. terms.Keys.Select(optionIdx => HandStep(optionIdx, answerIdx))];
                mGuideHandStep = 0;
                Add(new GuideAdditionPage()).SetData(new Param([.. Equation(terms, answerIdx)], NextGuide_Hand));
                return;
            }
        }

        Finish();
    }

    private IEnumerable<Cell> Equation(Dictionary<int, int> terms, int answerIdx)
    {
        var (answer, slotPos) = (CurRun.CardAnswerMgr.Dic[answerIdx], Table.AnswerSlots[answerIdx].CanvasPosition);
        IEnumerable<Cell> numbers =
        [
            .. answer.CardList.Select(placed => new Cell(ESymbol.Num, placed.Num, slotPos)),
            .. terms.Select(term => new Cell(ESymbol.Num, term.Value, Table.OptionSlots[term.Key].CanvasPosition)),
        ];
        // Each number gets a plus before it and Skip drops the first one, so 3, 2 and 5 give 3 + 2
        // + 5 = 10.
        return
        [
            .. numbers.SelectMany(number => new[] { new Cell(ESymbol.Add), number }).Skip(1),
            new Cell(ESymbol.Equal),
            new Cell(ESymbol.Num, answer.SumNum, slotPos),
        ];
    }

    /// <summary>After the last card the slot fires, and the end of its volley brings the next step.</summary>
    private void NextGuide_Hand()
    {
        HideGuide_Hand();
        if (mGuideHandStep < mGuideHandParamList.Count)
        {
            ShowGuide_Hand(mGuideHandParamList[mGuideHandStep++], NextGuide_Hand);
        }
        else if (!CurRun.CardAnswerMgr.Dic[mGuideHandParamList[^1].CardAnswerIdx].IsEliminat())
        {
            Finish();
        }
    }

    private void ShowGuide_DragCard(CardDragGuideContent drag) =>
        ShowGuide_Hand(HandStep(drag.CardOptionIdx, drag.CardAnswerIdx), NextGuide_ragCard);

    /// <summary>
    /// A single drag moves the script on at once, without waiting for a volley.
    /// </summary>
    private void NextGuide_ragCard()
    {
        HideGuide_Hand();
        GuideCheck();
    }

    private void ShowGuide_Hand(GuideHandParam step, Action cb)
    {
        HideGuide_Hand();
        var (cardGuid, optionIdx, answerIdx) = step;
        // The guid was noted when the step was made, so a place that is empty or holds another
        // card by now ends the guide.
        if (OptionCards.GetValueOrDefault(optionIdx) is not { } card || card.Guid != cardGuid)
        {
            Finish();
            return;
        }

        LockSlots(slot => slot != Table.AnswerSlots[answerIdx]);
        mGuideHandCell = Add(new GuideHandCell());
        mGuideHandCell.SetData(new(Table.OptionSlots[optionIdx].WorldPosition, Table.AnswerSlots[answerIdx].WorldPosition));
        mHandWatch = Tasks.StartBackground(WatchDrag(card, optionIdx, CurRun.CardAnswerMgr.Dic[answerIdx], cb));
    }

    private IEnumerable<Wait> WatchDrag(Card card, int optionIdx, CardAnswer answer, Action cb)
    {
        // A card that has just been drawn is not on the table yet.
        yield return Wait.Until(() => !IsPossible() || Table.GetCardDrag(card.Guid) is not null);
        if (Table.GetCardDrag(card.Guid) is { } view)
        {
            // Cards dealt during the guide come locked, so the one to drag is unlocked here.
            view.SetCanNotDrag(false);
            view.SetSucceedDragCallback(cb);
            // After a good drag the callback stops this task through HideGuide_Hand. Going on to
            // Finish is for a card that has left its place or that the slot no longer accepts.
            yield return Wait.Until(() => !IsPossible());
        }

        Finish();

        bool IsPossible() => OptionCards.GetValueOrDefault(optionIdx) == card && answer.CheckCard(card) == EErrorCode.Succeed;
    }

    /// <summary>
    /// Clears what the last step left. The watch stops first, so that it cannot end the guide
    /// during the change. Slots are unlocked, but the cards keep their own locks.
    /// </summary>
    private void HideGuide_Hand()
    {
        mHandWatch?.Stop();
        mGuideHandCell?.Destroy();
        foreach (var view in Table.Cards)
        {
            view.SetSucceedDragCallback(null);
        }

        LockSlots(_ => false);
    }

    private void LockSlots(Func<CardAnswerSlotView, bool> isLocked)
    {
        foreach (var slot in Table.AnswerSlots)
        {
            slot.CanNotDrag = isLocked(slot);
        }
    }

    /// <param name="CardGuid">None when the place in the hand is empty.</param>
    private sealed record GuideHandParam(string? CardGuid, int CardOptionIdx, int CardAnswerIdx);
}
