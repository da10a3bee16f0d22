/*
 * Numbers the item kinds, with 0 for none. Boxes are scattered, at 11, 15 to 17, 20, 21 and 24, so
 * test for them by name and not by range.
 */
namespace Sumfire.Game.Config;

/// <summary>The kinds of item.</summary>
public enum EItemType
{
    None = 0,
    Ability = 1,
    ChangeBulletType = 2,
    ChangeCardNumOffset = 3,
    AddOneCardInBag = 4,
    AddXCardInBag = 5,
    ChangeCardToXCard = 6,
    ChangeCardToAnotherCard = 7,
    SetImpression = 8,
    AddRandomGold = 9,
    AddAllEquipSellGold = 10,
    EquipBox = 11,
    ChangeAllCardToRondomBulletType = 12,
    ChangeAllCardToRondomNumBigOrSmallType = 13,
    AddRandomCardInBag = 14,
    AbilityBox = 15,
    ImpressionBox = 16,
    ChangeCardPollBox = 17,
    NoFunction = 18,
    SetFace = 19,
    FaceBox = 20,
    CardBox = 21,
    Add3FixedNumCardsInBag = 22,
    SetEquipFace = 23,
    EquipFaceBox = 24,
}
