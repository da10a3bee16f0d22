namespace Sumfire.Game.Core;

/// <summary>The player's way through the check-in calendar, whose rewards open one after another at noon.</summary>
public sealed class CheckInRewardManager(Sources sources)
{
    private const int OpeningHour = 12;

    public DateTime LastCheckInTimeStamp { get; set; } = sources.Now;

    public List<int> ReceivedRewardIdList { get; set; } = [];

    public bool IsClicked { get; set; }

    private static IReadOnlyList<CheckInRewardCfg> Rewards => CfgManager.Instance._CheckInRewardData.List;

    private CheckInRewardCfg? CurReward => Rewards.FirstOrDefault(cfg => !ReceivedRewardIdList.Contains(cfg.Id));

    /// <summary>0 when every reward has been taken.</summary>
    public int GetCurRewardId() => CurReward?.Id ?? 0;

    /// <summary>When the current reward opens; the smallest date when there is none.</summary>
    public DateTime GetCurCheckInTime() => CurReward is { } reward
        ? LastCheckInTimeStamp.Date.AddDays(reward.DurationDayCnt).AddHours(OpeningHour)
        : DateTime.MinValue;

    public bool CanCheckIn() => CurReward is not null && GetCurCheckInTime() <= sources.Now;

    public EErrorCode CheckIn(int id)
    {
        if (!CanCheckIn())
        {
            return EErrorCode.CheckIn_Cant;
        }

        if (ReceivedRewardIdList.Contains(id))
        {
            return EErrorCode.CheckIn_Received;
        }

        LastCheckInTimeStamp = sources.Now;
        ReceivedRewardIdList.Add(id);
        return EErrorCode.Succeed;
    }

    public int MaxCnt() => Rewards.Count + 1;
}
