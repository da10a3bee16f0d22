namespace Sumfire.Game.Config;

/// <summary>One reward of the daily check-in.</summary>
public sealed record CheckInRewardCfg : IdCfg
{
    public string Desc { get; init; } = "";

    /// <summary>Days after the previous check-in before this reward can be taken.</summary>
    public int DurationDayCnt { get; init; }

    /// <summary>0 for none.</summary>
    public int UnlockedEquipId { get; init; }

    /// <summary>Energy batteries granted.</summary>
    public int FreeWatchAdCnt { get; init; }
}

/// <summary>A reward for having watched a number of adverts.</summary>
public sealed record VideoRewardCfg : IdCfg
{
    public string Desc { get; init; } = "";
    public int NeedCnt { get; init; }
    public EVideoRewardType RewardType { get; init; }
    public int UnlockedEquipId { get; init; }
}

/// <summary>A reward that an in-fight advert offer may carry.</summary>
public sealed record AdCheckRewardOptionCfg : IdCfg
{
    public EAdCheckOptionType OptionType { get; init; }
    public string Desc { get; init; } = "";
    public AdCheckRewardOption_Gold GoldReward { get; init; } = new();
    public AdCheckRewardOption_Card CardReward { get; init; } = new();
}

/// <summary>A fixed amount of gold and the bounds of a random extra.</summary>
public sealed record AdCheckRewardOption_Gold
{
    public int FixCnt { get; init; }
    public int RangeCntMin { get; init; }
    public int RangeCntMax { get; init; }
}

/// <summary>The bullet type of an offered card.</summary>
public sealed record AdCheckRewardOption_Card
{
    public EBulletType BulletType { get; init; }
}

/// <summary>A background theme.</summary>
public sealed record ThemeCfg : IdCfg
{
    public string IconName { get; init; } = "";
    public string RawImageName { get; init; } = "";
}

/// <summary>An order in which equipment cards are unlocked.</summary>
public sealed record UnlockedEquipCardCfg
{
    public IReadOnlyList<int> List { get; init; } = [];
}
