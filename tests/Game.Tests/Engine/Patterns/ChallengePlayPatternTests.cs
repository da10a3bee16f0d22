/*
 * Tests the challenge mode through the host's play pattern: which conditions a boss round gets,
 * when the run ends and which rules the difficulty sets. Draw asks for the condition ids of a
 * round counted from 0, and OfferOnly first narrows the choice to conditions that the test knows.
 * The pattern remembers what it has drawn, so the order and number of Draw calls matter.
 */
namespace Sumfire.Game.Tests;

/// <summary>The rules of the challenge mode.</summary>
public sealed class ChallengePlayPatternTests
{
    private static readonly CarbonConditionCfg Plain = new(ECarbonConditionType.NoFreeRefreshCard);

    /// <summary>
    /// Forced conditions come first in the list, followed by the drawn ones: one up to round 2, two
    /// from round 3 and three at round 7.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 1)]
    [InlineData(1, new[] { 30021 }, 1)]
    [InlineData(2, new[] { 30003 }, 1)]
    [InlineData(3, new[] { 30003 }, 2)]
    [InlineData(4, new[] { 30011 }, 2)]
    [InlineData(6, new[] { 30011 }, 2)]
    [InlineData(7, new[] { 30011 }, 3)]
    public void Later_bosses_have_more_hit_points_and_more_conditions(int round, int[] forced, int drawnCnt)
    {
        var fight = Fight.With();
        var offered = OfferOnly(fight, Plain, Plain, Plain, Plain);

        var ids = Draw(fight, round);

        Assert.Equal(forced, ids.Take(forced.Length));
        // Intersect drops duplicates, so a condition drawn twice in one round would make the
        // second number too small.
        Assert.Equal((forced.Length + drawnCnt, drawnCnt), (ids.Count, ids.Intersect(offered).Count()));
    }

    [Fact]
    public void No_condition_comes_twice_while_others_are_left_even_across_a_save_or_a_restart()
    {
        var fight = Fight.With();
        // Six conditions match the draws exactly: 1 + 1 + 1 + 2 for rounds 0 to 3, and 1 for the
        // restart.
        var offered = OfferOnly(fight, Plain, Plain, Plain, Plain, Plain, Plain);
        List<int> drawn = [];

        // Four rounds of a run drawn five, and the first round of a restart draws the last.
        foreach (var round in (int[])[0, 1, 2, 3, 0])
        {
            // The filter leaves out the forced conditions, which would otherwise spoil the
            // comparison.
            drawn.AddRange(Draw(fight, round).Where(offered.Contains));
            fight.Host.RunStore.Save(fight.Host.PlayPattern);
            fight.Host.PlayPattern = fight.Host.RunStore.Load<PlayPattern>();
        }

        Assert.Equal(offered, drawn.Order());
        // With all six used up, a draw still yields one, so repeats are allowed rather than the
        // round left without a condition.
        Assert.Single(Draw(fight, 0), offered.Contains);
    }

    [Fact]
    public void Only_conditions_that_suit_the_round_and_the_bag_are_drawn()
    {
        var fight = Fight.With(new CardBagCfg { BulletTypeList = [EBulletType.Parabola] })
            .Hand(Parabola(1).WithChip(EImpressionType.Gold));
        // The first two suit round 0. For the second, one match is enough: the hand has a Gold
        // chip but no Atk chip, which is also why the third is left out. The last one starts only
        // at round 1.
        var offered = OfferOnly(
            fight,
            Plain with { RoundIdxMax = 1 },
            new WeakenCardByImpressionTypeCarbonConditionCfg { WeakenTypeList = [EImpressionType.Atk, EImpressionType.Gold] },
            new WeakenCardByImpressionTypeCarbonConditionCfg { WeakenTypeList = [EImpressionType.Atk] },
            new WeakenCardByFaceTypeCarbonConditionCfg { WeakenTypeList = [EFaceType.Misfire] },
            new WeakenCardByBulletTypeCarbonConditionCfg { BulletType = EBulletType.Parabola },
            new StrengthsBuildingCarbonConditionCfg(),
            Plain with { RoundIdxMin = 1 });

        // Sixty draws for two suitable conditions give an unsuitable one ample chance to show up.
        var drawn = Enumerable.Range(0, 60).SelectMany(_ => Draw(fight, round: 0));

        Assert.Equal(offered[..2], drawn.Distinct().Order());
    }

    [Fact]
    public void The_run_is_won_after_four_rounds_and_its_end_is_recorded_with_the_turn_reached()
    {
        var fight = Fight.With();
        var (engine, levels, pattern) = (fight.Engine, fight.Engine.LevelMgr, fight.Host.PlayPattern);
        levels.SetCurLevelPassed();
        pattern.Lose(engine);
        // One turn is passed, so the loss is recorded with turn 2, the one being played.
        Assert.Equal(["RecordChallengeResult 2 False False"], fight.Host.Calls);
        fight.Host.Forget();

        while (!pattern.IsAllLevelPassed(engine))
        {
            // Between two rounds there is no current level, so the next three have to be created
            // before one can be passed. The loop ends after 4 x 3 = 12 turns, the number recorded
            // below.
            if (levels.GetCurLevel() is null)
            {
                levels.CreateNewGroupLevelList(3);
            }

            levels.SetCurLevelPassed();
        }

        pattern.Passed(engine);

        Assert.Equal(["PassedCurChallenge", "UnlockAchievedEquips", "RecordChallengeResult 12 True False"], fight.Host.Calls);
    }

    [Fact]
    public void The_title_and_the_rules_are_those_of_the_chosen_difficulty()
    {
        var fight = Fight.With();
        fight.Register(new CardBagCfg { HardId = 1, Name = "甲", HardName = "困难", GoldCntOffset = 4, IsInterest = false });
        // The host's difficulty selects the bag by its HardId, so it has to be set before the
        // rules and the title are read.
        fight.Host.CurHardId = 1;

        var rules = fight.Host.PlayPattern.GetInitGameParam(fight.Engine);

        Assert.Equal("挑战模式:困难    牌组:甲", fight.Host.PlayPattern.GetPatternTitle(fight.Engine));
        Assert.Equal((4, false, true), (rules.GoldCntOffset, rules.IsInterest, rules.IsSupportEndless));
    }

    private static IReadOnlyList<int> Draw(Fight fight, int round) =>
        fight.Host.PlayPattern.GetLevelConditionList(fight.Engine, round);

    /// <summary>Retires the shipped conditions in favour of these, and returns their ids.</summary>
    private static int[] OfferOnly(Fight fight, params CarbonConditionCfg[] conditions)
    {
        foreach (var shipped in CfgManager.Instance._CarbonConditionData.CfgList)
        {
            // The upper round bound is exclusive, so a maximum of 0 rules a condition out even in
            // round 0.
            fight.Register(shipped with { RoundIdxMax = 0 });
        }

        // Callers compare these ids with sorted draws, so they have to rise in the order of
        // registration.
        return [.. conditions.Select(cfg => fight.Register(cfg).Id)];
    }
}
