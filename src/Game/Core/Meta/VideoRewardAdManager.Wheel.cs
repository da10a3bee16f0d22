namespace Sumfire.Game.Core;

public sealed partial class VideoRewardAdManager
{
    private const int WheelOptionWeight = 100;

    public List<int> GetLockedEquipIdList() =>
    [
        .. CfgManager.Instance.GetEquipList()
            .Where(cfg => cfg.UnlockedStyle == EEquipUnlockedStyle.VideoRewardAd && !IsUnlocked(cfg.Id))
            .Select(cfg => cfg.Id),
    ];

    public void InitWheelOptionIdList()
    {
        IsInitWheelOption = true;
        var weights = GetLockedEquipIdList().ToDictionary(id => id, _ => WheelOptionWeight);
        WheelOptionIdList = RandomUtility.GetDiffElmtListFromDic(weights, WHEEL_OPTION_CNT, SrlzRandom);
        host.SaveVideoRewardAdMgr();
    }

    public List<int> GetWheelOptionIdList()
    {
        // A milestone may have unlocked one of the options since they were drawn, and a spin must always win something.
        if (!IsInitWheelOption || WheelOptionIdList.Exists(IsUnlocked))
        {
            InitWheelOptionIdList();
        }

        return WheelOptionIdList;
    }

    public bool IsCanRollWheel() => GetLockedEquipIdList().Count > 0 && WatchVideoCnt >= PRE_WHEEL_COST_WATCH_AD_CNT;

    /// <summary>Spends the batteries and unlocks the prize in one go, so that quitting during the spin loses nothing.</summary>
    public EErrorCode RollWheel(out WheelRollRst rst)
    {
        rst = default;
        var options = GetWheelOptionIdList();
        if (options.Count == 0)
        {
            return EErrorCode.RollWheelNoOptions;
        }

        if (WatchVideoCnt < PRE_WHEEL_COST_WATCH_AD_CNT)
        {
            return EErrorCode.RollWheelWatchAdCntNotEnough;
        }

        var optionIdx = SrlzRandom.Next(0, options.Count);
        rst = new WheelRollRst(optionIdx, options[optionIdx]);
        host.EquipCardCollectMgr.AddUnlockId(rst.EquipId);
        host.SaveEquipCardCollectMgr();
        IsInitWheelOption = false;
        AddWatchVideoCnt(-PRE_WHEEL_COST_WATCH_AD_CNT);
        return EErrorCode.Succeed;
    }

    private bool IsUnlocked(int equipId) => host.EquipCardCollectMgr.IsUnlockedId(equipId);
}

/// <summary>Where the prize wheel stops, and the equipment card that it shows there.</summary>
public readonly record struct WheelRollRst(int OptionIdx, int EquipId);
