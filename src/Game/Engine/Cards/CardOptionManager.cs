using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>The bag of a run: the cards that wait in the draw pool, those that were drawn, and the hand.</summary>
public sealed partial class CardOptionManager
{
    public const int MinValue = 1;
    public const int MaxValue = 8;
    public const int OPTION_DEFAULT_CNT = 3;
    public const int OPTION_MAX_CNT = 5;
    public const int OPTION_MIN_CNT = 1;
    public const float HAVE_IMPRESSION_PERCENT = 0.2f;
    public const float HAVE_FACE_PERCENT = 0.2f;

    /// <summary>How many undrawn cards earn one gold after a fight.</summary>
    public const int REMAINING_RATE = 7;

    private const int DefaultBagId = 1;

    private static readonly EAtkSource[] SourcesSpentByRecycling =
        [EAtkSource.Equip, EAtkSource.Impression, EAtkSource.Face, EAtkSource.LevelDifficult];

    /// <summary>An empty bag, for a save to fill.</summary>
    public CardOptionManager()
    {
    }

    public CardOptionManager(GameEngine engine, int seed, int bagId)
    {
        SrlzRandom = new SerializableRandom(seed);
        BagId = bagId;
        BuildBag(engine);
    }

    public int BagId { get; init; } = DefaultBagId;

    [JsonRequired]
    public List<Card> DrawCardPool { get; init; } = [];

    /// <summary>The hand by option slot; an empty slot holds null.</summary>
    public Dictionary<int, Card?> OptionCardDic { get; init; } = [];

    /// <summary>The drawn cards: in the hand, in an answer slot or fired.</summary>
    [JsonRequired]
    public List<Card> UsedCardPool { get; init; } = [];

    public EGamePattern EGamePattern { get; init; } = EGamePattern.FiniteCard;

    public int OptionCnt { get; set; } = OPTION_DEFAULT_CNT;

    public int OriginCardCnt => OriginBulletType2CntDic.Values.Sum();

    public Dictionary<EBulletType, int> OriginBulletType2CntDic { get; } = new()
    {
        [EBulletType.StraightLine] = 0,
        [EBulletType.Parabola] = 0,
        [EBulletType.Laser] = 0,
    };

    public Dictionary<ECardNumBigSmall, int> OriginNumType2CntDic { get; } = new()
    {
        [ECardNumBigSmall.Big] = 0,
        [ECardNumBigSmall.Small] = 0,
    };

    [JsonProperty]
    public int OriginXCardCnt { get; private set; }

    [JsonProperty]
    public int OriginFaceCardCnt { get; private set; }

    [JsonProperty]
    public int OriginImpressionCardCnt { get; private set; }

    /// <summary>Holds a status once for each effect that grants it.</summary>
    public List<ECardStatus> CardStatusList { get; init; } = [];

    public float CurHaveImpressionPercent { get; set; } = HAVE_IMPRESSION_PERCENT;

    public float CurHaveFacePercent { get; set; } = HAVE_FACE_PERCENT;

    /// <summary>The cards that the tutorial deals before any other.</summary>
    public List<GuideCard> GuideCardList { get; set; } = [];

    /// <summary>The guids of the cards that lie on top of the draw pool.</summary>
    public List<string> TopCardList { get; set; } = [];

    [JsonRequired]
    public SerializableRandom SrlzRandom { get; set; } = new(0);

    /// <summary>The whole bag, the draw pool first.</summary>
    [JsonIgnore]
    public IEnumerable<Card> AllCards => DrawCardPool.Concat(UsedCardPool);

    public static void Shuffle<T>(Random random, IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var idx = random.Next(0, last + 1);
            (list[idx], list[last]) = (list[last], list[idx]);
        }
    }

    public int DrawPoolCount() => DrawCardPool.Count;

    public int AllCardPoolCount() => DrawCardPool.Count + UsedCardPool.Count;

    public int GetRemainingCardsGoldCnt(int rateCnt) => rateCnt == 0 ? 0 : DrawPoolCount() / rateCnt;

    public Card? GetCardByGuid(string guid) => AllCards.FirstOrDefault(card => card.Guid == guid);

    /// <summary>The option slot that holds the card, or -1.</summary>
    public int GetOptionCardIdx(string guid) => FindOptionIdx(card => card?.Guid == guid);

    /// <summary>The first option slot without a card, or -1.</summary>
    public int GetEmptySlotOptionIdx() => FindOptionIdx(card => card is null);

    /// <summary>Changes the size of the hand within its bounds and returns the change that was made.</summary>
    public int AddCardOptionCnt(int offset)
    {
        var before = OptionCnt;
        OptionCnt = Math.Clamp(before + offset, OPTION_MIN_CNT, OPTION_MAX_CNT);
        return OptionCnt - before;
    }

    /// <summary>Deals a new hand.</summary>
    public Dictionary<int, Card?> InitPop(int needCnt)
    {
        OptionCardDic.Clear();
        for (var optionIdx = 0; optionIdx < needCnt; optionIdx++)
        {
            Pop(optionIdx);
        }

        return OptionCardDic;
    }

    /// <summary>Refills an option slot; an empty pool leaves it empty.</summary>
    public Card? Pop(int optionIdx) => OptionCardDic[optionIdx] = DrawCardPool.Count > 0 ? DrawCard() : null;

    public Card DrawCard()
    {
        var card = NextGuideCard() ?? NextTopCard() ?? DrawCardPool[SrlzRandom.Next(0, DrawCardPool.Count)];
        DrawCard2UsedCard([card]);
        return card;
    }

    public void DrawCard2UsedCard(IEnumerable<Card> cards)
    {
        foreach (var card in cards.ToList())
        {
            if (DrawCardPool.Remove(card))
            {
                UsedCardPool.Add(card);
            }
        }
    }

    /// <summary>Picks different cards, which stay in the pool.</summary>
    public List<Card> GetRandomCardListInDrawPool(int cnt)
    {
        List<Card> left = [.. DrawCardPool];
        List<Card> picked = [];
        while (picked.Count < cnt && left.Count > 0)
        {
            var idx = SrlzRandom.Next(0, left.Count);
            picked.Add(left[idx]);
            left.RemoveAt(idx);
        }

        return picked;
    }

    /// <summary>Returns every drawn card to the pool. The hand still shows its cards until it is dealt again.</summary>
    public void ResetDrawCardPool()
    {
        TopCardList.Clear();
        DrawCardPool.AddRange(UsedCardPool);
        UsedCardPool.Clear();
    }

    /// <summary>
    /// Returns the spent cards to the pool as recycling does, with their bonuses for one play used up: a card would otherwise
    /// come back with the bonus of its last play and gain it once more. The cards on the table stay drawn, or they could be
    /// drawn a second time.
    /// </summary>
    public void RecycleSpentCards(IReadOnlyCollection<Card> onTable)
    {
        foreach (var card in UsedCardPool.Except(onTable))
        {
            SpendBonuses(card);
        }

        ResetDrawCardPool();
        DrawCard2UsedCard(onTable);
    }

    public void RecycleCard(string cardGuid)
    {
        if (UsedCardPool.Find(used => used.Guid == cardGuid) is not { } card)
        {
            return;
        }

        SpendBonuses(card);
        UsedCardPool.Remove(card);
        DrawCardPool.Add(card);
    }

    public void AddCardToDrawPool(GameEngine engine, Card card)
    {
        DrawCardPool.Add(card);
        engine.Enqueue(new RefreshCardBagGameCommand());
    }

    public void RemoveCardByGuid(string guid)
    {
        DrawCardPool.RemoveAll(card => card.Guid == guid);
        UsedCardPool.RemoveAll(card => card.Guid == guid);
    }

    private static void SpendBonuses(Card card)
    {
        foreach (var source in SourcesSpentByRecycling)
        {
            card.Bullet.CleanAtkBySource(source, EAtkEffectRange.Once);
        }
    }

    private int FindOptionIdx(Func<Card?, bool> match) =>
        OptionCardDic.Where(slot => match(slot.Value)).Select(slot => slot.Key).FirstOrDefault(-1);

    private Card? NextGuideCard() =>
        TakeWish(GuideCardList, (card, guide) => card.Bullet.Type == guide.BulletType && card.Num == guide.Num);

    private Card? NextTopCard() => TakeWish(TopCardList, (card, guid) => card.Guid == guid);

    /// <summary>Uses up the first wish of a list, whether or not the pool can grant it.</summary>
    private Card? TakeWish<T>(List<T> wishes, Func<Card, T, bool> grants)
    {
        if (wishes is not [var wish, ..])
        {
            return null;
        }

        wishes.RemoveAt(0);
        return DrawCardPool.Find(card => grants(card, wish));
    }

    /// <summary>A save holds the cards of the hand twice; they must be the bag's own again.</summary>
    [OnDeserialized]
    private void RejoinHand(StreamingContext context)
    {
        foreach (var (optionIdx, copy) in OptionCardDic.ToList())
        {
            OptionCardDic[optionIdx] = copy is null ? null : GetCardByGuid(copy.Guid);
        }
    }
}
