using Newtonsoft.Json;

namespace Sumfire.Game.Core;

/// <summary>How an achievement counts its points.</summary>
public enum EAchieveType
{
    Accumulate = 1000,
    ReachedValue = 2000,
}

/// <summary>The player's progress with one achievement.</summary>
[JsonConverter(typeof(JsonAchieveConverter))]
public abstract class AchieveBase(EAchieveType achieveType)
{
    public int Id { get; set; }

    public EAchieveType AchieveType => achieveType;

    public int Point { get; set; }

    public bool IsAchieved { get; set; }

    /// <summary>None when a saved achievement has since left the design data.</summary>
    [JsonIgnore]
    public virtual AchieveCfg? Cfg => CfgManager.Instance.GetAchieveCfg(Id);

    public virtual string GetDynamicDesc() => Cfg?.Desc ?? "";

    /// <summary>Whether the points or the achievement changed: once an achievement is full, more points change nothing.</summary>
    public bool AddPoint(int p)
    {
        if (Cfg is not { } cfg)
        {
            return false;
        }

        var (point, isAchieved) = (Point, IsAchieved);
        Point = Math.Min(Point + p, cfg.NeedPoint);
        IsAchieved = Point >= cfg.NeedPoint;
        return Point != point || IsAchieved != isAchieved;
    }
}

/// <summary>An achievement that collects its points over many runs.</summary>
public sealed class AccumulateAchieve() : AchieveBase(EAchieveType.Accumulate)
{
    [JsonIgnore]
    public override AccumulateAchieveCfg? Cfg => base.Cfg as AccumulateAchieveCfg;

    public override string GetDynamicDesc() => string.Format(base.GetDynamicDesc(), Cfg?.NeedPoint);
}

/// <summary>An achievement for a value reached within one run.</summary>
public sealed class ReachedValueAchieve() : AchieveBase(EAchieveType.ReachedValue)
{
    [JsonIgnore]
    public override ReachedValueAchieveCfg? Cfg => base.Cfg as ReachedValueAchieveCfg;

    public override string GetDynamicDesc() => string.Format(base.GetDynamicDesc(), Cfg?.ReachedValue);

    public bool CheckIsReachedValue(int tValue) => tValue >= Cfg?.ReachedValue;
}
