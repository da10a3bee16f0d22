/*
 * Numbers the protocol kinds from 1 to 18, with 0 for none. Passive and active kinds share the one
 * run of numbers, so how a protocol is used can't be read from its value; EProtocolUseType
 * expresses that.
 */
namespace Sumfire.Game.Config;

/// <summary>The kinds of protocol.</summary>
public enum EProtocolType
{
    None = 0,
    ChangeBulletTypeParabolaHurtRange = 1,
    ChangeBulletTypeStraightLineHurtRange = 2,
    MonsterEqualHp = 3,
    ActiveAddAtkToCard = 4,
    ActiveSaleCard = 5,
    AccumulatePlayCardToAddCard = 6,
    GoldLessAddGoldTo = 7,
    GoldLessAddGoldCnt = 8,
    BuyDiscount = 9,
    EatGoldAddAtk = 10,
    IncreaseWithEquipFaceProbability = 11,
    AddMaxInterest = 12,
    ShopRerollEquipCostFrom = 13,
    GainCardOptionCnt = 14,
    ShopCreateItemTypeAdditionalProbability = 15,
    RandomColumnFaceAllwaysOnDrawPoolTop = 16,
    MisfireFaceAddRate = 17,
    RemoveFaceAddRate = 18,
}
