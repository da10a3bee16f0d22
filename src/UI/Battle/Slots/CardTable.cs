namespace Sumfire.UI;

/// <summary>The lower half of the battle screen: the answer slots, the hand, and every card that lies on them.</summary>
public sealed partial class CardTable : Node
{
    private const float AnswerSlotY = -132;
    private const float HandWidth = 412;
    private const float HandGap = 6;
    private const float LargestHandZoom = 0.94f;

    private static readonly Vector2 HandCenter = new(-10, -440);

    private readonly List<CardOptionSlotView> mCardSoltList = [];
    private readonly List<CardAnswerSlotView> mCardAnswerSlotList = [];
    private readonly List<CardDrag> mCardDragList = [];

    // What each slot with a monster before it still lacks; kept, as it is counted again after every volley and deal.
    private readonly List<int> mLacks = [];
    private readonly Node _CardAnswerSlotContent = new();
    private readonly Node _CardOptionSlotContent = new();
    private readonly Node _CardDragContent = new();

    /// <summary>Just off the screen: discarded cards fly there, and new ones wait there for their turn.</summary>
    private readonly Node _CardOptionGarbage = new Node().At(420, -440);

    public CardTable() => this.With(_CardAnswerSlotContent, _CardOptionSlotContent, _CardOptionGarbage, _CardDragContent);

    public IReadOnlyList<CardOptionSlotView> OptionSlots => mCardSoltList;

    public IReadOnlyList<CardAnswerSlotView> AnswerSlots => mCardAnswerSlotList;

    /// <summary>The cards in play, in the order in which they were dealt.</summary>
    public IReadOnlyList<CardDrag> Cards => mCardDragList;

    public CardDrag? GetCardDrag(string guid)
    {
        foreach (var view in mCardDragList)
        {
            if (view.GetCardGuid() == guid)
            {
                return view;
            }
        }

        return null;
    }

    public void Clear()
    {
        mCardSoltList.Clear();
        mCardAnswerSlotList.Clear();
        mCardDragList.Clear();
        _CardAnswerSlotContent.DestroyChildren();
        _CardOptionSlotContent.DestroyChildren();
        _CardDragContent.DestroyChildren();
    }

    public IEnumerable<Wait> CreateCardSlot()
    {
        var answers = CurRun.CardAnswerMgr.Dic;
        var middleX = answers.Count % 2 == 0 ? GamePlayPanel.WIDTH / 2 : 0;
        foreach (var (idx, answer) in answers)
        {
            var x = middleX + (GamePlayPanel.WIDTH + GamePlayPanel.SPACING_X) * (idx - answers.Count / 2);
            var slot = new CardAnswerSlotView(new CardSlotParam(idx, answer.CardMaxCnt)).At(x, AnswerSlotY);
            slot.SetTotalNum(answer.SumNum, answer.SumNumOffset != 0);
            mCardAnswerSlotList.Add(_CardAnswerSlotContent.Add(slot));
            slot.SlideIn(0.26f, Ease.OutBack, delay: idx * 0.06f);
        }

        yield return Wait.Frame;
        AddCardOptionCnt(CurRun.CardOptionMgr.OptionCnt);
        yield return Wait.Seconds(0.4f);
    }

    public void AddCardOptionCnt(int offset)
    {
        var count = Math.Max(0, mCardSoltList.Count + offset);
        while (mCardSoltList.Count < count)
        {
            mCardSoltList.Add(_CardOptionSlotContent.Add(new CardOptionSlotView()));
        }

        while (mCardSoltList.Count > count)
        {
            mCardSoltList[^1].Destroy();
            mCardSoltList.RemoveAt(mCardSoltList.Count - 1);
        }

        ArrangeHand();
    }

    /// <summary>Puts a card back on its place in the hand at once.</summary>
    public void ReturnToHand(CardDrag view)
    {
        var slot = mCardSoltList[view.Pamra.OptionIdx];
        view.JumpTo(slot.WorldPosition, slot.Zoom);
    }

    /// <summary>Lights the cards of the hand that would complete a slot which still faces a monster.</summary>
    public void CheckOptionCardHeightLight()
    {
        if (!GameMgr.SettingMgr.IsHelp_HeightLightEliminatOptionCard)
        {
            return;
        }

        mLacks.Clear();
        for (var column = 0; column < mCardAnswerSlotList.Count; column++)
        {
            if (!CurRun.MapMgr.IsColumnAllEnemyDead(column))
            {
                mLacks.Add(mCardAnswerSlotList[column].GetLackTotalNum());
            }
        }

        foreach (var view in mCardDragList)
        {
            view.CardView.HeightLight(view.IsCanDrag() && mLacks.Contains(view.Card.Num));
        }
    }

    private void ArrangeHand()
    {
        var count = mCardSoltList.Count;
        var pitch = Math.Min(CardArt.Size.X + HandGap, (HandWidth + HandGap) / Math.Max(1, count));
        foreach (var (idx, slot) in mCardSoltList.Index())
        {
            slot.Zoom = Math.Min(LargestHandZoom, (pitch - HandGap / 2) / CardArt.Size.X);
            slot.Position = HandCenter + new Vector2((idx - (count - 1) / 2f) * pitch, 0);
        }
    }
}
