/*
 * Lists the data files and decides which class the rows of each become. DesignData finds a table
 * in All by its exact file name, and RecordReader asks ClassOf for the class when the table has a
 * KindMember. KeyOf gives the text by which DesignData matches a record for replacement and names
 * it in errors.
 */
namespace Sumfire.Game.Config;

/// <summary>One file of the design data: an array of records, in some tables with a member that chooses their class.</summary>
public sealed class Table(string file, Type rowType, string? kindMember = null)
{
    /// <summary>
    /// The third argument serves both as the JSON member's name and as the name of the property
    /// that holds the kind, so the two must be spelt alike.
    /// </summary>
    public static readonly Table Equipment = new("equipment.json", typeof(EquipCfg), nameof(EquipCfg.EquipType));
    public static readonly Table Items = new("items.json", typeof(ItemCfg), nameof(ItemCfg.ItemType));
    public static readonly Table Protocols = new("protocols.json", typeof(ProtocolCfg), nameof(ProtocolCfg.ProtocolType));
    public static readonly Table Labels = new("labels.json", typeof(LabelCfg), nameof(LabelCfg.LabelType));
    public static readonly Table Abilities = new("abilities.json", typeof(AbilityCfg), nameof(AbilityCfg.Type));
    public static readonly Table Conditions =
        new("conditions.json", typeof(CarbonConditionCfg), nameof(CarbonConditionCfg.CarbonConditionType));
    public static readonly Table Achievements =
        new("achievements.json", typeof(AchieveCfg), nameof(AchieveCfg.DetailAchieveType));
    public static readonly Table CardBags = new("card-bags.json", typeof(CardBagCfg));
    /// <summary>
    /// The rows are bare numbers, so KeyOf falls through to the number's own text.
    /// </summary>
    public static readonly Table ChallengeBags = new("challenge-bags.json", typeof(int));
    public static readonly Table Stages = new("stages.json", typeof(CarbonCfg));
    public static readonly Table Levels = new("levels.json", typeof(LevelCfg));
    public static readonly Table Monsters = new("monsters.json", typeof(MonsterCfg));
    public static readonly Table GameCards = new("game-cards.json", typeof(GameCardCfg));
    public static readonly Table Guides = new("guides.json", typeof(GuideCfg));
    /// <summary>
    /// Shares its class with Guides, which comes first in All, so DesignData.With puts an added
    /// GuideCfg there and not here.
    /// </summary>
    public static readonly Table ShopGuides = new("shop-guides.json", typeof(GuideCfg));
    public static readonly Table KeyWords = new("keywords.json", typeof(KeyWordCfg));
    public static readonly Table ErrorTexts = new("error-texts.json", typeof(ErrorCodeCfg));
    public static readonly Table CheckInRewards = new("check-in-rewards.json", typeof(CheckInRewardCfg));
    public static readonly Table VideoRewards = new("video-rewards.json", typeof(VideoRewardCfg));
    public static readonly Table AdOffers = new("ad-offers.json", typeof(AdCheckRewardOptionCfg));
    public static readonly Table Themes = new("themes.json", typeof(ThemeCfg));

    /// <summary>
    /// Must stay below the tables: static initialisers run in text order, and a table declared
    /// further down would still be null here. A file whose table is not listed is reported as
    /// unknown.
    /// </summary>
    public static readonly IReadOnlyList<Table> All =
    [
        Equipment, Items, Protocols, Labels, Abilities, Conditions, Achievements, CardBags, ChallengeBags, Stages, Levels,
        Monsters, GameCards, Guides, ShopGuides, KeyWords, ErrorTexts, CheckInRewards, VideoRewards, AdOffers, Themes,
    ];

    /// <summary>
    /// Kind 1999 gives AccumulateAchieveCfg and kind 2000 gives ReachedValueAchieveCfg. The number
    /// has to decide, because neither class sets a kind of its own by which KindClasses could tell
    /// them apart.
    /// </summary>
    private const int FirstReachedValueKind = 2000;

    public string File { get; } = file;

    public Type RowType { get; } = rowType;

    public string? KindMember { get; } = kindMember;

    /// <summary>What tells a record from the others of its table, and names it in an error.</summary>
    public static string KeyOf(object record) => record switch
    {
        IdCfg cfg => $"{cfg.Id}",
        CardBagCfg bag => $"{bag.GroupId}/{bag.HardId}",
        GuideCfg guide => $"{guide.CarbonId}/{guide.TurnIdx}",
        KeyWordCfg keyWord => $"{keyWord.Key}",
        ErrorCodeCfg error => $"{error.Key}",
        _ => $"{record}",
    };

    /// <summary>The record class that serves a kind. Each effect record names its own kind; the rest use the base.</summary>
    public Type ClassOf(Enum kind) => kind switch
    {
        EDetailAchieveType counted =>
            (int)counted < FirstReachedValueKind ? typeof(AccumulateAchieveCfg) : typeof(ReachedValueAchieveCfg),
        _ => KindClasses.GetValueOrDefault(kind, RowType),
    };

    /// <summary>
    /// Built on first use by creating one instance of each sealed subclass and reading the kind
    /// that its constructor set. Such a class therefore needs a constructor without parameters and
    /// a kind that no other class of the table has, or building the dictionary throws. A kind with
    /// no class is not an error: ClassOf falls back to RowType.
    /// </summary>
    private Dictionary<object, Type> KindClasses => field ??= RowType.Assembly.GetTypes()
        .Where(type => type.IsSealed && type.IsSubclassOf(RowType))
        .ToDictionary(type => type.GetProperty(KindMember ?? "")?.GetValue(Activator.CreateInstance(type)) ?? type);
}
