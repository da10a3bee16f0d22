/*
 * Runs DataCheck over the shipped design data, which must give no errors, and over copies with one
 * deliberate fault each. A faulty copy is the shipped data with a record added or replaced through
 * With, so the fault sits among otherwise real data. NewPlaces runs the check on both and keeps
 * only the errors that the change brought in, written as file, record and member. A fault must
 * yield exactly its one expected place.
 */
namespace Sumfire.Game.Tests;

/// <summary>The checks that keep the design data consistent.</summary>
public sealed class DataCheckTests
{
    /// <summary>
    /// The expected places spell this id out as 999, so the two must change together.
    /// </summary>
    private const int Id = 999;

    /// <summary>
    /// This has to stand above Faults: static fields are initialised in the order of the text, and
    /// Faults reads rows from it.
    /// </summary>
    private static readonly DesignData Shipped = DesignData.Read(DesignData.ShippedFiles());

    /// <summary>
    /// By itself this record must pass the check, or each case built on it would report a second
    /// place. Desc has one placeholder, and unlocking is Auto, so no achievement or check-in has to
    /// name it.
    /// </summary>
    private static readonly GainGoldEquipCfg Equip =
        new() { Id = Id, Name = "n", Desc = "{0}", IconName = "unused", UnlockedStyle = EEquipUnlockedStyle.Auto };

    /// <summary>
    /// This too must pass as it stands. Its Desc has no placeholder, which is what the plain text
    /// case breaks.
    /// </summary>
    private static readonly CarbonConditionCfg Condition =
        new(ECarbonConditionType.LessCardOptionCnt) { Id = Id, Name = "n", Desc = "d", IconName = "unused" };

    private static readonly GuideCfg Guide = new() { CarbonId = 1, TurnIdx = 9 };

    /// <summary>
    /// Each case changes as little as possible, so that only one rule is broken. For stages a round
    /// is 3 turns: a LevelCnt of 4 ends within the second round, 3 makes the list ending in _1
    /// belong to a round that never comes, and 6 makes that list valid, so only its length of six
    /// is at fault. Some cases clear or fill a condition list just to keep the neighbouring rules
    /// satisfied.
    /// </summary>
    private static readonly Dictionary<string, (object Record, string Place)> Faults = new()
    {
        ["one placeholder too many"] = (Equip with { Desc = "{0}{1}" }, "equipment.json 999 Desc"),
        ["a placeholder in a plain text"] = (Condition with { Desc = "{0}" }, "conditions.json 999 Desc"),
        ["a live keyword asking too much"] = (
            new KeyWordCfg { Key = EKeyWord.BigNumCardOriginCnt, Desc = "{1}", NoGameEngineDesc = "d" },
            "keywords.json BigNumCardOriginCnt Desc"),
        ["a borrowed icon"] = (
            Equip with { IconName = Shipped.Rows<EquipCfg>(Table.Equipment)[0].IconName }, "equipment.json 999 IconName"),
        ["no achievement unlocks it"] = (
            Equip with { UnlockedStyle = EEquipUnlockedStyle.Achieve }, "equipment.json 999 UnlockedStyle"),
        ["no check-in unlocks it"] = (
            Equip with { UnlockedStyle = EEquipUnlockedStyle.CheckIn }, "equipment.json 999 UnlockedStyle"),
        ["no round draws it"] = (Condition with { RoundIdxMin = 2, RoundIdxMax = 2 }, "conditions.json 999 Weight"),
        ["a reward of nothing"] = (
            new CheckInRewardCfg { Id = Id, UnlockedEquipId = Id }, "check-in-rewards.json 999 UnlockedEquipId"),
        ["a level that no ability has"] = (
            new ReachedValueAchieveCfg
            {
                Id = Id,
                DetailAchieveType = EDetailAchieveType.Carbon_Ability_Max_Level,
                Desc = "{0}",
                NeedPoint = 1,
                ReachedValue = 999,
            },
            "achievements.json 999 DetailAchieveType"),
        ["a count that a bag starts with"] = (
            new ReachedValueAchieveCfg
            {
                Id = Id,
                DetailAchieveType = EDetailAchieveType.Carbon_BulletType_Laser_CardCnt,
                Desc = "{0}",
                NeedPoint = 1,
                ReachedValue = 8,
            },
            "achievements.json 999 ReachedValue"),
        ["a fourth difficulty"] = (Shipped.Rows<CardBagCfg>(Table.CardBags)[0] with { HardId = 3 }, "card-bags.json 1/3 HardId"),
        ["a stage after a gap"] = (new CarbonCfg { Id = Id, CarbonConditonIdList_0 = [30001] }, "stages.json 999 Id"),
        ["a stage that ends within a round"] = (Stage(2) with { LevelCnt = 4, CarbonConditonIdList_1 = [] }, "stages.json 2 LevelCnt"),
        ["a tutorial of whole rounds"] = (Stage(1) with { LevelCnt = 3, CarbonConditonIdList_0 = [30001] }, "stages.json 1 LevelCnt"),
        ["a boss in the round after the last"] = (
            Stage(2) with { LevelCnt = 3, CarbonConditonIdList_1 = [30001] }, "stages.json 2 CarbonConditonIdList"),
        ["a boss without a condition"] = (Stage(3) with { CarbonConditonIdList_0 = [] }, "stages.json 3 CarbonConditonIdList"),
        ["a condition in the tutorial"] = (Stage(1) with { CarbonConditonIdList_0 = [30001] }, "stages.json 1 CarbonConditonIdList"),
        ["more conditions than the stage screen shows"] = (
            Stage(2) with { LevelCnt = 6, CarbonConditonIdList_1 = [30001, 30002, 30004, 30005, 30006, 30007] },
            "stages.json 2 CarbonConditonIdList"),
        ["a stage's bag that promises streaks"] = (
            Shipped.Rows<CardBagCfg>(Table.CardBags)[0] with { Desc = "连发不断" }, "card-bags.json 1/0 Desc"),
        ["a card outside the bag"] = (Guide with { GuideCardList = [new() { Num = 9 }] }, "guides.json 1/9 GuideCardList"),
        ["a broken drag step"] = (
            Guide with { GuideContentList = [new() { GuideType = EGuideType.DragCard, Param = "{" }] }, "guides.json 1/9 Param"),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Fact]
    public void The_shipped_data_is_sound()
    {
        var errors = Check(Shipped);

        // The errors are joined into the message, so a failure names them all at once.
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_fault_is_found_and_placed(string fault) =>
        Assert.Equal([Faults[fault].Place], NewPlaces(Shipped.With(Faults[fault].Record)));

    [Fact]
    public void Duplicates_and_records_that_the_code_relies_on_are_reported_together()
    {
        var files = DesignData.ShippedFiles();
        // Two faults in one text: Id 2 occurs twice, and Id 1, which the check expects to exist,
        // is gone. Neither concerns a single member, so both places end in a space.
        files["themes.json"] = """[{ "Id": 2 }, { "Id": 2 }]""";

        Assert.Equal(["themes.json 2 ", "themes.json 1 "], NewPlaces(DesignData.Read(files)));
    }

    /// <summary>
    /// Single throws when a stage is missing or doubled. As Faults calls this while the class is
    /// initialised, that would fail all tests of the class, not just the stage cases.
    /// </summary>
    private static CarbonCfg Stage(int id) => Shipped.Rows<CarbonCfg>(Table.Stages).Single(stage => stage.Id == id);

    /// <summary>
    /// The generator is made anew with the same seed for each run, so two runs over the same data
    /// do not differ by chance. NewPlaces depends on that.
    /// </summary>
    private static IReadOnlyList<DataError> Check(DesignData data) =>
        DataCheck.Run(data, new(TimeProvider.System, new Random(1)));

    /// <summary>
    /// Except matches errors by equality and also merges equal ones, so an error reported twice
    /// shows up once. Errors that the change removes are not noticed.
    /// </summary>
    private static IEnumerable<string> NewPlaces(DesignData data) =>
        Check(data).Except(Check(Shipped)).Select(error => $"{error.File} {error.Record} {error.Member}");
}
