namespace Sumfire.Game.Engine;

/// <summary>An answer slot: it fires once its cards add up to its target exactly.</summary>
public sealed class CardAnswer(int sumNum, int cardMaxCnt)
{
    private const int MaxSumNum = 20;

    /// <summary>Left at 0: a slot is known by its key in <see cref="CardAnswerManager.Dic"/>.</summary>
    public int Idx { get; set; }

    /// <summary>The cards in the order they were placed.</summary>
    public List<Card> CardList { get; } = [];

    public int SumNum { get; set; } = Math.Min(sumNum, MaxSumNum);

    /// <summary>How much the stage conditions raised the target.</summary>
    public int SumNumOffset { get; set; }

    public int CardMaxCnt { get; set; } = cardMaxCnt;

    /// <summary>Places a card, or says why not. A wildcard takes the number that is missing.</summary>
    public EErrorCode AddCard(Card card)
    {
        if (CardList.Count >= CardMaxCnt)
        {
            return EErrorCode.ExceedMaxCardCount;
        }

        var missing = SumNum - CurSum();
        if (card.IsX)
        {
            card.Num = missing;
        }

        if (card.Num > missing)
        {
            return EErrorCode.ExceedTotalValue;
        }

        if (card.Num < missing && CardList.Count == CardMaxCnt - 1)
        {
            return EErrorCode.LastCardNotEquelTotalValue;
        }

        CardList.Add(card);
        return EErrorCode.Succeed;
    }

    public EErrorCode RemoveCard(string guid) =>
        CardList.RemoveAll(card => card.Guid == guid) > 0 ? EErrorCode.Succeed : EErrorCode.RemoveCardFormAnswerList;

    public bool IsEliminat() => CurSum() == SumNum;

    public void Reset() => CardList.Clear();

    public int CurSum() => CardList.Sum(card => card.Num);
}
