namespace Sumfire.Game.Config;

/// <summary>An achievement and the equipment card that it unlocks.</summary>
public record AchieveCfg : IdCfg
{
    public EDetailAchieveType DetailAchieveType { get; init; }

    /// <summary>A format for the points needed or the value to reach.</summary>
    public string Desc { get; init; } = "";

    public int UnlockedEquipId { get; init; }
    public int NeedPoint { get; init; }
    public string IconName { get; init; } = "";
}

/// <summary>An achievement that collects points over many runs.</summary>
public sealed record AccumulateAchieveCfg : AchieveCfg;

/// <summary>An achievement that asks for a value to be reached within one run.</summary>
public sealed record ReachedValueAchieveCfg : AchieveCfg
{
    public int ReachedValue { get; init; }
}
