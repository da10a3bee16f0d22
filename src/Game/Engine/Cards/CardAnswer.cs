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
        var code = CheckCard(card);
        if (code == EErrorCode.Succeed)
        {
            card.Num = NumOf(card);
            CardList.Add(card);
        }

        return code;
    }

    /// <summary>What placing the card would answer.</summary>
    public EErrorCode CheckCard(Card card) => (SumNum - CurSum() - NumOf(card)) switch
    {
        _ when CardList.Count >= CardMaxCnt => EErrorCode.ExceedMaxCardCount,
        < 0 => EErrorCode.ExceedTotalValue,
        > 0 when CardList.Count == CardMaxCnt - 1 => EErrorCode.LastCardNotEquelTotalValue,
        _ => EErrorCode.Succeed,
    };

    public EErrorCode RemoveCard(string guid) =>
        CardList.RemoveAll(card => card.Guid == guid) > 0 ? EErrorCode.Succeed : EErrorCode.RemoveCardFormAnswerList;

    public bool IsEliminat() => CurSum() == SumNum;

    public void Reset() => CardList.Clear();

    public int CurSum()
    {
        var sum = 0;
        foreach (var card in CardList)
        {
            sum = checked(sum + card.Num);
        }

        return sum;
    }

    private int NumOf(Card card) => card.IsX ? SumNum - CurSum() : card.Num;
}
