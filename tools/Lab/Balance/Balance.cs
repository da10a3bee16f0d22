/*
 * Plays large numbers of bot runs in parallel and turns their outcomes into a printed survey and a
 * report. Run chooses between single stages and whole challenges; both first list their trials,
 * each with its own seed, then hand them to Play. Failures are gathered in a queue beside the
 * outcomes and written with the verb and seed they came from.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sumfire.Lab;

/// <summary>The verb that has bots play every bag and difficulty through the rules alone.</summary>
public static class Balance
{
    private const int DefaultRunCnt = 200;
    private const int DefaultStageRunCnt = 300;
    /// <summary>
    /// Stands for no filter, so this number cannot select a single bag.
    /// </summary>
    private const int AllBags = 0;

    /// <summary>Keeps the runs of one <c>--seed</c> apart from those of the next.</summary>
    private const int SeedsPerBatch = 100_000;

    public static LabReport Run(LabArgs args) => args.Has("stages") ? RunStages(args) : RunChallenges(args);

    private static LabReport RunChallenges(LabArgs args)
    {
        var onlyBagId = args.Number("bag", AllBags);
        var trials = Trials(args.Number("runs", DefaultRunCnt), args.Seed, onlyBagId).ToList();
        if (trials is [])
        {
            throw new UsageException($"there is no bag {onlyBagId}");
        }

        var failures = new ConcurrentQueue<string>();
        // Started after the trials are listed, so listing them does not lower the runs per second.
        // The rate counts all planned trials, including those that failed.
        var watch = Stopwatch.StartNew();
        var outcomes = Play(trials, args.Number("threads", Environment.ProcessorCount), failures);
        var survey = new Survey(outcomes);
        var figures = new
        {
            win = survey.WinRates,
            neverBuyWin = survey.NeverBuyWin,
            neverBuyFirstRound = survey.NeverBuyFirstRound,
            topEquipShare = survey.TopEquipShare,
            runsPerSecond = Math.Round(trials.Count / watch.Elapsed.TotalSeconds, 1),
        };
        survey.Print();
        return new LabReport(figures, [.. failures.Select(failure => $"balance --seed {args.Seed}: {failure}")]);
    }

    /// <summary>Every stage, by the sensible player and by one who never buys.</summary>
    private static LabReport RunStages(LabArgs args)
    {
        var runCnt = args.Number("runs", DefaultStageRunCnt);
        // Seed 2 and run 5 give 200005. The seed ignores profile and stage, so both players meet
        // the same seeds. Batches stay apart only while the run count is at most SeedsPerBatch;
        // overflow wraps round.
        var trials = (
            from stage in CfgManager.Instance._CarbonCfgData.List
            from profile in new[] { EProfile.Fresh, EProfile.NeverBuys }
            from run in Enumerable.Range(0, runCnt)
            select Trial.OfStage(profile, stage, unchecked(args.Seed * SeedsPerBatch + run))).ToList();
        var failures = new ConcurrentQueue<string>();
        var survey = new StageSurvey(Play(trials, args.Number("threads", Environment.ProcessorCount), failures));
        survey.Print();
        var figures = new { stages = survey.WinRates(EProfile.Fresh), neverBuy = survey.WinRates(EProfile.NeverBuys) };
        return new LabReport(figures, [.. failures.Select(failure => $"balance --stages --seed {args.Seed}: {failure}")]);
    }

    /// <summary>
    /// The Fresh profile plays every difficulty of a bag, the others only difficulty 0. The query
    /// is lazy and must be listed before it is counted.
    /// </summary>
    private static IEnumerable<Trial> Trials(int runCnt, int seed, int onlyBagId) =>
        from bag in CfgManager.Instance._CardBagData.CfgList
        where onlyBagId == AllBags || bag.GroupId == onlyBagId
        from profile in Enum.GetValues<EProfile>()
        where profile == EProfile.Fresh || bag.HardId == 0
        from run in Enumerable.Range(0, runCnt)
        select new Trial(profile, bag.GroupId, bag.HardId, unchecked(seed * SeedsPerBatch + run));

    private static List<Outcome> Play(List<Trial> trials, int threadCnt, ConcurrentQueue<string> failures)
    {
        // Holds the trial each thread is playing, so that Fail, when called on that thread, can
        // name it.
        using var playing = new ThreadLocal<Trial>();
        var outcomes = new ConcurrentBag<Outcome>();
        void Fail(string error) => failures.Enqueue($"{playing.Value}: {error}");
        Log.Failed += Fail;
        // Load balancing hands out trials as threads become free, because runs can differ in
        // length. The outcomes therefore come back in no fixed order.
        Parallel.ForEach(Partitioner.Create(trials, loadBalance: true), new() { MaxDegreeOfParallelism = threadCnt }, trial =>
        {
            playing.Value = trial;
            // Play is evaluated before Add, so a run that throws leaves no outcome.
            Log.Guard(() => outcomes.Add(trial.Play()));
        });
        Log.Failed -= Fail;
        return [.. outcomes];
    }
}
