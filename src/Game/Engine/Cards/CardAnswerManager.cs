namespace Sumfire.Game.Engine;

/// <summary>The answer slots of one fight, one for each column of the grid.</summary>
public sealed class CardAnswerManager
{
    private readonly Random mRandom;

    /// <summary>No slots, as before the first fight.</summary>
    public CardAnswerManager(Random random) => mRandom = random;

    public CardAnswerManager(LevelInfo info, CarbonContext ctx, Random random)
        : this(random)
    {
        var targets = GetRandomAnswerList(info.AnswerSumNumMin, info.AnswerSumNumMax, Map.COLUMN, info.AnswerSumNumRepeatCnt);
        foreach (var (column, target) in targets.Index())
        {
            Dic[column] = new CardAnswer(target + ctx.AnswerSumNumOffset, ctx.AnswerCardMaxCnt)
            {
                SumNumOffset = ctx.AnswerSumNumOffset,
            };
        }
    }

    /// <summary>The slots by column.</summary>
    public Dictionary<int, CardAnswer> Dic { get; } = [];

    /// <summary>Every placed card, column by column in placing order.</summary>
    public IEnumerable<Card> AllCards => Dic.Values.SelectMany(slot => slot.CardList);

    /// <summary>Draws targets that differ, but for the repeats asked for and those a narrow range forces.</summary>
    public List<int> GetRandomAnswerList(int minAns, int maxAns, int needCnt, int repeatCnt)
    {
        var candidates = Enumerable.Range(minAns, maxAns - minAns + 1).ToList();
        var distinctCnt = Math.Clamp(needCnt - repeatCnt, 1, candidates.Count);
        List<int> targets = [];
        while (targets.Count < distinctCnt)
        {
            var idx = mRandom.Next(0, candidates.Count);
            targets.Add(candidates[idx]);
            candidates.RemoveAt(idx);
        }

        while (targets.Count < needCnt)
        {
            targets.Add(targets[mRandom.Next(0, targets.Count)]);
        }

        return targets;
    }

    public Card? GetCard(string guid) => AllCards.FirstOrDefault(card => card.Guid == guid);

    public Card? RandomCardFromAllAnswerCard(IReadOnlyCollection<string> cullingCardGuidList)
    {
        var cards = AllCards.Where(card => !cullingCardGuidList.Contains(card.Guid)).ToList();
        return cards.Count == 0 ? null : cards[mRandom.Next(0, cards.Count)];
    }

    public void RemoveCard(string guid)
    {
        foreach (var slot in Dic.Values)
        {
            slot.RemoveCard(guid);
        }
    }
}
