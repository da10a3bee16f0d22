/*
 * Shows one answer slot and keeps the views of the cards in it, while CurRun decides which cards
 * may enter and when the slot fires. A dropped card goes to AddCard, which asks CurRun first and
 * changes the view only on a yes. CheckEliminatCards then asks CurRun to fire. SetTotalNum builds
 * an empty gauge; AddCard and RemoveCard then keep it at the sum of the cards in mCards.
 */
namespace Sumfire.UI;

/// <summary>A slot's place in its row, and how many cards it takes.</summary>
public sealed record CardSlotParam(int Idx, int CardMaxCnt);

/// <summary>One answer slot: its target, the gauge of its sum, and the places of the cards that were dropped on it.</summary>
public sealed class CardAnswerSlotView : Node
{
    public const float CardZoom = 0.8f;

    private const float CardX = -10;
    private const float FirstCardY = 49;
    private const float CardPitch = 53;
    private const float ReorderDelay = 0.5f;
    private const float ReorderDuration = 0.2f;

    private static readonly BoxStyle TrayBox = new(Palette.Ink.WithOpacity(0.8f), 16, Palette.Raised, 2);

    private readonly List<CardDrag> mCards = [];
    private readonly CardSlotParam mParam;
    private readonly Node _BeSelectedFlag;
    private readonly Node _RightFlag;
    private readonly Node _RightFlag2;
    private readonly Node _Plate;

    public CardAnswerSlotView(CardSlotParam param)
    {
        mParam = param;
        // The width equals the step between columns in CardTable.CreateCardSlot, so neighbouring
        // slots meet without a gap.
        Size = new Vector2(GamePlayPanel.WIDTH + GamePlayPanel.SPACING_X, 366);
        this.With(
            Tray(TrayBox),
            _BeSelectedFlag = Tray(Lit(Palette.Hint)).Hidden(),
            _RightFlag = Tray(Lit(Palette.Gold)).Hidden(),
            Style.Vacancy(CardArt.Size.X * CardZoom - 4, CardArt.Size.Y * CardZoom - 4).At(PlaceOf(0)),
            LimitSign(param.CardMaxCnt).At(CardX, -152),
            CardSumView = new CardSumView().Sized(12, 280).At(49, -29),
            _Plate = new Box(Style.PaperBox).Sized(88, 58).At(0, 154).With(
                TotalNumText = Style.Print(size: 40),
                _RightFlag2 = Style.Picture(PropArt.Tick, 40).At(42, 18).Hidden()));
    }

    public Text TotalNumText { get; }

    public CardSumView CardSumView { get; }

    /// <summary>The cards in the order in which they came.</summary>
    public IReadOnlyList<CardDrag> CardDragViewList => mCards;

    public int TotalNum { get; private set; }

    public bool IsSelected => _BeSelectedFlag.IsVisible;

    /// <summary>A locked slot takes no card and does not light up under one.</summary>
    public bool CanNotDrag { get; set; }

    public CardSlotParam GetParam() => mParam;

    public void SetTotalNum(int num, bool isOffset)
    {
        TotalNum = num;
        TotalNumText.Content = Numerals.Of(num);
        TotalNumText.Color = isOffset ? SKColors.Red : SKColors.Black;
        CardSumView.SetData(num);
    }

    /// <summary>Offers the card to the engine, which explains a refusal itself.</summary>
    public bool AddCard(int optionIdx, CardDrag cardDragView)
    {
        var card = cardDragView.Card;
        // Nothing is changed before this answer, so a refused card stays just as it came.
        if (!CurRun.IsPutAnswerCard(mParam.Idx, card))
        {
            return false;
        }

        Sounds.PlayLoadBulletAudio();
        mCards.Add(cardDragView);
        // This gives the card its AnsIdx, by which CardTable tells it from the hand, and runs its
        // Callback.
        cardDragView.SlotParam = mParam;
        cardDragView.SetCanNotDrag(true);
        // The card must be in mCards by now, as GetCurCardPos takes the place of the last one.
        // SnapTo moves the card itself at once and only its picture glides, so PutAnswerCard gets
        // the final position.
        cardDragView.SnapTo(GetCurCardPos(), CardZoom);
        CardSumView.Add(card.Num);
        _Plate.PunchScale(0.14f, 0.25f);
        CurRun.PutAnswerCard(mParam.Idx, optionIdx, card, cardDragView.WorldPosition);
        return true;
    }

    /// <summary>
    /// Destroys the view, so CardTable.Card2Tarsh takes it out of its own list first.
    /// </summary>
    public void RemoveCard(string guid, bool isReorder)
    {
        if (mCards.Find(view => view.GetCardGuid() == guid) is { } removed)
        {
            mCards.Remove(removed);
            removed.Destroy();
        }

        // Counts the remaining cards afresh: with a target of 10 and cards 3 and 4 left, the lack
        // is 3 and the gauge shows 7.
        CardSumView.SetCurSum(TotalNum - GetLackTotalNum());
        if (isReorder)
        {
            foreach (var (idx, view) in mCards.Index())
            {
                view.TweenMove(GetPos(idx), ReorderDuration).WithEase(Ease.Linear).WithDelay(ReorderDelay);
            }
        }
    }

    /// <summary>Fires the slot if its sum is reached.</summary>
    public bool CheckEliminatCards(int ansIdx)
    {
        // The index comes from the caller, not from mParam, so it must be this slot's own or the
        // wrong slot lights up.
        var isFired = CurRun.CheckEliminatAnswerCards(ansIdx);
        if (isFired)
        {
            ShowRightFlag();
        }

        return isFired;
    }

    public void ShowRightFlag()
    {
        _RightFlag.IsVisible = _RightFlag2.IsVisible = true;
        _RightFlag2.PunchScale(0.6f, 0.4f);
    }

    public void HideRightFlag() => _RightFlag.IsVisible = _RightFlag2.IsVisible = false;

    public void BeSelected(bool isSelected)
    {
        if (!CanNotDrag)
        {
            _BeSelectedFlag.IsVisible = isSelected;
        }
    }

    /// <summary>
    /// Zero when the target is met, negative when the cards exceed it. CardTable lights the hand
    /// cards whose number equals this.
    /// </summary>
    public int GetLackTotalNum()
    {
        var lack = TotalNum;
        foreach (var view in mCards)
        {
            lack -= view.Card.Num;
        }

        return lack;
    }

    /// <summary>The world position of a card's place.</summary>
    public Vector2 GetPos(int idx) => ToCanvas(PlaceOf(idx)) / GameApp.WorldUnit;

    /// <summary>
    /// Needs at least one card: an empty list would give index -1, one pitch above the first place.
    /// </summary>
    public Vector2 GetCurCardPos() => GetPos(mCards.Count - 1);

    /// <summary>The world position of the slot's mouth.</summary>
    public Vector2 GetEndPos() => _Plate.WorldPosition;

    /// <summary>Forgets the cards without touching their views.</summary>
    public void Reset()
    {
        // The views are still on the table; CardTable flies them off or destroys them after this
        // call.
        mCards.Clear();
        ClearSum();
    }

    public void Clear() => Reset();

    public void ClearSum() => CardSumView.Reset();

    /// <summary>
    /// Places run downwards: index 0 is at y 49, 1 at -4 and 2 at -57.
    /// </summary>
    private static Vector2 PlaceOf(int idx) => new(CardX, FirstCardY - idx * CardPitch);

    private static Box Tray(BoxStyle style) => new Box(style).Sized(130, 332).At(0, -17);

    private static BoxStyle Lit(SKColor color) => new(color.WithOpacity(0.12f), TrayBox.Radius, color, 4);

    private static Row LimitSign(int cardMaxCnt) => new Row(spacing: 4)
        .With(Style.Picture(PropArt.Lock, 26), Style.Bold($"限{cardMaxCnt}张", 18, Palette.DimText))
        .Set(sign => sign.IsVisible = cardMaxCnt != GameDefine.ANSWER_CARD_MAX_CNT);
}
