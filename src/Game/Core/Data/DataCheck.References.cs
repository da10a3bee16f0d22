/*
 * Checks that ids, keys and shapes agree between the tables, and between the tables and the
 * constants in code. Refer reports ids in a record that the target table lacks, Expect reports
 * keys that the code needs and a table lacks, and Require tests a rule on one record at a time.
 * They all end in Report, which adds to the shared error list, so a failed rule does not stop the
 * ones after it. Rules that follow a reference let a missing target pass where another rule
 * already reports it.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Core;

// Everything that a record or the code points at must be there.
public sealed partial class DataCheck
{
    /// <summary>
    /// Highest number on a card, and also how many cards one bullet type adds to a bag. StartsWith,
    /// CheckBags and CopiesIn all rely on both meanings, so they change together.
    /// </summary>
    private const int MaxCardNum = 8;

    /// <summary>What the stage screen has room for in a row.</summary>
    private const int MaxShownConditionCnt = 5;

    /// <summary>What the battle screen calls the streak of slots completed without a refresh.</summary>
    private const string StreakWord = "连发";

    private void CheckReferences()
    {
        Refer<AbilityCfg>(Table.Abilities, nameof(AbilityCfg.ItemId), Table.Items, cfg => [cfg.ItemId]);
        Refer<AbilityItemCfg>(Table.Items, nameof(AbilityItemCfg.AbilityId), Table.Abilities, cfg => [cfg.AbilityId]);
        Refer<FreeBoxCfg>(Table.Labels, nameof(FreeBoxCfg.BoxId), Table.Items, cfg => [cfg.BoxId]);
        Refer<GameCardCfg>(Table.GameCards, nameof(GameCardCfg.BeginCarbonId), Table.Stages, cfg => [cfg.BeginCarbonId]);
        Refer<GameCardCfg>(Table.GameCards, nameof(GameCardCfg.EndCarbonId), Table.Stages, cfg => [cfg.EndCarbonId]);
        // The ids come as one list per round, and are flattened here so that each is looked up.
        Refer<CarbonCfg>(Table.Stages, "CarbonConditonIdList", Table.Conditions,
            cfg => cfg.GetCarbonConditionListList().SelectMany(ids => ids));
        Refer<CardBagCfg>(Table.CardBags, nameof(CardBagCfg.InitEquipInfoList), Table.Equipment,
            cfg => cfg.InitEquipInfoList.Select(info => info.Id));
        ReferToReward<CarbonCfg>(Table.Stages, cfg => cfg.UnlockedEquipId);
        ReferToReward<AchieveCfg>(Table.Achievements, cfg => cfg.UnlockedEquipId);
        ReferToReward<CheckInRewardCfg>(Table.CheckInRewards, cfg => cfg.UnlockedEquipId);
        ReferToReward<VideoRewardCfg>(Table.VideoRewards, cfg => cfg.UnlockedEquipId);

        Require<CarbonCfg>(Table.Stages, nameof(CarbonCfg.CardBagId), "no such bag", cfg => IsBag(cfg.CardBagId));
        Require<int>(Table.ChallengeBags, "", "no such bag", IsBag);
        // The link must hold in both directions. A missing item passes, since the first Refer
        // above has reported it; an item of another class yields null, which equals no id, and
        // fails.
        Require<AbilityCfg>(Table.Abilities, nameof(AbilityCfg.ItemId), "that item does not raise this ability",
            cfg => mCfgs.GetItemCfg(cfg.ItemId) is var item && (item is null || (item as AbilityItemCfg)?.AbilityId == cfg.Id));
    }

    /// <summary>
    /// These ids are taken from the rules' own constants, enums and constructors, so a changed
    /// constant is checked without an edit here.
    /// </summary>
    private void CheckIdsOfTheRules()
    {
        Expect(Table.Equipment, [.. CarbonPlayPattern.GuideShopEquipIds, EquipManager.EquipGroupTag_FightBack_Core_Card_Id]);
        Expect(Table.Items, [Item.GoldItemId, Item.FreeWatchAdItemId, .. ShopManager.AD_BOX_ID_LIST]);
        // A face type that maps to 0 has no item to look for.
        Expect(Table.Items, Enum.GetValues<EEquipFaceType>().Select(EquipFaceTypeToItemId.ByType).Where(id => id != 0));
        Expect(Table.Conditions, ForcedConditionIds);
        Expect(Table.Abilities, AbilityManager.CardAtkAbiltyDic.Values);
        // Icon ids are worked out for monsters of 1 to 100 HP. Distinct reports a missing icon
        // once, however many HP values share it.
        Expect(Table.Monsters, Enumerable.Range(1, 100).Select(hp => new Monster(0, hp, 0).IconId()).Distinct());
        Expect(Table.GameCards, [GameCardManager.FirstGameCardId]);
        Expect(Table.Themes, [GameDefine.Theme_Default_Id]);
        Expect(Table.Stages, [new CarbonManager().SelectedId]);
        Expect(Table.KeyWords, Enum.GetValues<EKeyWord>().Where(key => key != EKeyWord.None));
        // Enum.GetValues repeats a value that has two names, and Distinct keeps that from
        // reporting one missing text twice.
        Expect(Table.ErrorTexts, Enum.GetValues<EErrorCode>().Distinct().Where(code => code != EErrorCode.Succeed));
    }

    private void CheckBags()
    {
        // Difficulties are the indexes of the rate list: five rates give 0 to 4.
        var hardIds = Enumerable.Range(0, CarbonConditionManager.WeakenAtkPlusRateList.Count).ToList();
        // The appended 1 keeps Max from throwing on an empty table, and makes group 1 required
        // even then.
        var lastGroupId = mCfgs._CardBagData.CfgList.Select(bag => bag.GroupId).Append(1).Max();
        // Demands the full grid of groups and difficulties. With a last group of 3 and five
        // difficulties, 15 records must exist, so a skipped group is reported too. The bare
        // CardBagCfg objects serve only to give KeyOf its key fields.
        Expect(Table.CardBags, Enumerable.Range(1, lastGroupId).SelectMany(
            groupId => hardIds.Select(hardId => new CardBagCfg { GroupId = groupId, HardId = hardId })));
        Require<CardBagCfg>(Table.CardBags, nameof(CardBagCfg.HardId), "no such difficulty", bag => hardIds.Contains(bag.HardId));
        Require<CardBagCfg>(Table.CardBags, nameof(CardBagCfg.BulletTypeList), "the bag has no cards",
            bag => bag.BulletTypeList.Count + bag.CardCfgList.Count > 0);
        // An X card is exempt from the range, as its number is not looked at.
        Require<CardBagCfg>(Table.CardBags, nameof(CardBagCfg.CardCfgList), $"a number is not within 1 to {MaxCardNum}",
            bag => bag.CardCfgList.All(card => card.IsX || card.Num is >= 1 and <= MaxCardNum));
    }

    private void CheckStages()
    {
        var stages = mData.Rows<CarbonCfg>(Table.Stages);
        // Compares each id with its position, so ids 1, 2, 4 report the third record. Records
        // after a gap are reported as well, because they are all shifted.
        Report(Table.Stages, stages.Where((stage, idx) => stage.Id != idx + 1), nameof(CarbonCfg.Id),
            "stages are numbered from 1 in order, without a gap");
        // The guide stage has its own exact length and skips the rule of whole rounds.
        Require<CarbonCfg>(Table.Stages, nameof(CarbonCfg.LevelCnt), "not whole rounds of three, one to four of them",
            stage => stage.Id == CarbonPlayPattern.GuideCarbonId
                ? stage.LevelCnt == CarbonPlayPattern.GuideTurnCnt
                : stage.LevelCnt % LevelManager.PRE_GROUP_TURN_CNT == 0 && CarbonPlayPattern.GetRoundCnt(stage) is >= 1 and <= 4);
        // A stage of two rounds may have a third list only if it is empty.
        Require<CarbonCfg>(Table.Stages, "CarbonConditonIdList", "conditions for a round that the stage does not play",
            stage => stage.GetCarbonConditionListList().Skip(ConditionRoundCnt(stage)).All(ids => ids.Count == 0));
        // The counterpart of the rule above: for two rounds, the first two lists must each hold an
        // id.
        Require<CarbonCfg>(Table.Stages, "CarbonConditonIdList", "a boss without a condition",
            stage => stage.GetCarbonConditionListList().Take(ConditionRoundCnt(stage)).All(ids => ids.Count > 0));
        // A condition used in several rounds takes up one place, hence the Distinct.
        Require<CarbonCfg>(Table.Stages, "CarbonConditonIdList", $"more than {MaxShownConditionCnt} conditions to show",
            stage => stage.GetCarbonConditionListList().SelectMany(ids => ids).Distinct().Count() <= MaxShownConditionCnt);
        var stageBagIds = stages.Select(stage => stage.CardBagId).ToHashSet();
        // Only bags that a stage uses, at difficulty 0, are read. Other bags may mention streaks.
        Report(Table.CardBags,
            mData.Rows<CardBagCfg>(Table.CardBags).Where(bag =>
                bag.HardId == 0 && stageBagIds.Contains(bag.GroupId) && bag.Desc.Contains(StreakWord, StringComparison.Ordinal)),
            nameof(CardBagCfg.Desc), "a bag of the stage screen speaks of streaks, which stages do not have");
    }

    /// <summary>Only a round of three turns has a boss, and so conditions.</summary>
    private static int ConditionRoundCnt(CarbonCfg stage) =>
        stage.LevelCnt < LevelManager.PRE_GROUP_TURN_CNT ? 0 : CarbonPlayPattern.GetRoundCnt(stage);

    private void CheckGuides()
    {
        foreach (var table in new[] { Table.Guides, Table.ShopGuides })
        {
            Refer<GuideCfg>(table, nameof(GuideCfg.CarbonId), Table.Stages, guide => [guide.CarbonId]);
            Require<GuideCfg>(table, nameof(GuideCfg.GuideCardList), "deals a card that the stage's bag lacks", IsDealtFromBag);
            Require<GuideCfg>(table, nameof(GuideContent.Param), "a drag step names no card and slot",
                guide => guide.GuideContentList.Where(step => step.GuideType == EGuideType.DragCard).All(IsDragStep));
        }
    }

    private bool IsBag(int groupId) => mCfgs.GetCardBagCfg(groupId, 0) is not null;

    /// <summary>
    /// Passes when the stage or its bag is missing, which CheckReferences and the Refer above
    /// report. Otherwise a card dealt twice needs at least two copies in the bag.
    /// </summary>
    private bool IsDealtFromBag(GuideCfg guide) =>
        mCfgs.GetCardBagCfg(mCfgs.GetCarbonCfg(guide.CarbonId)?.CardBagId ?? 0, 0) is not { } bag
        || guide.GuideCardList.CountBy(card => card).All(dealt => dealt.Value <= CopiesIn(bag, dealt.Key));

    /// <summary>
    /// A listed bullet type gives one card of each number from 1 to MaxCardNum. A bag that lists
    /// Laser twice and adds a Laser 5 has three copies of Laser 5 and two of Laser 4.
    /// </summary>
    private static int CopiesIn(CardBagCfg bag, GuideCard card) =>
        bag.BulletTypeList.Count(type => type == card.BulletType && card.Num is >= 1 and <= MaxCardNum)
        + bag.CardCfgList.Count(extra => extra.BulletType == card.BulletType && extra.Num == card.Num);

    /// <summary>
    /// GetDrag may throw on malformed JSON. Catching it turns the bad step into a reported error,
    /// where otherwise the whole check would end. The slot must lie within 0 to Map.COLUMN - 1.
    /// </summary>
    private static bool IsDragStep(GuideContent step)
    {
        try
        {
            return step.GetDrag() is { CardOptionIdx: >= 0 } drag
                && drag.CardAnswerIdx >= 0 && drag.CardAnswerIdx < Map.COLUMN;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Refer<T>(Table table, string member, Table target, Func<T, IEnumerable<int>> idsOf) where T : notnull
    {
        var known = mData.Rows<IdCfg>(target).Select(cfg => cfg.Id).ToHashSet();
        foreach (var record in mData.Rows<T>(table))
        {
            // Except works on sets, so an id that one record repeats is reported once for that
            // record.
            foreach (var id in idsOf(record).Except(known))
            {
                Report(table, [record], member, $"{target.File} has no record {id}");
            }
        }
    }

    /// <summary>A reward of 0 is no equipment card.</summary>
    private void ReferToReward<T>(Table table, Func<T, int> idOf) where T : notnull =>
        Refer<T>(table, nameof(AchieveCfg.UnlockedEquipId), Table.Equipment, cfg => idOf(cfg) == 0 ? [] : [idOf(cfg)]);

    /// <summary>
    /// Both sides go through Table.KeyOf, so a key may be an id, an enum value or a record that
    /// carries the key fields. The member is left empty because the whole record is missing.
    /// </summary>
    private void Expect<T>(Table table, IEnumerable<T> keys) where T : notnull
    {
        var known = mData.Rows<object>(table).Select(Table.KeyOf).ToHashSet();
        Report(table, keys.Where(key => !known.Contains(Table.KeyOf(key))), "", "the game needs this record");
    }
}
