namespace Sumfire.Game.Engine;

/// <summary>One row of a bag's statistics: how many such cards it began with and how many it holds now.</summary>
public sealed record CardTongJi(ECardTongJiType TongJiType, int OrginCnt, int CurCntInBag, bool IsStaticData = false)
{
    public int CurCntInPool { get; init; }

    /// <summary>The rows of a running bag.</summary>
    public static List<CardTongJi> Of(CardOptionManager bag) =>
        [.. from type in Enum.GetValues<ECardTongJiType>()
            select new CardTongJi(type, OriginCnt(bag, type), Count(bag.AllCards, type))];

    /// <summary>The rows of a fixed list of cards, such as a bag shown in a menu.</summary>
    public static List<CardTongJi> Of(IReadOnlyCollection<Card> cards) =>
        [.. from type in Enum.GetValues<ECardTongJiType>()
            let cnt = Count(cards, type)
            select new CardTongJi(type, cnt, cnt, IsStaticData: true)];

    private static int OriginCnt(CardOptionManager bag, ECardTongJiType type) => type switch
    {
        ECardTongJiType.BulletType_StraightLine => bag.OriginBulletType2CntDic[EBulletType.StraightLine],
        ECardTongJiType.BulletType_Parabola => bag.OriginBulletType2CntDic[EBulletType.Parabola],
        ECardTongJiType.BulletType_Laser => bag.OriginBulletType2CntDic[EBulletType.Laser],
        ECardTongJiType.XCard => bag.OriginXCardCnt,
        ECardTongJiType.FaceCard => bag.OriginFaceCardCnt,
        ECardTongJiType.ImpressionCard => bag.OriginImpressionCardCnt,
        _ => bag.OriginCardCnt,
    };

    private static int Count(IEnumerable<Card> cards, ECardTongJiType type) => cards.Count(card => type switch
    {
        ECardTongJiType.BulletType_StraightLine => card.Bullet.Type == EBulletType.StraightLine,
        ECardTongJiType.BulletType_Parabola => card.Bullet.Type == EBulletType.Parabola,
        ECardTongJiType.BulletType_Laser => card.Bullet.Type == EBulletType.Laser,
        ECardTongJiType.XCard => card.IsX,
        ECardTongJiType.FaceCard => card.Face is not null,
        ECardTongJiType.ImpressionCard => card.Impression is not null,
        _ => true,
    });
}

/// <summary>Which cards a row of statistics counts.</summary>
public enum ECardTongJiType
{
    All = 1,
    BulletType_StraightLine = 2,
    BulletType_Parabola = 3,
    BulletType_Laser = 4,
    XCard = 7,
    FaceCard = 8,
    ImpressionCard = 9,
}
