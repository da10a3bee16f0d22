/*
 * Builds the indexes over the design tables and answers lookups from them. The constructor reads a
 * DesignData once: it files records by table and id in one dictionary, then wraps each table's
 * rows in an object that keeps them as a list. Lookups by id go through Find, while lookups by
 * other fields scan a list and take a match in row order. Instance gives the manager in use and
 * builds the shipped one on first need; With makes a separate manager and leaves Instance alone.
 */
namespace Sumfire.Game.Config;

/// <summary>The read-only design data and its lookups. A lookup that matches nothing gives null.</summary>
public sealed class CfgManager
{
    /// <summary>
    /// Loaded once and shared: With layers its records over this same set, so a changed manager
    /// does not read the shipped data again.
    /// </summary>
    private static readonly Lazy<DesignData> ShippedData = new(DesignData.LoadShipped);

    // The start of the game asks for it on two threads at once.
    private static readonly Lazy<CfgManager> Shipped = new(() => With());

    /// <summary>
    /// The table is part of the key because ids are unique only within a table: item 5 and level 5
    /// are two entries.
    /// </summary>
    private readonly Dictionary<(Table, int), object> mById = [];

    /// <summary>
    /// Everything is filled here and no member changes it later, so different data means a new
    /// manager, not an edit of this one.
    /// </summary>
    public CfgManager(DesignData data)
    {
        foreach (var table in Table.All)
        {
            foreach (var record in data.Rows<IdCfg>(table))
            {
                // The first record with an id wins. If a table held two rows with id 7, a lookup
                // by id would give the earlier one, and TryAdd would skip the later one without
                // throwing.
                mById.TryAdd((table, record.Id), record);
            }
        }

        _ItemData = new(data.Rows<ItemCfg>(Table.Items));
        _CarbonConditionData = new(data.Rows<CarbonConditionCfg>(Table.Conditions));
        _EquipData = new(data.Rows<EquipCfg>(Table.Equipment));
        _CarbonCfgData = new(data.Rows<CarbonCfg>(Table.Stages));
        _LevelCfgData = new(data.Rows<LevelCfg>(Table.Levels));
        _AbilityData = new(data.Rows<AbilityCfg>(Table.Abilities));
        _MonsterCfgData = new(data.Rows<MonsterCfg>(Table.Monsters));
        _KeyWordData = new(data.Rows<KeyWordCfg>(Table.KeyWords));
        _GuideData = new(data.Rows<GuideCfg>(Table.Guides));
        // Same wrapper type as the line above but another table, so shop guides and stage guides
        // never mix in FindGuide.
        _ShopGuideData = new(data.Rows<GuideCfg>(Table.ShopGuides));
        _VideoRewardData = new(data.Rows<VideoRewardCfg>(Table.VideoRewards));
        _CardBagData = new(data.Rows<CardBagCfg>(Table.CardBags));
        // These rows are bare numbers, not records, so there is no lookup by id for them.
        _ChallengeData = new(data.Rows<int>(Table.ChallengeBags));
        _AchieveData = new(data.Rows<AchieveCfg>(Table.Achievements));
        _GameCardData = new(data.Rows<GameCardCfg>(Table.GameCards));
        _CheckInRewardData = new(data.Rows<CheckInRewardCfg>(Table.CheckInRewards));
        _ThemeCfgData = new(data.Rows<ThemeCfg>(Table.Themes));
        _AdCheckRewardOptionData = new(data.Rows<AdCheckRewardOptionCfg>(Table.AdOffers));
        _LabelData = new(data.Rows<LabelCfg>(Table.Labels));
        _ProtocolData = new(data.Rows<ProtocolCfg>(Table.Protocols));
        ErrorCodeCfgList = data.Rows<ErrorCodeCfg>(Table.ErrorTexts);
    }

    /// <summary>The data in use: the shipped data, unless another set was put in its place.</summary>
    public static CfgManager Instance
    {
        // Nothing set means the shipped manager. Lazy runs its factory once even when two threads
        // arrive together; the second waits and gets the same object.
        get => field ?? Shipped.Value;
        // Replaces the manager only for later reads of Instance; code that already holds one keeps
        // the old data.
        set;
    }

    public ItemData _ItemData { get; }
    public CarbonConditionData _CarbonConditionData { get; }
    public EquipData _EquipData { get; }
    public CarbonCfgData _CarbonCfgData { get; }
    public LevelCfgData _LevelCfgData { get; }
    public AbilityData _AbilityData { get; }
    public MonsterCfgData _MonsterCfgData { get; }
    public KeyWordData _KeyWordData { get; }
    public GuideData _GuideData { get; }
    public GuideData _ShopGuideData { get; }
    public VideoRewardData _VideoRewardData { get; }
    public CardBagData _CardBagData { get; }
    public ChallengeData _ChallengeData { get; }
    public AchieveData _AchieveData { get; }
    public GameCardData _GameCardData { get; }
    public CheckInRewardData _CheckInRewardData { get; }
    public ThemeCfgData _ThemeCfgData { get; }
    public AdCheckRewardOptionData _AdCheckRewardOptionData { get; }
    public LabelData _LabelData { get; }
    public ProtocolData _ProtocolData { get; }
    public IReadOnlyList<ErrorCodeCfg> ErrorCodeCfgList { get; }

    /// <summary>The shipped data plus some records, each of which replaces a shipped one with the same key.</summary>
    public static CfgManager With(params IEnumerable<object> records) => new(ShippedData.Value.With(records));

    /// <summary>
    /// The lookups from here to GetProtocolCfg differ only in table and record type. The two must
    /// agree, because Find turns a mismatch into null instead of an error.
    /// </summary>
    public ItemCfg? GetItemCfg(int id) => Find<ItemCfg>(Table.Items, id);
    public CarbonConditionCfg? GetCarbonConditionCfg(int id) => Find<CarbonConditionCfg>(Table.Conditions, id);
    public EquipCfg? GetEquipCfg(int id) => Find<EquipCfg>(Table.Equipment, id);
    public CarbonCfg? GetCarbonCfg(int id) => Find<CarbonCfg>(Table.Stages, id);
    public LevelCfg? GetLevelCfg(int id) => Find<LevelCfg>(Table.Levels, id);
    public AbilityCfg? GetAbilityCfg(int id) => Find<AbilityCfg>(Table.Abilities, id);
    public MonsterCfg? GetMonsterCfg(int id) => Find<MonsterCfg>(Table.Monsters, id);
    public VideoRewardCfg? GetVideoRewardCfg(int id) => Find<VideoRewardCfg>(Table.VideoRewards, id);
    public AchieveCfg? GetAchieveCfg(int id) => Find<AchieveCfg>(Table.Achievements, id);
    public GameCardCfg? GetGameCardCfg(int id) => Find<GameCardCfg>(Table.GameCards, id);
    public CheckInRewardCfg? GetCheckInRewardCfg(int id) => Find<CheckInRewardCfg>(Table.CheckInRewards, id);
    public ThemeCfg? GetThemeCfg(int id) => Find<ThemeCfg>(Table.Themes, id);
    public AdCheckRewardOptionCfg? GetAdCheckRewardOptionDataCfg(int id) => Find<AdCheckRewardOptionCfg>(Table.AdOffers, id);
    public LabelCfg? GetLabelCfg(int id) => Find<LabelCfg>(Table.Labels, id);
    public ProtocolCfg? GetProtocolCfg(int id) => Find<ProtocolCfg>(Table.Protocols, id);

    /// <summary>
    /// Keywords are found by their enum key, not by id, through a scan that stops at the first
    /// match.
    /// </summary>
    public KeyWordCfg? GetKeyWordCfg(EKeyWord key) => _KeyWordData.List.FirstOrDefault(cfg => cfg.Key == key);

    public GuideCfg? GetGuideCfg(int carbonId, int turn) => FindGuide(_GuideData, carbonId, turn);

    public GuideCfg? GetShopGuideCfg(int carbonId, int turn) => FindGuide(_ShopGuideData, carbonId, turn);

    /// <summary>
    /// A bag is named by group and difficulty together; neither is enough alone.
    /// </summary>
    public CardBagCfg? GetCardBagCfg(int groupId, int hardId) =>
        _CardBagData.CfgList.FirstOrDefault(cfg => cfg.GroupId == groupId && cfg.HardId == hardId);

    /// <summary>What the error toast shows for a code: its text, or failing that its name. Two names on one value share a text.</summary>
    public string GetErrorText(EErrorCode code) => ErrorCodeCfgList.LastOrDefault(cfg => cfg.Key == code)?.Desc ?? code.ToString();

    /// <summary>The items that are not banned.</summary>
    public List<ItemCfg> GetItemList() => [.. _ItemData.ItemCfgList.Where(cfg => !cfg.IsBan)];

    /// <summary>
    /// Starts from GetItemList, so banned items are left out here too. A type without items gives
    /// an empty list, not null.
    /// </summary>
    public List<ItemCfg> GetItemListByOverallType(EOverallItemType eType) =>
        GetItemList().FindAll(cfg => cfg.OverallItemType == eType);

    /// <summary>The equipment cards that are not banned.</summary>
    public List<EquipCfg> GetEquipList() => [.. _EquipData.CfgList.Where(cfg => !cfg.IsBan)];

    /// <summary>
    /// A new list in row order, empty for an unknown group.
    /// </summary>
    public List<CardBagCfg> GetCardBagCfgList(int groupId) => [.. _CardBagData.CfgList.Where(cfg => cfg.GroupId == groupId)];

    /// <summary>
    /// Shares its name with the lookup by id; the argument type picks between them. An int gives
    /// one record or null, an option type gives a list that may be empty.
    /// </summary>
    public List<AdCheckRewardOptionCfg> GetAdCheckRewardOptionDataCfg(EAdCheckOptionType optionType) =>
        [.. _AdCheckRewardOptionData.List.Where(cfg => cfg.OptionType == optionType)];

    public IReadOnlyList<VideoRewardCfg> GetVideoRewardList() => _VideoRewardData.List;

    /// <summary>All protocols, the banned ones included.</summary>
    public IReadOnlyList<ProtocolCfg> GetGetProtocolCfgList() => _ProtocolData.List;

    /// <summary>Conditions have no text per heading: each describes itself.</summary>
    public string GetCarbonConditionCfgDesc(int cfgId, int headIdx) => "";

    /// <summary>
    /// Stage and turn must both match, and the first such row wins. Most callers should expect
    /// null, as a turn without a guide simply has no row.
    /// </summary>
    private static GuideCfg? FindGuide(GuideData guides, int carbonId, int turn) =>
        guides.List.FirstOrDefault(cfg => cfg.CarbonId == carbonId && cfg.TurnIdx == turn);

    /// <summary>
    /// No failure throws: a missing key gives null, and so does a record that is not a T.
    /// </summary>
    private T? Find<T>(Table table, int id) where T : IdCfg => mById.GetValueOrDefault((table, id)) as T;
}
