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

    public void AddPoint(EDetailAchieveType detailAchieveType, int point) =>
        OfType(detailAchieveType).ForEach(achieve => achieve.AddPoint(point));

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
