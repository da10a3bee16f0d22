/*
 * Answers questions about the whole bag by walking AllCards, so drawn cards count as well as those
 * still in the pool. Nothing is cached: each call sees the cards and the statuses as they are at
 * that moment. The exception is the list of bullet types, which comes from the counts taken when
 * the bag was built.
 */
namespace Sumfire.Game.Engine;

// What the bag holds, for the effects and the screens that ask.
public sealed partial class CardOptionManager
{
    public void AddECardStatus(ECardStatus status) => CardStatusList.Add(status);

    /// <summary>
    /// Takes out one entry only, so a status granted by two effects stays in force until both have
    /// been removed.
    /// </summary>
    public void RemoveECardStatus(ECardStatus status) => CardStatusList.Remove(status);

    /// <summary>A status can make a card both small and big; a wildcard is never either.</summary>
    public bool IsECardNumBigSmall(Card card, ECardNumBigSmall eType) => !card.IsX && (eType, card.Num) switch
    {
        (ECardNumBigSmall.Small, < Card.SMALL_NUM) or (ECardNumBigSmall.Big, > Card.BIG_NUM) => true,
        (ECardNumBigSmall.Small, > Card.BIG_NUM) => CardStatusList.Contains(ECardStatus.Num_BigIsSmall),
        (ECardNumBigSmall.Big, < Card.SMALL_NUM) => CardStatusList.Contains(ECardStatus.Num_SmallIsBig),
        _ => false,
    };

    public int GetCardCntByBulletType(EBulletType type) => AllCards.Count(card => card.Bullet.Type == type);

    /// <summary>
    /// A wildcard counts under the number it last took, so one that filled a gap of 5 is a 5 here,
    /// although it is neither small nor big.
    /// </summary>
    public int GetCardCntByNum(int num) => AllCards.Count(card => card.Num == num);

    public int GetXCardCnt() => AllCards.Count(card => card.IsX);

    /// <summary>
    /// A 4 or a 5 falls in neither group, and with a status in force a 2 can be counted in both.
    /// </summary>
    public int GetNumTypeCardCnt(ECardNumBigSmall eType) => AllCards.Count(card => IsECardNumBigSmall(card, eType));

    public int GetImpressionCardCnt() => AllCards.Count(card => card.Impression is not null);

    public int GetFaceCardCnt() => AllCards.Count(card => card.Face is not null);

    /// <summary>
    /// A card without a chip yields null here, which equals no type, so asking for None does not
    /// count the bare cards.
    /// </summary>
    public int GetImpressionCardCntByType(EImpressionType type) =>
        AllCards.Count(card => card.Impression?.GetImpressionType() == type);

    public int GetFaceCardCntByType(EFaceType type) => AllCards.Count(card => card.Face?.GetFaceType() == type);

    public List<Card> GetCardListByBulletType(EBulletType type) => [.. AllCards.Where(card => card.Bullet.Type == type)];

    public List<Card> GetCardListImpressionNotNull() => [.. AllCards.Where(card => card.Impression is not null)];

    /// <summary>The bullet type of a bag that was built from one type alone.</summary>
    public List<EBulletType> GetCantWeakenessBulletTypeList()
    {
        List<EBulletType> types = [.. OriginBulletType2CntDic.Where(entry => entry.Value != 0).Select(entry => entry.Key)];
        // Starting counts of 8, 0 and 0 give that one type; 8, 8 and 0, or an empty bag, give an
        // empty list.
        return types.Count == 1 ? types : [];
    }
}
