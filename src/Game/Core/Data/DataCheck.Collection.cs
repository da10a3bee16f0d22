/*
 * Holds the rules on whether content can be had at all. CheckCollection passes each table to
 * Require with a predicate, and a record that fails becomes one error in the shared list. The
 * predicates lean on one another across tables: a card may depend on an achievement, which
 * CanReach may tie to an item, which IsOffered then judges. One item taken out of offer can
 * therefore bring up errors for achievements and cards as well.
 */
namespace Sumfire.Game.Core;

// Whatever the collection book lists, and every bag, can be had by playing.
public sealed partial class DataCheck
{
    private const string NeverOffered = "is in the collection book but never offered";

    /// <summary>
    /// StrengthsMonster conditions with these ids count as offered whatever their weight.
    /// CheckIdsOfTheRules uses the same list to demand that the records exist.
    /// </summary>
    private static readonly int[] ForcedConditionIds =
        [ChallengePlayPattern.ConditionId_1dot5_HP, ChallengePlayPattern.ConditionId_2_HP, ChallengePlayPattern.ConditionId_3_HP];

    private void CheckCollection()
    {
        const string Weight = nameof(EffectCfg.Weight);
        Require<EquipCfg>(Table.Equipment, nameof(EquipCfg.UnlockedStyle), "nothing unlocks this card",
            cfg => cfg.IsBan || CanUnlock(cfg));
        Require<EquipCfg>(Table.Equipment, Weight, NeverOffered, cfg => cfg.IsBan || cfg.Weight > 0);
        // IsOffered refuses a banned item, so the ban has to be let through before it is asked.
        // Items of overall type None are exempt too.
        Require<ItemCfg>(Table.Items, Weight, NeverOffered,
            cfg => cfg.IsBan || cfg.OverallItemType == EOverallItemType.None || IsOffered(cfg));
        // A banned protocol is reported here, whereas a banned card or item passes.
        Require<ProtocolCfg>(Table.Protocols, Weight, NeverOffered, cfg => !cfg.IsBan && cfg.Weight > 0);
        Require<LabelCfg>(Table.Labels, Weight, NeverOffered, cfg => cfg.Weight > 0);
        Require<CarbonConditionCfg>(Table.Conditions, Weight, NeverOffered, IsOffered);
        Require<AchieveCfg>(Table.Achievements, nameof(AchieveCfg.DetailAchieveType), "cannot be reached", CanReach);
        // One bag that already meets the value is enough to report the achievement.
        Require<ReachedValueAchieveCfg>(Table.Achievements, nameof(ReachedValueAchieveCfg.ReachedValue),
            "a bag starts with that many cards", cfg => mCfgs._CardBagData.CfgList.All(bag => !StartsWith(bag, cfg)));
        Require<CardBagCfg>(Table.CardBags, nameof(CardBagCfg.UnlockType), "the bag cannot be unlocked", CanUnlock);
        // Only the row of difficulty 0 is looked up, so a group missing from the list is reported
        // once and not again for its harder variants.
        Require<CardBagCfg>(Table.CardBags, nameof(CardBagCfg.GroupId), $"is missing from {Table.ChallengeBags.File}",
            bag => bag.HardId != 0 || mCfgs._ChallengeData.ChallengeBagIdList.Contains(bag.GroupId));
    }

    /// <summary>
    /// A card tied to an achievement needs one that names it and can itself be reached. An unlock
    /// style without an arm here counts as locked for good.
    /// </summary>
    private bool CanUnlock(EquipCfg equip) => equip.UnlockedStyle switch
    {
        EEquipUnlockedStyle.Auto or EEquipUnlockedStyle.VideoRewardAd => true,
        EEquipUnlockedStyle.Achieve => mCfgs._AchieveData.CfgList.Any(cfg => cfg.UnlockedEquipId == equip.Id && CanReach(cfg)),
        EEquipUnlockedStyle.CheckIn => mCfgs._CheckInRewardData.List.Any(cfg => cfg.UnlockedEquipId == equip.Id),
        _ => false,
    };

    /// <summary>
    /// The collect threshold may not exceed the number of equipment cards: with 30 cards, 30 passes
    /// and 31 fails.
    /// </summary>
    private bool CanUnlock(CardBagCfg bag) => bag.UnlockType switch
    {
        ECardBagUnlockType.Auto or ECardBagUnlockType.Ad => true,
        ECardBagUnlockType.EquipCardCollect => bag.UnlockValue <= mCfgs.GetEquipList().Count,
        _ => false,
    };

    private static bool IsOffered(ItemCfg item) =>
        item is { IsBan: false, Weight: > 0, ItemType: not EItemType.NoFunction, OverallItemType: > 0 }
        && (item.ItemType != EItemType.EquipFaceBox || ShopManager.AD_BOX_ID_LIST.Contains(item.Id));

    /// <summary>
    /// The round range must not be empty: a minimum of 2 with a maximum of 2 fails even when the
    /// weight is positive.
    /// </summary>
    private static bool IsOffered(CarbonConditionCfg condition) =>
        condition.CarbonConditionType == ECarbonConditionType.StrengthsMonster
            ? ForcedConditionIds.Contains(condition.Id)
            : condition.Weight > 0 && condition.RoundIdxMin < condition.RoundIdxMax;

    /// <summary>
    /// The switch binds tighter than &amp;&amp;, so NeedPoint must be positive for every type,
    /// including those that fall to the last arm. An achievement about a chip or a face needs an
    /// offered item that carries it.
    /// </summary>
    private bool CanReach(AchieveCfg achieve) => achieve.NeedPoint > 0 && achieve.DetailAchieveType switch
    {
        EDetailAchieveType.Accumulate_Impression_AddAtk_Work_Cnt
            or EDetailAchieveType.Carbon_Impression_AddAtk_InBag_CardCnt => IsSold(EImpressionType.Atk),
        EDetailAchieveType.Accumulate_Impression_Recycle_Work_Cnt
            or EDetailAchieveType.Carbon_Impression_Recycle_InBag_CardCnt => IsSold(EImpressionType.Recycle),
        EDetailAchieveType.Accumulate_Impression_AddGold_Work_Cnt
            or EDetailAchieveType.Carbon_Impression_AddGold_InBag_CardCnt => IsSold(EImpressionType.Gold),
        EDetailAchieveType.Accumulate_Impression_ToOtherCardInAnsSlotAddAtk_Work_Cnt
            or EDetailAchieveType.Carbon_Impression_ToOtherCardInAnsSlotAddAtk_InBag_CardCnt => IsSold(EImpressionType.ToAtk),
        EDetailAchieveType.Accumulate_Face_RandomColumn_Work_Cnt => IsSold(EFaceType.RandomColumn),
        EDetailAchieveType.Accumulate_Face_Misfire_Work_Cnt => IsSold(EFaceType.Misfire),
        EDetailAchieveType.Accumulate_Face_Remove_Work_Cnt => IsSold(EFaceType.Remove),
        EDetailAchieveType.Carbon_OnceShoot_3_3_3 => achieve is ReachedValueAchieveCfg { ReachedValue: <= 1 },
        EDetailAchieveType.Carbon_Ability_Max_Level => achieve is ReachedValueAchieveCfg cfg && HasAbilityLevel(cfg.ReachedValue),
        _ => true,
    };

    private static bool StartsWith(CardBagCfg bag, ReachedValueAchieveCfg achieve)
    {
        var counted = achieve.DetailAchieveType switch
        {
            EDetailAchieveType.Carbon_BulletType_StraightLine_CardCnt => EBulletType.StraightLine,
            EDetailAchieveType.Carbon_BulletType_Parabola_CardCnt => EBulletType.Parabola,
            EDetailAchieveType.Carbon_BulletType_Laser_CardCnt => EBulletType.Laser,
            _ => EBulletType.None,
        };
        // Each listing of a bullet type stands for MaxCardNum cards. A bag that lists Laser once
        // and adds three Laser cards has 8 * 1 + 3 = 11, which meets a value of 11 but not 12.
        var cardCnt = MaxCardNum * bag.BulletTypeList.Count(type => type == counted)
            + bag.CardCfgList.Count(card => card.BulletType == counted);
        // Other achievement types count EBulletType.None. The first test keeps a count of 0 from
        // meeting a value of 0.
        return cardCnt > 0 && cardCnt >= achieve.ReachedValue;
    }

    private bool IsSold(EImpressionType chip) =>
        mData.Rows<SetImpressionItemCfg>(Table.Items).Any(item => item.EImpressionType == chip && IsOffered(item));

    private bool IsSold(EFaceType face) =>
        mData.Rows<SetFaceItemCfg>(Table.Items).Any(item => item.FaceType == face && IsOffered(item));

    /// <summary>
    /// Builds its own manager because the test writes to Level. Level 5 exists if some ability, set
    /// to 4, is not yet at its maximum.
    /// </summary>
    private static bool HasAbilityLevel(int level) => new AbilityManager(0).List.Any(ability =>
    {
        ability.Level = level - 1;
        return !ability.IsMaxLevel;
    });
}
