/*
 * Builds cards from bag configurations, from fixed values or from random draws. Each card meant
 * for a run passes through CreateCard, which applies the ability first and then the chip and face,
 * while the menus get plain cards that touch no engine. BuildBag fills the draw pool when a run
 * starts and then records the counts that later statistics compare with. The random choices made
 * here come from SrlzRandom, so the order of draws decides what a seed produces.
 */
namespace Sumfire.Game.Engine;

// Making cards, and the bag that a run starts with.
public sealed partial class CardOptionManager
{
    /// <summary>
    /// Exclusive upper bound of a draw that is cast to the enum: values 0 to 4 can come up, and a
    /// type numbered higher stays out of random cards until this is raised.
    /// </summary>
    private const int RandomImpressionTypeCnt = 5;
    private const int RandomFaceTypeCnt = 4;

    /// <summary>The base attack of a new bullet.</summary>
    public static IReadOnlyDictionary<EBulletType, int> OriginBulletType2AtkCntDic { get; } = new Dictionary<EBulletType, int>
    {
        [EBulletType.StraightLine] = 1,
        [EBulletType.Parabola] = 2,
        [EBulletType.Laser] = 1,
    };

    /// <summary>The plain cards that a bag starts with, for the menus to show.</summary>
    public static List<Card> GetCardListByBagId(int bagId, Sources sources) =>
        [.. ContentsOf(CfgManager.Instance.GetCardBagCfg(bagId, 0))
            .Select(entry => new Card(entry.Num, NewBullet(entry.BulletType), entry.IsX, sources))];

    /// <summary>Makes a card for this run, with its ability bonus; the caller puts it into the bag.</summary>
    public Card CreateCard(
        GameEngine engine,
        int num,
        Bullet bullet,
        bool isX,
        EImpressionType impType = EImpressionType.None,
        EFaceType faceType = EFaceType.None)
    {
        var card = new Card(num, bullet, isX, engine.Sources);
        // Runs while the card has neither chip nor face, so the ability cannot depend on them.
        engine.FiletAbility(card);
        card.SetImpressionType(engine, impType);
        card.SetFaceType(engine, faceType);
        return card;
    }

    public Card GetXCard(GameEngine engine) => CreateCard(engine, 0, NewRandomBullet(), isX: true);

    public Card GetFixedCard(GameEngine engine, int num, EBulletType type) =>
        CreateCard(engine, num, NewBullet(type), isX: false);

    /// <summary>
    /// Makes needCnt cards that are never created as wildcards, and leaves the bag unchanged; a
    /// count of 0 gives an empty list.
    /// </summary>
    public List<Card> GetRandomCardListByFree(
        GameEngine engine, int needCnt, bool isMustHaveImpression = false, bool isMustHaveFace = false)
    {
        List<Card> cards = [];
        while (cards.Count < needCnt)
        {
            // The upper bound is exclusive, hence the + 1: numbers run from 1 to 8.
            var num = SrlzRandom.Next(MinValue, MaxValue + 1);
            var bullet = NewRandomBullet();
            // A forced chip skips the roll and so spends one draw fewer, which shifts the draws
            // that follow.
            var impType = isMustHaveImpression || Rolls(CurHaveImpressionPercent)
                ? (EImpressionType)SrlzRandom.Next(0, RandomImpressionTypeCnt)
                : EImpressionType.None;
            var faceType = isMustHaveFace || Rolls(CurHaveFacePercent)
                ? (EFaceType)SrlzRandom.Next(0, RandomFaceTypeCnt)
                : EFaceType.None;
            cards.Add(CreateCard(engine, num, bullet, isX: false, impType, faceType));
        }

        return cards;
    }

    /// <summary>
    /// Each listed bullet type adds a suit of 8, so two types and three single cards make 19. No
    /// card is created for this.
    /// </summary>
    public static int CardCntOf(CardBagCfg bag) => ContentsOf(bag).Count();

    /// <summary>
    /// Throws for a type that is missing from the attack table, so a new bullet type needs an entry
    /// there.
    /// </summary>
    private static Bullet NewBullet(EBulletType type) => new(type, OriginBulletType2AtkCntDic[type]);

    /// <summary>
    /// Lazy: suits come first, then the single cards, and a missing bag counts as one without
    /// cards.
    /// </summary>
    private static IEnumerable<CardCfg> ContentsOf(CardBagCfg? bag) =>
        bag is null ? [] : bag.BulletTypeList.SelectMany(SuitOf).Concat(bag.CardCfgList);

    private static IEnumerable<CardCfg> SuitOf(EBulletType type) =>
        Enumerable.Range(MinValue, MaxValue - MinValue + 1).Select(num => new CardCfg { BulletType = type, Num = num });

    private Bullet NewRandomBullet() => NewBullet((EBulletType)SrlzRandom.Next(0, (int)EBulletType.Max));

    private bool Rolls(float chance) => chance * 100 >= SrlzRandom.Next(0, 100);

    private void BuildBag(GameEngine engine)
    {
        // An unknown BagId falls back to the default bag; if that is missing too, the bag stays
        // empty.
        var bag = CfgManager.Instance.GetCardBagCfg(BagId, 0) ?? CfgManager.Instance.GetCardBagCfg(DefaultBagId, 0);
        foreach (var entry in ContentsOf(bag))
        {
            DrawCardPool.Add(CreateCard(engine, entry.Num, NewBullet(entry.BulletType), entry.IsX));
            OriginBulletType2CntDic[entry.BulletType]++;
        }

        // These counts walk AllCards, so they must wait until the pool is full.
        OriginNumType2CntDic[ECardNumBigSmall.Big] = GetNumTypeCardCnt(ECardNumBigSmall.Big);
        OriginNumType2CntDic[ECardNumBigSmall.Small] = GetNumTypeCardCnt(ECardNumBigSmall.Small);
        OriginXCardCnt = GetXCardCnt();
        OriginFaceCardCnt = GetFaceCardCnt();
        OriginImpressionCardCnt = GetImpressionCardCnt();
    }
}
