/*
 * Gives each of the player's records a fixed text to be stored under, so that the code that writes
 * a record and the code that reads it back agree on the key.
 */
namespace Sumfire.Game.Core;

/// <summary>The keys under which the player's records are stored. Renaming one loses that record for every player.</summary>
public static class RecordKey
{
    /// <summary>
    /// The text is what counts, not the constant's name. It must differ from the others, or two
    /// records would overwrite each other.
    /// </summary>
    public const string GameCard = "GameCardManager";
    public const string Setting = "SettingManager";
    public const string Carbon = "CarbonManager";
    public const string EquipCardCollect = "Equip_CollectManager";
    public const string ItemCardCollect = "Item_CollectManager";
    public const string CarbonConditionCollect = "CarbonCondition_CollectManager";
    public const string VideoRewardAd = "VideoRewardAdManager";
    public const string Player = "GamePlayer";
    public const string Achieve = "AchieveManager";
    public const string Challenge = "ChallengeManager_20250526";
    public const string GameStatistics = "GameStatisticsManager";
    public const string Theme = "ThemeManager";
    public const string CheckInReward = "CheckInRewardManager";
    public const string ProtocolCollect = "Protocol_CollectManager";
    public const string LabelCollect = "Label_CollectManager";
    public const string LevelPreview = "LevelPreviewManager";
}
