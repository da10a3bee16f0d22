/*
 * Plays complete runs with the balance bot and checks the figures that are drawn from such runs.
 * The first two tests go through the configured challenge bags and stages and play each trial
 * twice, so a run that throws or differs from its replay fails. The survey tests play nothing: Run
 * and StageRun make outcomes by hand, and the expected shares can be counted from them.
 */
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>Whole runs as the balance bot plays them.</summary>
public sealed class TrialTests
{
    [Fact]
    public void The_bot_plays_every_bag_to_the_end_and_a_seed_replays_its_run() => Assert.All(
        CfgManager.Instance._ChallengeData.ChallengeBagIdList,
        bagId =>
        {
            var trial = new Trial(EProfile.AllUnlocked, bagId, HardId: 0, Seed: bagId);

            // The two outcomes are separate objects, so they are compared member by member rather
            // than by reference.
            Assert.Equivalent(trial.Play(), trial.Play(), strict: true);
        });

    [Fact]
    public void The_bot_plays_every_stage_to_the_end_and_a_seed_replays_its_run() => Assert.All(
        CfgManager.Instance._CarbonCfgData.List,
        stage =>
        {
            var trial = Trial.OfStage(EProfile.Fresh, stage, seed: stage.Id);

            Assert.Equivalent(trial.Play(), trial.Play(), strict: true);
        });

    [Fact]
    public void The_survey_keeps_the_profiles_apart_and_takes_the_worst_bag_for_the_miser()
    {
        var (common, rare) = (CarbonPlayPattern.GuideShopEquipIds[0], CarbonPlayPattern.GuideShopEquipIds[1]);
        var survey = new Survey(
        [
            Run(EProfile.Fresh, bagId: 1, turns: 12, rare),
            Run(EProfile.Fresh, bagId: 1, turns: 5),
            Run(EProfile.NeverBuys, bagId: 1, turns: 3),
            Run(EProfile.NeverBuys, bagId: 2, turns: 2),
            Run(EProfile.NeverBuys, bagId: 2, turns: 12),
            Run(EProfile.AllUnlocked, bagId: 1, turns: 12, common),
            Run(EProfile.AllUnlocked, bagId: 1, turns: 12, rare),
            Run(EProfile.AllUnlocked, bagId: 2, turns: 12, common),
            Run(EProfile.AllUnlocked, bagId: 2, turns: 12, common),
            Run(EProfile.AllUnlocked, bagId: 2, turns: 4, rare),
        ]);

        // The key is bag id and difficulty. Only the two Fresh runs count here, one won and one
        // lost, though other profiles played bag 1 too.
        Assert.Equal(new() { ["1/0"] = 0.5 }, survey.WinRates);
        // NeverBuys wins 0 of 1 with bag 1 and 1 of 2 with bag 2; the higher rate, 0.5, is taken,
        // where pooling the runs would give 1/3. The top equipment share looks at won AllUnlocked
        // runs: common is in 3 of those 4, so 0.75. Counting the lost run would give 0.6.
        Assert.Equal((0.5, 0.5, 0.75), (survey.NeverBuyWin, survey.NeverBuyFirstRound, survey.TopEquipShare));
    }

    [Fact]
    public void The_stage_survey_keys_every_stage_by_its_id_and_keeps_the_profiles_apart()
    {
        var survey = new StageSurvey([StageRun(EProfile.Fresh, true), StageRun(EProfile.Fresh, false), StageRun(EProfile.NeverBuys, false)]);

        var wins = survey.WinRates(EProfile.Fresh);
        Assert.Equal(CfgManager.Instance._CarbonCfgData.List.Select(stage => $"{stage.Id}"), wins.Keys);
        // Stage 3 has no outcome at all, yet its key exists with a rate of 0.
        Assert.Equal((0.5, 0.0, 0.0), (wins["2"], wins["3"], survey.WinRates(EProfile.NeverBuys)["2"]));
    }

    private static Outcome StageRun(EProfile profile, bool isWon) =>
        new(new Trial(profile, 1, 0, 0, StageId: 2), isWon, 6, [], [], new Dictionary<int, int>());

    /// <summary>
    /// A run counts as won exactly when its turns equal Appraiser.LastLevel, so the number of turns
    /// alone decides the result.
    /// </summary>
    private static Outcome Run(EProfile profile, int bagId, int turns, params int[] equipIds) =>
        new(new Trial(profile, bagId, 0, 0), turns == Appraiser.LastLevel, turns, equipIds, [], new Dictionary<int, int>());
}
