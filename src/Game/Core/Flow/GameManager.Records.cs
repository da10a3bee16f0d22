namespace Sumfire.Game.Core;

// The player's records: loaded once, and each saved right after it changes (the achievements within the same frame).
public sealed partial class GameManager
{
    private Func<string>? mAchievesText;

    public GameCardManager GameCardMgr { get; set; } = new();

    public SettingManager SettingMgr { get; set; } = new();

    public CarbonManager CarbonMgr { get; set; } = new();

    public CollectManager EquipCardCollectMgr { get; set; } = new();

    public CollectManager ItemCardCollectMgr { get; set; } = new();

    public CollectManager CarbonConditionCollectMgr { get; set; } = new();

    public VideoRewardAdManager VideoRewardAdMgr { get; set; }

    public GamePlayer Player { get; set; }

    public AchieveManager AchieveMgr { get; set; } = new();

    public ChallengeManager ChallengeMgr { get; set; }

    public GameStatisticsManager GameStatisticsMgr { get; set; } = new();

    public ThemeManager ThemeMgr { get; set; } = CreateThemeManager();

    public CheckInRewardManager CheckInRewardMgr { get; set; }

    public CollectManager ProtocolCollectMgr { get; set; } = new();

    public CollectManager LabelCollectMgr { get; set; } = new();

    /// <summary>Every record of the player's under its key, as it stands, whether saved since its last change or not.</summary>
    public IEnumerable<(string Key, object Record)> PlayerRecords =>
    [
        (RecordKey.GameCard, GameCardMgr),
        (RecordKey.Setting, SettingMgr),
        (RecordKey.Carbon, CarbonMgr),
        (RecordKey.EquipCardCollect, EquipCardCollectMgr),
        (RecordKey.ItemCardCollect, ItemCardCollectMgr),
        (RecordKey.CarbonConditionCollect, CarbonConditionCollectMgr),
        (RecordKey.VideoRewardAd, VideoRewardAdMgr),
        (RecordKey.Player, Player),
        (RecordKey.Achieve, AchieveMgr),
        (RecordKey.Challenge, ChallengeMgr),
        (RecordKey.GameStatistics, GameStatisticsMgr),
        (RecordKey.Theme, ThemeMgr),
        (RecordKey.CheckInReward, CheckInRewardMgr),
        (RecordKey.ProtocolCollect, ProtocolCollectMgr),
        (RecordKey.LabelCollect, LabelCollectMgr),
    ];

    public void SaveGameCardMgr() => SaveRecord(RecordKey.GameCard, GameCardMgr);

    public void SaveSettingMgr() => SaveRecord(RecordKey.Setting, SettingMgr);

    public void SaveCarbonMgr() => SaveRecord(RecordKey.Carbon, CarbonMgr);

    public void SaveEquipCardCollectMgr() => SaveRecord(RecordKey.EquipCardCollect, EquipCardCollectMgr);

    public void SaveItemCardCollectMgr() => SaveRecord(RecordKey.ItemCardCollect, ItemCardCollectMgr);

    public void SaveCarbonConditionCollectMgr() => SaveRecord(RecordKey.CarbonConditionCollect, CarbonConditionCollectMgr);

    public void SaveVideoRewardAdMgr() => SaveRecord(RecordKey.VideoRewardAd, VideoRewardAdMgr);

    public void SavePlayer() => SaveRecord(RecordKey.Player, Player);

    /// <summary>
    /// Points come several times a frame in a fight, so the record is written out once, when the store is next read or
    /// written: a frame's write takes it with the rest of that frame.
    /// </summary>
    public void SaveAchieveMgr() => Storage.SaveLater(RecordKey.Achieve, mAchievesText ??= () => MetaJson.Write(AchieveMgr));

    public void SaveChallengeMgr() => SaveRecord(RecordKey.Challenge, ChallengeMgr);

    public void SaveGameStatisticsMgr() => SaveRecord(RecordKey.GameStatistics, GameStatisticsMgr);

    public void SaveThemeManager() => SaveRecord(RecordKey.Theme, ThemeMgr);

    public void SaveCheckInRewardMgr() => SaveRecord(RecordKey.CheckInReward, CheckInRewardMgr);

    public void SaveProtocolCollectMgr() => SaveRecord(RecordKey.ProtocolCollect, ProtocolCollectMgr);

    public void SaveLabelCollectMgr() => SaveRecord(RecordKey.LabelCollect, LabelCollectMgr);

    /// <summary>Starts the daily counts anew when the calendar day has changed.</summary>
    public void CheckIsNewDay()
    {
        if (Player.Today.Date != Sources.Now.Date)
        {
            Player.NewDay();
            SavePlayer();
            VideoRewardAdMgr.NewDay();
            SaveVideoRewardAdMgr();
        }
    }

    private static ThemeManager CreateThemeManager()
    {
        var themes = new ThemeManager();
        themes.Init([GameDefine.Theme_Default_Id]);
        return themes;
    }

    private void LoadRecords()
    {
        GameCardMgr = LoadGameCardMgr();
        SettingMgr = LoadSettingMgr();
        CarbonMgr = LoadCarbonMgr();
        EquipCardCollectMgr = LoadEquipCardCollectMgr();
        ItemCardCollectMgr = LoadItemCardCollectMgr();
        CarbonConditionCollectMgr = LoadCarbonConditionCollectMgr();
        VideoRewardAdMgr = LoadVideoRewardAdMgr();
        Player = LoadPlayer();
        AchieveMgr = LoadAchieveMgr();
        ChallengeMgr = LoadChallengeMgr();
        GameStatisticsMgr = LoadGameStatisticsMgr();
        ThemeMgr = LoadThemeManager();
        CheckInRewardMgr = LoadCheckInRewardMgr();
        ProtocolCollectMgr = LoadProtocolCollectMgr();
        LabelCollectMgr = LoadLabelCollectMgr();
        LeaveOutUnknownIds();
    }

    /// <summary>
    /// An id that the design data has no record of, whether a bad byte or a game update has made it so, is logged and left out
    /// of the list that holds it, and the record is saved without it; the rest of the record stays.
    /// </summary>
    private void LeaveOutUnknownIds()
    {
        var games = ChallengeMgr;
        (string Key, object Record, int LeftOut)[] records =
        [
            (RecordKey.GameCard, GameCardMgr, LeaveOut(RecordKey.GameCard, GameCardMgr.GameCardList, id => Cfgs.GetGameCardCfg(id))),
            (RecordKey.EquipCardCollect, EquipCardCollectMgr, LeaveOut(RecordKey.EquipCardCollect, EquipCardCollectMgr, id => Cfgs.GetEquipCfg(id))),
            (RecordKey.ItemCardCollect, ItemCardCollectMgr, LeaveOut(RecordKey.ItemCardCollect, ItemCardCollectMgr, id => Cfgs.GetItemCfg(id))),
            (RecordKey.CarbonConditionCollect, CarbonConditionCollectMgr,
                LeaveOut(RecordKey.CarbonConditionCollect, CarbonConditionCollectMgr, id => Cfgs.GetCarbonConditionCfg(id))),
            (RecordKey.ProtocolCollect, ProtocolCollectMgr, LeaveOut(RecordKey.ProtocolCollect, ProtocolCollectMgr, id => Cfgs.GetProtocolCfg(id))),
            (RecordKey.LabelCollect, LabelCollectMgr, LeaveOut(RecordKey.LabelCollect, LabelCollectMgr, id => Cfgs.GetLabelCfg(id))),
            (RecordKey.VideoRewardAd, VideoRewardAdMgr,
                LeaveOut(RecordKey.VideoRewardAd, VideoRewardAdMgr.ReceivedVideoRewardIdList, id => Cfgs.GetVideoRewardCfg(id))
                + LeaveOut(RecordKey.VideoRewardAd, VideoRewardAdMgr.WheelOptionIdList, id => Cfgs.GetEquipCfg(id))),
            (RecordKey.Achieve, AchieveMgr, LeaveOut(RecordKey.Achieve, AchieveMgr.List, achieve => achieve.Id, id => Cfgs.GetAchieveCfg(id))),
            (RecordKey.Challenge, games,
                LeaveOut(RecordKey.Challenge, games.AdUnlockList, unlock => unlock.CardBagGroupId, id => Cfgs.GetCardBagCfgList(id).FirstOrDefault())
                + LeaveOut(RecordKey.Challenge, games.ChallengedList, passed => Cfgs.GetCardBagCfg(passed.CardBagGroupId, passed.HardId), passed => passed)),
            (RecordKey.GameStatistics, GameStatisticsMgr,
                LeaveOut(RecordKey.GameStatistics, GameStatisticsMgr.ItemCardUsedStatisticsDic, count => count.Key, id => Cfgs.GetItemCfg(id))
                + LeaveOut(RecordKey.GameStatistics, GameStatisticsMgr.EquipCardFinishTurnStatisticsDic, count => count.Key, id => Cfgs.GetEquipCfg(id))),
            (RecordKey.Theme, ThemeMgr, LeaveOut(RecordKey.Theme, ThemeMgr.OwnerIdList, id => Cfgs.GetThemeCfg(id))),
            (RecordKey.CheckInReward, CheckInRewardMgr,
                LeaveOut(RecordKey.CheckInReward, CheckInRewardMgr.ReceivedRewardIdList, id => Cfgs.GetCheckInRewardCfg(id))),
        ];
        foreach (var (key, record, _) in records.Where(record => record.LeftOut > 0))
        {
            SaveRecord(key, record);
        }
    }

    private static int LeaveOut(string key, CollectManager book, Func<int, object?> recordOf) =>
        LeaveOut(key, book.UnlockedIdList, recordOf) + LeaveOut(key, book.UsedIdList, used => used.Id, recordOf);

    private static int LeaveOut(string key, List<int> ids, Func<int, object?> recordOf) => LeaveOut(key, ids, id => id, recordOf);

    private static int LeaveOut<T>(string key, ICollection<T> entries, Func<T, int> idOf, Func<int, object?> recordOf) =>
        LeaveOut(key, entries, entry => recordOf(idOf(entry)), entry => idOf(entry));

    /// <summary>How many entries were left out.</summary>
    private static int LeaveOut<T>(string key, ICollection<T> entries, Func<T, object?> recordOf, Func<T, object> idOf)
    {
        var unknown = entries.Where(entry => recordOf(entry) is null).ToList();
        foreach (var entry in unknown)
        {
            entries.Remove(entry);
            Log.Trace($"The saved record {key} holds the id {idOf(entry)}, which has no record, and it is left out.");
        }

        return unknown.Count;
    }

    private GameCardManager LoadGameCardMgr() => LoadRecord(RecordKey.GameCard, () => new GameCardManager());

    private SettingManager LoadSettingMgr() => LoadRecord(RecordKey.Setting, () => new SettingManager());

    private CarbonManager LoadCarbonMgr() => LoadRecord(RecordKey.Carbon, () => new CarbonManager());

    private CollectManager LoadItemCardCollectMgr() => LoadRecord(RecordKey.ItemCardCollect, () => new CollectManager());

    private CollectManager LoadCarbonConditionCollectMgr() =>
        LoadRecord(RecordKey.CarbonConditionCollect, () => new CollectManager());

    private VideoRewardAdManager LoadVideoRewardAdMgr() =>
        LoadRecord(RecordKey.VideoRewardAd, () => new VideoRewardAdManager(this));

    private GamePlayer LoadPlayer() => LoadRecord(RecordKey.Player, () => new GamePlayer(Sources));

    private ChallengeManager LoadChallengeMgr() => LoadRecord(RecordKey.Challenge, () => new ChallengeManager(this));

    private GameStatisticsManager LoadGameStatisticsMgr() =>
        LoadRecord(RecordKey.GameStatistics, () => new GameStatisticsManager());

    private ThemeManager LoadThemeManager() => LoadRecord(RecordKey.Theme, CreateThemeManager);

    private CheckInRewardManager LoadCheckInRewardMgr() =>
        LoadRecord(RecordKey.CheckInReward, () => new CheckInRewardManager(Sources));

    private CollectManager LoadLabelCollectMgr() => LoadRecord(RecordKey.LabelCollect, () => new CollectManager());

    private CollectManager LoadEquipCardCollectMgr() => LoadBook(
        RecordKey.EquipCardCollect,
        Cfgs.GetEquipList().Where(cfg => cfg.UnlockedStyle == EEquipUnlockedStyle.Auto).Select(cfg => cfg.Id));

    private CollectManager LoadProtocolCollectMgr() => LoadBook(
        RecordKey.ProtocolCollect,
        Cfgs.GetGetProtocolCfgList().Where(cfg => cfg.UnlockedStyle == EEquipUnlockedStyle.Auto).Select(cfg => cfg.Id));

    // Unlocking at every start lets a card that has become free reach existing players too.
    private CollectManager LoadBook(string key, IEnumerable<int> freeIds)
    {
        var book = LoadRecord(key, () => new CollectManager());
        book.InitUnlockIdList(freeIds);
        return book;
    }

    private AchieveManager LoadAchieveMgr()
    {
        var achieves = LoadRecord(RecordKey.Achieve, () => new AchieveManager());
        achieves.WithUpdateFuncInit();
        return achieves;
    }

    /// <summary>
    /// An unreadable text, or one that names a member that the record lacks where the backup's does not, is logged and taken
    /// from the backup where the backup can read it; otherwise the record is fresh, and the unreadable text stays stored,
    /// and out of the backup, until that record is next saved.
    /// </summary>
    private T LoadRecord<T>(string key, Func<T> createFresh) where T : class
    {
        var (text, backup) = (Storage.Load(key), Storage.Backup.Load(key));
        if (TryReadRecord(text, createFresh) is { } record && !IsBackupWholer(text, backup, createFresh))
        {
            return record;
        }

        Storage.SetUnreadable(key);
        if (backup != "" && TryReadRecord(backup, createFresh) is { } restored)
        {
            Log.Error($"The record {key} has been taken from the backup.");
            Storage.Save(key, backup);
            return restored;
        }

        return createFresh();
    }

    // A member whose name a bad byte has changed is passed over without a word, and its value is lost. The backup holds it
    // whole where it names no such member itself.
    private static bool IsBackupWholer<T>(string text, string backup, Func<T> createFresh) where T : class =>
        backup != "" && backup != text
        && !MetaJson.IsReadableStrictly(text, createFresh()) && MetaJson.IsReadableStrictly(backup, createFresh());

    /// <summary>None, with the error logged, when the text cannot be read.</summary>
    private static T? TryReadRecord<T>(string text, Func<T> createFresh) where T : class
    {
        T? record = null;
        Log.Guard(() => record = MetaJson.Read(text, createFresh()));
        return record;
    }

    private void SaveRecord(string key, object? record) => Storage.Save(key, MetaJson.Write(record));
}
