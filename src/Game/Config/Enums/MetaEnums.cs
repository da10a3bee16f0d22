namespace Sumfire.Game.Config;

/// <summary>The named difficulties.</summary>
public enum EChallengeHard
{
    Easy = 1,
    Normal = 2,
    Hard = 3,
    VeryHard = 4,
    Hell = 5,
}

/// <summary>How a card bag is unlocked.</summary>
public enum ECardBagUnlockType
{
    None = 0,
    Auto = 1,
    EquipCardCollect = 2,
    Ad = 3,
}

/// <summary>What a reward for watched adverts gives.</summary>
public enum EVideoRewardType
{
    None = 0,
    EquipCard = 1,
}

/// <summary>What an in-fight advert offer gives.</summary>
public enum EAdCheckOptionType
{
    None = 0,
    Gold = 1,
    Card = 2,
    EnterShop = 3,
}

/// <summary>The kinds of tutorial step.</summary>
public enum EGuideType
{
    Dialogue = 0,
    AdditionDemonstration = 1,
    DialogueShowRefreshBtn = 2,
    DialogueShowEquipBtn = 3,
    DialogueShowAbilityBtn = 4,
    DialogueShowCardBagBtn = 5,
    DialogueShowGold = 6,
    DialogueShowCardAtkRoot = 7,
    DragCard = 8,
}

/// <summary>What an achievement counts: over many runs below 2000, within one run above.</summary>
public enum EDetailAchieveType
{
    Accumulate_LossGameCnt = 1001,
    Accumulate_Impression_AddAtk_Work_Cnt = 1002,
    Accumulate_Impression_Recycle_Work_Cnt = 1003,
    Accumulate_Impression_AddGold_Work_Cnt = 1004,
    Accumulate_SellEquipCnt = 1005,
    Accumulate_Impression_ToOtherCardInAnsSlotAddAtk_Work_Cnt = 1006,
    Accumulate_Face_RandomColumn_Work_Cnt = 1007,
    Accumulate_Face_Misfire_Work_Cnt = 1009,
    Accumulate_Face_Remove_Work_Cnt = 1010,
    Carbon_GetGoldCnt = 2001,
    Carbon_Impression_AddAtk_InBag_CardCnt = 2002,
    Carbon_Impression_Recycle_InBag_CardCnt = 2003,
    Carbon_Impression_AddGold_InBag_CardCnt = 2004,
    Carbon_BulletType_StraightLine_CardCnt = 2005,
    Carbon_BulletType_Parabola_CardCnt = 2006,
    Carbon_BulletType_Laser_CardCnt = 2007,
    Carbon_OnceShoot_3_3_3 = 2008,
    Carbon_OnceShoot_Max_Atk = 2009,
    Carbon_Ability_Max_Level = 2010,
    Carbon_Impression_ToOtherCardInAnsSlotAddAtk_InBag_CardCnt = 2011,
}
