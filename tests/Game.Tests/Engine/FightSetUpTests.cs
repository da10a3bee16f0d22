/*
 * Checks what stands ready when play begins: gold, slots, levels, monsters, weakened cards, the
 * first hand and the targets. A run goes through GameInit, then FightInit for the level, then
 * Begin, which runs the opening moments and deals. Several tests repeat FightInit on a level that
 * is already set up, because doing so must neither add up effects nor keep outdated ones.
 */
namespace Sumfire.Game.Tests;

/// <summary>How a fight is laid out before the first move.</summary>
public sealed class FightSetUpTests
{
    private static readonly CarbonConditionCfg Merging = new(ECarbonConditionType.MoveHpFromColumnMonsterToOneMonster);

    /// <summary>
    /// The bag's 10 gold and 2 slots come on top of a basic 3 gold and 5 slots.
    /// </summary>
    [Fact]
    public void A_run_starts_with_the_gold_and_the_equipment_slots_that_its_bag_promises()
    {
        var fight = Fight.With(new CardBagCfg { GoldCntOffset = 10, EquipCardSlotCntOffset = 2 });

        Assert.Equal((13, 7), (fight.GoldLeft, fight.Engine.EquipMgr.MaxCnt));
    }

    /// <summary>
    /// The flags serve two checks: a turn has conditions exactly where it has no label. The reward
    /// starts at 3 gold and rises by one per turn.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { false, false })]
    [InlineData(3, new[] { false, false, true })]
    public void A_round_has_two_different_labels_and_conditions_only_on_a_third_turn(int turnCnt, bool[] hasConditions)
    {
        var engine = Fight.With().Engine;

        engine.CreateNewGroupLevelList(turnCnt);

        var round = engine.LevelMgr.GetCurGroupLevelList();
        Assert.Equal(hasConditions, round.Select(level => level.CarbonConditionMgr != null));
        Assert.Equal(hasConditions, round.Select(level => level.Label == null));
        Assert.NotEqual(round[0].Label?.Id, round[1].Label?.Id);
        Assert.Equal(Enumerable.Range(3, turnCnt), round.Select(level => level.Info.RewardGoldCnt));
    }

    /// <summary>
    /// The first row shows the wave with the bag's factor alone. A rate of 0.5 then turns 2 into 3
    /// and 3 into 4, as 4.5 is rounded down. At -0.9 the results would fall below one, so each
    /// monster is kept at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 1, 2 }, new[] { 3 }, new[] { 1, 3 })]
    [InlineData(0.5f, new[] { 1, 3 }, new[] { 4 }, new[] { 1, 4 })]
    [InlineData(-0.9f, new[] { 1, 1 }, new[] { 1 }, new[] { 1, 1 })]
    public void A_wave_is_scaled_by_bag_and_conditions_down_to_one_hit_point(float rate, int[] left, int[] middle, int[] right)
    {
        var fight = Fight.Dealt(
            new CardBagCfg { MonsterHpHardFactor = 2 }, new StrengthsBuildingCarbonConditionCfg { StrengthsBuildingRate = rate });

        Assert.Equal([left, middle, right], Enumerable.Range(0, 3).Select(fight.HpLeft));
    }

    /// <summary>
    /// One wave and two extra make 3. If the second set-up added them again, the level would have
    /// 5.
    /// </summary>
    [Fact]
    public void Setting_a_level_up_again_starts_at_its_first_wave_with_the_extra_waves_counted_once()
    {
        var fight = Fight.Dealt(new MoreWaveMonsterCarbonConditionCfg { WaveCnt = 2 });

        fight.Engine.FightInit();

        Assert.Equal((1, 3), (fight.Engine.CurLevel.CurWave, fight.Engine.CurLevel.MaxWave));
        Assert.DoesNotContain(ECmdHead.WaveCreateMonster, fight.Heads);
    }

    /// <summary>
    /// The first laser becomes a parabola card between the two set-ups, so it must lose its
    /// weakness, while the unchanged laser has it anew.
    /// </summary>
    [Fact]
    public void Setting_a_level_up_again_weakens_the_cards_as_they_are_by_then()
    {
        var fight = Fight.With(new WeakenCardByBulletTypeCarbonConditionCfg { BulletType = EBulletType.Laser });
        var lasers = fight.Engine.CardOptionMgr.GetCardListByBulletType(EBulletType.Laser)[..2];
        lasers[0].Bullet.ChangeType(EBulletType.Parabola);

        fight.Engine.FightInit();

        Assert.Equal([false, true], lasers.Select(card => card.Bullet.IsPlusWeakness()));
    }

    /// <summary>
    /// The condition takes one of the usual three slots, so two cards are dealt from a pool of
    /// three. The deal has to be the last command, after the opening moments.
    /// </summary>
    [Fact]
    public void Beginning_runs_the_opening_moments_and_then_deals_the_hand()
    {
        var fight = Fight.With(new CarbonConditionCfg(ECarbonConditionType.LessCardOptionCnt)).Pool(Numbers(4, 7, 2));
        var probe = new Probe(fight);

        fight.Begin();

        Assert.Equal([ETiming.ChooseFight, ETiming.TransformEquip, ETiming.BeforePlay], probe.Timings);
        var dealt = Assert.IsType<StartPlayGameCommand>(fight.Host.Commands[^1]).Body.CardList;
        Assert.Equal([(0, 4), (1, 7)], dealt.Select(slot => (slot.Idx, slot.Card?.Num)));
    }

    /// <summary>
    /// The 0 in the last column leaves its cell empty, so that column has one monster and needs no
    /// merge. The one command lists two moves with the same destination.
    /// </summary>
    [Fact]
    public void Merging_gathers_a_column_in_one_monster_and_passes_over_single_and_empty_columns()
    {
        var fight = Fight.With(Merging).Column(0, 4, 6, 5).Column(1).Column(2, 0, 7).Begin();

        Assert.Equal([[15], [], [7]], Enumerable.Range(0, 3).Select(fight.HpLeft));
        var cells = Assert.Single(fight.Commands<MoveHpFromMonsterToMonsterGameCommand>()).Body.List;
        var survivor = fight.Engine.MapMgr.GetColumnMonsterGrids(0)[0];
        Assert.Equal([survivor.Id, survivor.Id], cells.Select(cell => cell.DesGridId));
        // The survivor's own hit points are not among the moves, so they are subtracted from the
        // 15. This holds whichever of the three monsters survives.
        Assert.Equal(15 - survivor.Monster?.OriginHp, cells.Sum(cell => cell.Hp));
    }

    /// <summary>
    /// The step names two targets and the third is rolled from the normal range of 9 to 13. A named
    /// target is taken as it stands, even the 25, which lies above the cap of 20 for rolled ones.
    /// </summary>
    [Fact]
    public void A_tutorial_step_fixes_the_first_cards_and_the_targets_it_names_and_has_no_streaks()
    {
        var fight = Fight.With();
        fight.Register(new CarbonCfg { Id = 77, CardBagId = Fight.BagId });
        fight.Register(new GuideCfg
        {
            CarbonId = 77,
            GuideAnswerNumList = [4, 25],
            GuideCardList =
            [
                new() { BulletType = EBulletType.Laser, Num = 6 },
                new() { BulletType = EBulletType.Parabola, Num = 2 },
            ],
        });
        // The selection and the play pattern must be in place before GameInit, and the
        // configurations are linked to it by the id 77.
        fight.Host.SelectedCarbonId = 77;
        fight.Host.PlayPattern = new CarbonPlayPattern(1);

        fight.Engine.GameInit();
        fight.Engine.FightInit();
        fight.Begin();

        var slots = fight.Engine.CardAnswerMgr.Dic;
        Assert.Equal([6, 2], fight.HandNumbers[..2]);
        Assert.Equal((4, 25), (slots[0].SumNum, slots[1].SumNum));
        Assert.InRange(slots[2].SumNum, 9, 13);
        // The 4 meets the first target, so the slot fires, and a normal fight could then report a
        // streak.
        fight.Fire(0, Straight(4));
        Assert.DoesNotContain(ECmdHead.UpdateGameMechanism, fight.Heads);
    }

    /// <summary>
    /// Huge weights make the draw practically certain. The heavier condition would win ten to one,
    /// but it starts at round index 1 and is barred from the first round, so the other must be
    /// drawn.
    /// </summary>
    [Fact]
    public void Redrawing_conditions_keeps_their_number_and_does_nothing_in_a_round_without_any()
    {
        var fight = Fight.With();
        // The third level is kept from the first round, because the new round of two turns
        // replaces the current list before the checks.
        var (engine, boss) = (fight.Engine, fight.Engine.LevelMgr.GetCurGroupLevelList()[2]);
        var likely = fight.Register(Merging with { Weight = 100_000_000 });
        fight.Register(Merging with { Weight = 1_000_000_000, RoundIdxMin = 1 });

        engine.ResetCorbonCondition();
        engine.CreateNewGroupLevelList(2);
        engine.ResetCorbonCondition();

        Assert.Equal([likely.Id], boss.CarbonConditionMgr?.List.Select(condition => condition.Id));
        Assert.All(engine.LevelMgr.GetCurGroupLevelList(), level => Assert.Null(level.CarbonConditionMgr));
    }
}
