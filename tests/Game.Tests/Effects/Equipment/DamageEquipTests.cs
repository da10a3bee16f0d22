/*
 * Checks equipment that hurts monsters. A test lays out columns of hit points, sets off the moment
 * its equipment waits for, and reads the outcome through HpLeft. HpLeft leaves out the dead, so an
 * expected list can be shorter than the column laid out. A column left unset holds one monster of
 * Fight.SturdyHp.
 */
namespace Sumfire.Game.Tests;

/// <summary>Equipment that deals damage of its own.</summary>
public sealed class DamageEquipTests
{
    private static readonly EquipCfg LastStrike = new(EEquipType.HurtMonsterBeforeLose) { Desc = "{1}" };

    /// <summary>
    /// Half of 5 is 2.5 and costs 2, while half of 7 is 3.5 and costs 4, so both leave 3. A share
    /// of 0 still costs 1 point.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 3)]
    [InlineData(0.5f, 7, 3)]
    [InlineData(0f, 7, 6)]
    public void The_opening_hit_takes_a_share_of_one_row_with_halves_to_even(float share, int hp, int left)
    {
        var fight = Fight.With(new HurtMonsterEquipCfg { Row = 2, HurtPercent = share }).Column(0, 9, hp, 9).Begin();

        Assert.Equal([9, left, 9], fight.HpLeft(0));
    }

    [Fact]
    public void An_ability_raises_the_opening_hit_and_turns_its_figure_green()
    {
        var fight = Fight.With(new HurtMonsterEquipCfg { Row = 1, HurtPercent = 0.25f, Desc = "{0}" });
        Assert.Equal("25%", fight.Equips[0].GetDynamicDesc(fight.Engine));

        fight.Engine.UpGradeAbility(fight.Engine.AbilityMgr.List.OfType<EquipHurtAddPercentAbility>().First().Id);
        fight.Begin();

        var percent = (Fight.SturdyHp - fight.HpLeft(0)[0]) / 10;
        Assert.Equal($"<color=#00FF00>{percent}%</color>", fight.Equips[0].GetDynamicDesc(fight.Engine));
    }

    [Fact]
    public void A_turret_answers_its_bullet_type_by_hurting_every_monster()
    {
        var turret = new HurtMonsterByBulletTypeEquipCfg { BulletType = EBulletType.Laser, HurtCnt = 2 };
        var fight = Fight.With(turret).Column(1, 2, 5).Put(0, Laser(1), Straight(1));

        // The monster with 2 points dies and drops out of the list, and 5 falls to 3. The straight
        // card sets off no second round.
        Assert.Equal([998, 3, 998], Enumerable.Range(0, 3).SelectMany(fight.HpLeft));
    }

    [Fact]
    public void The_last_strike_spends_what_its_text_promises_on_one_monster_after_another()
    {
        var fight = Fight.With(LastStrike).Column(0, 3, 2).Column(1, 6);

        fight.Raise(ETiming.BeforeLose);

        Assert.Equal("6", fight.Equips[0].GetDynamicDesc(fight.Engine));
        // Six points kill the 3 and the 2 in column 0, and the last point takes column 1 from 6 to
        // 5.
        Assert.Equal([5, Fight.SturdyHp], Enumerable.Range(0, 3).SelectMany(fight.HpLeft));
    }

    [Fact]
    public void The_refreshes_of_this_fight_can_turn_the_last_strike_into_a_win()
    {
        var fight = Fight.With(LastStrike, new AddCntByRefreshToHurtMonsterBeforeLoseEquipCfg { PreAddHurtCnt = 2 });
        // Begin restarts the count, so two refreshes matter, at 2 each. Those 4 and the bare
        // strike of 6 just cover the 4 + 6 hit points.
        fight.OnlyColumn(0, 4, 6).Begin().Refresh().Begin().Refresh().Refresh().Host.Forget();

        fight.Pool().Hand().Engine.CheckLose();

        Assert.Single(fight.Commands<WinGameCommand>());
        Assert.Empty(fight.Commands<FsmLoseBeforeGameCommand>());
        Assert.Equal(4, fight.Raise(ETiming.CalculateEquipHurtBeforeLose).HSCoreAddHurt);
    }

    /// <summary>
    /// A straight shot of 10 kills the first 4 and takes the 9 down to 3 with its surplus of 6. A
    /// parabola works from the other end of the column.
    /// </summary>
    [Theory]
    [InlineData(EEquipType.ChangeBulletTypeStraightLineHurtRange, EBulletType.StraightLine, new[] { 3, 4 })]
    [InlineData(EEquipType.ChangeBulletTypeStraightLineHurtRange, EBulletType.Parabola, new[] { 4, 9 })]
    [InlineData(EEquipType.ChangeBulletTypeParabolaHurtRange, EBulletType.Parabola, new[] { 4, 3 })]
    [InlineData(EEquipType.ChangeBulletTypeParabolaHurtRange, EBulletType.StraightLine, new[] { 9, 4 })]
    public void Surplus_damage_travels_on_for_one_bullet_type_only(EEquipType kind, EBulletType type, int[] left)
    {
        var fight = Fight.With(new EquipCfg(kind)).Column(0, 4, 9, 4);

        fight.Fire(0, Make(type, 1, atk: 10));

        Assert.Equal(left, fight.HpLeft(0));
    }

    [Fact]
    public void Evened_hit_points_are_rounded_down()
    {
        // The 21 points shared by two living monsters give 10.5, cut to 10. The one at 0 gets no
        // share but keeps its place in the numbering, hence ids 1_0 and 1_2.
        var fight = Fight.With(new EquipCfg(EEquipType.MonsterEqualHp)).OnlyColumn(1, 2, 0, 19).Begin();

        var shown = Assert.Single(fight.Commands<MonsterEqualHpCommand>()).Body;
        Assert.Equal([10, 10], fight.HpLeft(1));
        Assert.Equal((21, 10), (shown.TotalHp, shown.PreHp));
        Assert.Equal(["1_0", "1_2"], shown.GridIdList);
    }
}
