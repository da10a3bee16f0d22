namespace Sumfire.Game.Core;

/// <summary>Makes the achievement of the kind that its record counts.</summary>
public static class AchieveFactory
{
    public static AchieveBase? Create(int id) => CfgManager.Instance.GetAchieveCfg(id)?.DetailAchieveType switch
    {
        { } type when !Enum.IsDefined(type) => null,
        >= EDetailAchieveType.Carbon_GetGoldCnt => new ReachedValueAchieve { Id = id },
        >= EDetailAchieveType.Accumulate_LossGameCnt => new AccumulateAchieve { Id = id },
        _ => null,
    };
}
