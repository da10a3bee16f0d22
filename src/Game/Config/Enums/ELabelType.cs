/*
 * Numbers the label kinds from 1 to 11, leaving 0, the default value, to mean none.
 */
namespace Sumfire.Game.Config;

/// <summary>The kinds of label.</summary>
public enum ELabelType
{
    None = 0,
    ShopFreeEquipWithRarity = 1,
    FreeBox = 2,
    ShopFreeEquipWithEquipFace = 3,
    TurnPassedGold = 4,
    CurGoldDouble = 5,
    ResetCarbonCondition = 6,
    ShopRerollCostFrom0 = 7,
    AddGoldBySkipCnt = 8,
    AddRandomEquip = 9,
    ShopFreeBox = 10,
    TimesCopy = 11,
}
