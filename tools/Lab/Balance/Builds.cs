/*
 * Labels a finished run by testing it against a table of independent rules, which read its damage
 * statistics, its marked cards and the equipment it still holds. The names come from the same
 * table, so a caller can match the labels of a run against the full list.
 */
namespace Sumfire.Lab;

/// <summary>Names the builds that a run has ended with; one run may have several.</summary>
public static class Builds
{
    private const int MarkedCardCnt = 8;

    /// <summary>
    /// The order here is the order of the names in both Names and Of.
    /// </summary>
    private static readonly (string Name, Func<GameEngine, bool> IsPlayed)[] All =
    [
        ("straight shots", run => DealtMost(run, EStat.StraightLineCardHurtCnt)),
        ("shells", run => DealtMost(run, EStat.ParabolaCardHurtCnt)),
        ("lasers", run => DealtMost(run, EStat.LaserCardHurtCnt)),
        ("big numbers", run => Holds(run, 2, cfg => Favours(cfg, ECardNumBigSmall.Big))),
        ("small numbers", run => Holds(run, 2, cfg => Favours(cfg, ECardNumBigSmall.Small))),
        ("chips", run => run.CardOptionMgr.GetImpressionCardCnt() >= MarkedCardCnt),
        ("faces", run => run.CardOptionMgr.GetFaceCardCnt() >= MarkedCardCnt),
        ("refreshing", run => Holds(run, 2, RewardsRefresh)),
        ("gold", run => Holds(run, 1, cfg => cfg is AddAtkByGoldCntEquipCfg)),
        ("robots", run => Holds(run, 2, cfg => cfg.EquipGroupTagList.Contains(EEquipGroupTag.Robot))),
        ("last strike", run => Holds(run, 2, cfg => cfg.EquipGroupTagList.Contains(EEquipGroupTag.FightBack))),
    ];

    public static IEnumerable<string> Names => All.Select(build => build.Name);

    public static string[] Of(GameEngine run) => [.. All.Where(build => build.IsPlayed(run)).Select(build => build.Name)];

    private static bool DealtMost(GameEngine run, EStat type)
    {
        EStat[] types = [EStat.StraightLineCardHurtCnt, EStat.ParabolaCardHurtCnt, EStat.LaserCardHurtCnt];
        // True only for more than half of the three totals: 50 of 100 fails, since 100 > 100 is
        // false, and 51 passes. So at most one shot type can match, and a run with no points in
        // any of them matches none.
        return 2 * run.StatMgr.GetStat(type).Point > types.Sum(stat => run.StatMgr.GetStat(stat).Point);
    }

    private static bool Holds(GameEngine run, int cnt, Func<EquipCfg, bool> match) =>
        run.EquipMgr.EquipList.Count(equip => match(equip.Cfg)) >= cnt;

    /// <summary>
    /// Two arms work by inversion: NotCardNumBigSmall holds the size that is ruled out, so it must
    /// differ from the one asked for, and a status other than Num_SmallIsBig counts for small
    /// numbers.
    /// </summary>
    private static bool Favours(EquipCfg record, ECardNumBigSmall numbers) => record switch
    {
        AddAtkByBigOrSmallTypeEquipCfg cfg => cfg.NumType == numbers,
        AddAtkByNumOffsetBigOrSmailCardEquipCfg cfg => cfg.NumType == numbers,
        AddMultiplyAtkByCardListNumEquipCfg cfg => cfg.NotCardNumBigSmall != numbers,
        SetCardStatuesEquipCfg cfg => (cfg.Status == ECardStatus.Num_SmallIsBig) == (numbers == ECardNumBigSmall.Big),
        _ => false,
    };

    private static bool RewardsRefresh(EquipCfg cfg) => cfg.EquipType is EEquipType.AddAtkWhenRefreshCardOption
        or EEquipType.AddMultiplyWhenRefreshCardOption or EEquipType.AddAtkByRefreshCardOptionCnt
        or EEquipType.AddMultiplyAtkByRefreshCardBulletType or EEquipType.UpGradeAbilityByRefresh;
}
