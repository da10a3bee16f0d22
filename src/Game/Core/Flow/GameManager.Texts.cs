/*
 * Builds help texts from the design data, adding the current run's card figures for key words and
 * the player's achievement progress for unlock hints.
 */
namespace Sumfire.Game.Core;

// Help texts that depend on the player's records or on the run.
public sealed partial class GameManager
{
    /// <summary>
    /// Outside a run the bag passed on is null, which makes Describe choose wording without live
    /// counts.
    /// </summary>
    public string GetKeyWordStr(EKeyWord key) =>
        Cfgs.GetKeyWordCfg(key) is { } cfg ? $"{cfg.Name}:{KeyWordText.Describe(cfg, GameEngine?.CardOptionMgr)}" : "null";

    /// <summary>
    /// The null arm covers an unknown equipment id as well as a missing style. An Achieve or
    /// CheckIn item that no achievement or reward unlocks gets an empty text.
    /// </summary>
    public string GetHowToUnlockStr(int equipId) => Cfgs.GetEquipCfg(equipId)?.UnlockedStyle switch
    {
        null => DefString.WeiZhi,
        EEquipUnlockedStyle.Auto => DefString.ZiDongJieSuo,
        EEquipUnlockedStyle.VideoRewardAd => DefString.AdRewardWheelJieSuo,
        EEquipUnlockedStyle.Achieve =>
            AchieveMgr.List.Find(achieve => achieve.Cfg?.UnlockedEquipId == equipId)?.GetDynamicDesc() ?? "",
        EEquipUnlockedStyle.CheckIn when Cfgs._CheckInRewardData.List.Any(cfg => cfg.UnlockedEquipId == equipId) =>
            DefString.CheckInUnlockEquip,
        _ => "",
    };
}
