namespace Sumfire.Lab;

/// <summary>What runs of every stage say of the stages: how often each is won, and with what help from the shop.</summary>
public sealed class StageSurvey(IReadOnlyList<Outcome> outcomes)
{
    private readonly ILookup<(EProfile, int), Outcome> mRuns =
        outcomes.ToLookup(run => (run.Trial.Profile, run.Trial.StageId));

    private static IEnumerable<CarbonCfg> Stages => CfgManager.Instance._CarbonCfgData.List;

    /// <summary>By stage id, the share of the runs won.</summary>
    public Dictionary<string, double> WinRates(EProfile profile) =>
        Stages.ToDictionary(stage => $"{stage.Id}", stage => Survey.WinRate(mRuns[(profile, stage.Id)]));

    public void Print()
    {
        Console.WriteLine("stage  bag  rounds  shops  conditions     wins   never buys   losses by round");
        foreach (var stage in Stages)
        {
            var runs = mRuns[(EProfile.Fresh, stage.Id)].ToList();
            var rounds = CarbonPlayPattern.GetRoundCnt(stage);
            var losses = Enumerable.Range(0, rounds).Select(round => Survey.Share(
                runs, run => !run.IsWon && run.TurnsPassed / LevelManager.PRE_GROUP_TURN_CNT == round));
            Console.WriteLine(
                $"{stage.Id,5}{stage.CardBagId,5}{rounds,8}  {Shops(stage),-5}{ConditionCnt(stage),12}"
                + $"{Survey.WinRate(runs),9:P1}{Survey.WinRate(mRuns[(EProfile.NeverBuys, stage.Id)]),13:P1}   "
                + string.Concat(losses.Select(share => $"{share,6:P0}")));
        }
    }

    /// <summary>The shops and buttons a stage has on: equipment, items, abilities, protocols.</summary>
    private static string Shops(CarbonCfg stage) => string.Concat(
        stage.IsHaveEquipCard ? "E" : "-",
        stage.IsHaveChangeItemCard ? "I" : "-",
        stage.IsHaveAbilityCard ? "A" : "-",
        stage.IsHaveProtocolCard ? "P" : "-");

    private static int ConditionCnt(CarbonCfg stage) => stage.GetCarbonConditionListList().Sum(ids => ids.Count);

}
