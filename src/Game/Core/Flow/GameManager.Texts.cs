namespace Sumfire.Game.Core;

// Help texts that depend on the player's records or on the run.
public sealed partial class GameManager
{
    public string GetKeyWordStr(EKeyWord key) =>
        Cfgs.GetKeyWordCfg(key) is { } cfg ? $"{cfg.Name}:{KeyWordText.Describe(cfg, GameEngine?.CardOptionMgr)}" : "null";

    public string GetHowToUnlockStr(int equipId) => Cfgs.GetEquipCfg(equipId)?.UnlockedStyle switch
    {
        null => "未知",
        EEquipUnlockedStyle.Auto => "自动解锁",
        EEquipUnlockedStyle.VideoRewardAd => "广告奖励解锁",
        EEquipUnlockedStyle.Achieve =>
            AchieveMgr.List.Find(achieve => achieve.Cfg?.UnlockedEquipId == equipId)?.GetDynamicDesc() ?? "",
        EEquipUnlockedStyle.CheckIn when Cfgs._CheckInRewardData.List.Any(cfg => cfg.UnlockedEquipId == equipId) =>
            "登录奖励领取后解锁",
        _ => "",
    };
}
