/*
 * Groups the outcomes by player profile and boils them down to shares, offered as properties and
 * printed as four tables. Nearly every figure goes through Share, which turns a set of runs and a
 * test into a rounded fraction. The tables for builds and equipment read the runs with everything
 * unlocked, while the one for achievements reads fresh profiles at difficulty 0.
 */
namespace Sumfire.Lab;

/// <summary>What a batch of runs says about the design data, as figures and as tables.</summary>
public sealed class Survey(IReadOnlyList<Outcome> outcomes)
{
    private const int ListedEquipCnt = 8;

    /// <summary>
    /// Sorting comes first because lookups and groups keep the order in which keys appear: this is
    /// what puts the bags in ascending rows and the difficulties in ascending columns. A profile
    /// without runs gives an empty sequence, not an error.
    /// </summary>
    private readonly ILookup<EProfile, Outcome> mRuns = outcomes
        .OrderBy(run => (run.Trial.BagId, run.Trial.HardId))
        .ToLookup(run => run.Trial.Profile);

    /// <summary>With a fresh profile, by "bag/difficulty".</summary>
    public Dictionary<string, double> WinRates => mRuns[EProfile.Fresh]
        .GroupBy(run => $"{run.Trial.BagId}/{run.Trial.HardId}")
        .ToDictionary(cell => cell.Key, WinRate);

    /// <summary>With the bag that suits such a player best.</summary>
    public double NeverBuyWin => ByBag(EProfile.NeverBuys).Select(WinRate).DefaultIfEmpty().Max();

    /// <summary>With the bag that suits such a player least.</summary>
    public double NeverBuyFirstRound => ByBag(EProfile.NeverBuys).Select(FirstRoundRate).DefaultIfEmpty().Min();

    /// <summary>With everything unlocked, the share of the wins in which the most held card was held.</summary>
    public double TopEquipShare => EquipShares().Select(equip => equip.Share).DefaultIfEmpty().Max();

    public void Print()
    {
        PrintBags();
        PrintBuilds();
        PrintEquipment();
        PrintAchievements();
    }

    private void PrintBags()
    {
        Console.WriteLine(
            "bag   wins at 0     at 1     at 2   all unlocked   never buys: round 1    wins   losses at 0, by round");
        foreach (var bag in ByBag(EProfile.Fresh))
        {
            // A cell exists only for a difficulty that was played, so the columns fit the header
            // when each bag has runs at 0, 1 and 2.
            var rates = bag.GroupBy(run => run.Trial.HardId).Select(cell => $"{WinRate(cell),9:P1}");
            var misers = ByBag(EProfile.NeverBuys)[bag.Key];
            // Whole rounds passed give the index of the round that was lost: if a round had 5
            // turns, 12 turns would mean index 2. The shares are of all the bag's runs at
            // difficulty 0, not of its losses.
            var losses = Enumerable.Range(0, GameDefine.ChallengePlayPattern_MaxRoundCnt).Select(round => Share(
                bag.Where(run => run.Trial.HardId == 0), run => run.TurnsPassed / LevelManager.PRE_GROUP_TURN_CNT == round));
            Console.WriteLine(
                $"{bag.Key,3}   {string.Concat(rates)}{WinRate(ByBag(EProfile.AllUnlocked)[bag.Key]),15:P1}"
                + $"{FirstRoundRate(misers),22:P1}{WinRate(misers),8:P1} "
                + string.Concat(losses.Select(share => $"{share,6:P0}")));
        }
    }

    private void PrintBuilds()
    {
        Console.WriteLine("\nbuild at the end, all unlocked    runs    wins");
        foreach (var build in Builds.Names)
        {
            // A run with several builds counts in several rows, so the run counts may add up to
            // more than the runs played.
            var runs = mRuns[EProfile.AllUnlocked].Where(run => run.Builds.Contains(build)).ToList();
            Console.WriteLine($"{build,-30}{runs.Count,8}{WinRate(runs),8:P0}");
        }
    }

    private void PrintEquipment()
    {
        var shares = EquipShares();
        Console.WriteLine("\nheld in wins, all unlocked");
        foreach (var (cfg, share) in shares.Take(ListedEquipCnt))
        {
            Console.WriteLine($"{share,8:P1}  {cfg.Id} {cfg.Name}");
        }

        // Comparing with exactly 0 works on the rounded share, so a card held in 1 win of 25,000
        // (0.00004) is listed as well. Without any wins, every card is.
        var neverHeld = shares.Where(equip => equip.Share == 0).Select(equip => $"{equip.Cfg.Id}").DefaultIfEmpty("none");
        Console.WriteLine($"in no win: {string.Join(' ', neverHeld)}");
    }

    /// <summary>Points that add up over runs need so many runs; a value to reach needs so many tries.</summary>
    private void PrintAchievements()
    {
        Console.WriteLine($"\n{"achievement, fresh profile at 0",-68}runs to earn it, with the best bag");
        var bags = mRuns[EProfile.Fresh].Where(run => run.Trial.HardId == 0).GroupBy(run => run.Trial.BagId).ToList();
        foreach (var cfg in CfgManager.Instance._AchieveData.CfgList)
        {
            // Averages the points per run for each bag and keeps the best bag. Each outcome must
            // hold an entry for every configured achievement, or the indexer throws.
            var pointsPerRun = bags.Select(bag => bag.Average(run => run.AchievePoints[cfg.Id])).DefaultIfEmpty().Max();
            // A need of 100 points at 2.5 per run prints 40.0; the test for 0 keeps the division
            // from giving infinity.
            var runCnt = pointsPerRun == 0 ? "never" : $"{cfg.NeedPoint / pointsPerRun:F1}";
            Console.WriteLine($"{cfg.Id,2} {cfg.DetailAchieveType,-65}{runCnt}");
        }
    }

    /// <summary>
    /// The descending order matters to PrintEquipment, which takes the most held cards from the
    /// front.
    /// </summary>
    private List<(EquipCfg Cfg, double Share)> EquipShares()
    {
        var wins = mRuns[EProfile.AllUnlocked].Where(run => run.IsWon).ToList();
        return [.. CfgManager.Instance.GetEquipList()
            .Select(cfg => (Cfg: cfg, Share: Share(wins, run => run.EquipIds.Contains(cfg.Id))))
            .OrderByDescending(equip => equip.Share)];
    }

    private ILookup<int, Outcome> ByBag(EProfile profile) => mRuns[profile].ToLookup(run => run.Trial.BagId);

    public static double WinRate(IEnumerable<Outcome> runs) => Share(runs, run => run.IsWon);

    private static double FirstRoundRate(IEnumerable<Outcome> runs) => Share(runs, run => run.IsFirstRoundCleared);

    /// <summary>
    /// No runs give 0, the same as no matches, so a rate of 0 does not prove that anything was
    /// played. Rounding to 4 places turns 1 of 3 into 0.3333.
    /// </summary>
    public static double Share(IEnumerable<Outcome> runs, Func<Outcome, bool> match) =>
        Math.Round(runs.Select(run => match(run) ? 1.0 : 0).DefaultIfEmpty().Average(), 4);
}
