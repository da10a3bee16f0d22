namespace Sumfire.Game.Core;

/// <summary>The player's progress with all achievements.</summary>
public sealed class AchieveManager
{
    public List<AchieveBase> List { get; set; } = [];

    /// <summary>Adds the achievements that the design data has gained since this record was saved.</summary>
    public void WithUpdateFuncInit()
    {
        foreach (var cfg in CfgManager.Instance._AchieveData.CfgList)
        {
            if (GetAchieve(cfg.Id) is null && AchieveFactory.Create(cfg.Id) is { } achieve)
            {
                List.Add(achieve);
            }
        }
    }

    public AchieveBase? GetAchieve(int id) => List.Find(achieve => achieve.Id == id);

    public int GetIsAchievedCnt() => List.Count(achieve => achieve.IsAchieved);

    /// <summary>
    /// Gives the points to every achievement of the type, and adds those that they achieve to the list. Whether any
    /// achievement changed, and so whether the record needs saving.
    /// </summary>
    public bool AddPoint(EDetailAchieveType detailAchieveType, int point, List<AchieveBase>? justAchieved = null)
    {
        // Points come mid-fight, so this walks the list rather than making one of the achievements of the type.
        var isChanged = false;
        foreach (var achieve in List)
        {
            if (achieve.Cfg?.DetailAchieveType == detailAchieveType)
            {
                var wasAchieved = achieve.IsAchieved;
                isChanged |= achieve.AddPoint(point);
                if (!wasAchieved && achieve.IsAchieved)
                {
                    justAchieved?.Add(achieve);
                }
            }
        }

        return isChanged;
    }

    public List<AchieveBase> GetAchieveListByType(EDetailAchieveType detailAchieveType, bool isAchieved) =>
        OfType(detailAchieveType).FindAll(achieve => achieve.IsAchieved == isAchieved);

    /// <summary>The points as they stand before a run, to tell afterwards what the run has added.</summary>
    public List<SBeforeEnterFightAchieveData> GetBeforeEnterFightData() =>
    [
        .. List.Where(achieve => achieve is AccumulateAchieve || !achieve.IsAchieved)
            .Select(achieve => new SBeforeEnterFightAchieveData(achieve.Id, achieve.Point)),
    ];

    private List<AchieveBase> OfType(EDetailAchieveType type) => List.FindAll(achieve => achieve.Cfg?.DetailAchieveType == type);
}
