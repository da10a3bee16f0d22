/*
 * Checks the path of a fired slot, from its shots through the damage on the monsters to where its
 * cards and attack bonuses end up. Some tests let a Fight place and fire cards and then read the
 * recorded commands, shots and statistics; others call the engine directly to see a hit list or a
 * bonus without a shot. Cell ids read column_row, and a straight shot meets row 0 first.
 */
namespace Sumfire.Game.Tests;

/// <summary>What happens when a slot fires.</summary>
public sealed class FiringTests
{
    private static readonly EquipCfg Piercing = new(EEquipType.ChangeBulletTypeStraightLineHurtRange);
    private static readonly EquipCfg Splashing = new(EEquipType.ChangeBulletTypeParabolaHurtRange);

    [Fact]
    public void The_card_placed_last_fires_first_and_each_shot_aims_at_what_is_left()
    {
        var fight = Fight.With().Column(1, 3, 9);

        fight.Fire(1, Straight(1, atk: 1), Straight(2, atk: 2), Straight(3, atk: 3));

        Assert.Equal(
            [(3, 2, false), (2, 1, false), (1, 0, true)],
            fight.Shots.Select(shot => (shot.Card.Num, shot.CardIdx, shot.IsEndCard)));
        // Card 3 kills the front monster, then cards 2 and 1 reach the one behind: 9 - 2 - 1 = 6.
        // Firing in placing order would leave 6 as well, so the order is proved by the shot list
        // above.
        Assert.Equal([6], fight.HpLeft(1));
        Assert.Empty(fight.Engine.CardAnswerMgr.AllCards);
        Assert.Equal(1, Assert.IsType<HurtMonsterFinishCommand>(fight.Host.Commands[^1]).Body.AnsSlotIdx);
    }

    // The middle column holds 4, 9 and 7 hit points; its back monster has one more neighbour, on the left.
    [Theory]
    [InlineData(EBulletType.StraightLine, false, 10, "1_0:10†", 1)]
    [InlineData(EBulletType.StraightLine, true, 4, "1_0:4†", 1)]
    [InlineData(EBulletType.StraightLine, true, 10, "1_0:4† 1_1:6", 1.2)]
    [InlineData(EBulletType.StraightLine, true, 99, "1_0:4† 1_1:9† 1_2:7†", 1.4)]
    [InlineData(EBulletType.Parabola, false, 10, "1_2:10†", 1)]
    [InlineData(EBulletType.Parabola, true, 7, "1_2:7†", 1)]
    [InlineData(EBulletType.Parabola, true, 10, "1_2:7† 0_2:3† 1_1:3", 1.7)]
    [InlineData(EBulletType.Laser, true, 7, "1_0:7† 1_1:7 1_2:7†", 1)]
    public void Each_bullet_type_hurts_in_its_own_way(EBulletType type, bool hasReach, int atk, string hits, double seconds)
    {
        // Zero leaves a cell empty, so column 0 has a monster in row 2 only. With reach, a
        // straight shot of 10 spends 4 on the front monster and carries 6 to the next, at 0.2
        // seconds more per further cell. A parabola of 10 spends 7 on the back monster and deals
        // the remaining 3 to both neighbours undivided. Without reach, the one cell hit is listed
        // with the full atk, even beyond its hit points.
        var fight = (hasReach ? Fight.With(Piercing, Splashing) : Fight.With()).Column(0, 0, 0, 2).Column(1, 4, 9, 7);

        var damage = fight.Fire(1, Make(type, 8, atk)).Single();

        var command = Assert.Single(fight.Commands<HurtMonsterCommand>());
        var cells = command.Body.HurtCtx.HurtCellList.Select(cell => $"{cell.Grid.Id}:{cell.HurtCnt}{(cell.IsDead ? "†" : "")}");
        Assert.Equal(hits, string.Join(' ', cells));
        Assert.Equal(seconds, command.Duration, precision: 3);
        // MaxHurt keeps the atk itself: 99 stays 99 although the column holds only 20 hit points.
        Assert.Equal((damage, atk), (fight.Stat(Enum.Parse<EStat>($"{type}CardHurtCnt")), fight.Stat(EStat.MaxHurt)));
    }

    [Fact]
    public void Shots_at_an_empty_column_are_shown_and_hit_nothing()
    {
        var fight = Fight.With(Piercing, Splashing).Column(0);

        Assert.Equal([0, 0, 0], fight.Fire(0, Straight(1), Parabola(2), Laser(3)));
    }

    [Fact]
    public void A_face_may_turn_a_shot_to_another_column_and_make_it_misfire()
    {
        var card = Laser(8, atk: 5);
        var fight = Fight.With().Hand(card).Target(0, 8);
        card.Face = new StrayDudFace();

        // Card 8 alone meets the target of 8, so this single play fires the slot.
        fight.Play(0, slot: 0);

        var shot = Assert.Single(fight.Shots);
        Assert.Equal((0, 2, false), (shot.SrcColumnIdx, shot.DesColumnIdx, shot.IsFire));
        Assert.Equal([("2_0", 0)], shot.HurtCellList.Select(cell => (cell.Grid.Id, cell.HurtCnt)));
    }

    [Fact]
    public void A_fired_card_is_spent_recycled_or_gone_for_good()
    {
        var (spent, recycled) = (Straight(1), Straight(2).WithChip(EImpressionType.Recycle));
        var gone = Straight(3).WithChip(EImpressionType.Recycle).WithFace(EFaceType.OnceRemove);
        var fight = Fight.With();

        fight.Fire(0, spent, recycled, gone);

        var bag = fight.Engine.CardOptionMgr;
        // The last placed card fires first, so Remove belongs to the gone card and Tarsh to the
        // spent one. OnceRemove wins over the Recycle chip on the same card.
        Assert.Equal(
            [EBulletCardDes.Remove, EBulletCardDes.Recycle, EBulletCardDes.Tarsh],
            fight.Shots.Select(shot => shot.BulletCardDes));
        Assert.Contains(spent, bag.UsedCardPool);
        Assert.Contains(recycled, bag.DrawCardPool);
        Assert.Null(bag.GetCardByGuid(gone.Guid));
        Assert.Equal(gone.Guid, Assert.Single(fight.Commands<CardShowFinalAtkCommand>()).Body.Guid);
    }

    [Theory]
    [InlineData(new[] { 3, 3, 3 }, true)]
    [InlineData(new[] { 3, 3, 4 }, false)]
    [InlineData(new[] { 3, 3, 3, 3 }, false)]
    public void Exactly_three_threes_earn_their_achievement(int[] numbers, bool isEarned)
    {
        var fight = Fight.With();

        fight.Fire(0, Numbers(numbers));

        Assert.Equal(isEarned, fight.Host.Achievements.Contains((EDetailAchieveType.Carbon_OnceShoot_3_3_3, 1)));
    }

    [Fact]
    public void A_direct_hit_on_a_monster_that_an_earlier_hit_killed_is_skipped()
    {
        var fight = Fight.With().Column(0, 5);
        var hit = new HurtMonsterCellContext(fight.Engine.MapMgr.GridDic["0_0"], 3, EBulletType.Laser);

        fight.Engine.EquipHurtMonster("equip", [hit, hit, hit]);

        // The first hit leaves 5 - 3 = 2, the second kills, and the third adds no entry.
        var cells = Assert.Single(fight.Commands<MonsterUpdateHpGameCommand>()).Body.UpdateList;
        Assert.Equal([false, true], cells.Select(cell => cell.IsDead));
    }

    [Theory]
    [InlineData(3, 0f, 0f, 5, true)]
    [InlineData(3, 0f, 1f, 0, false)]
    [InlineData(0, 1f, 0f, 4, true)]
    [InlineData(0, 0.5f, 0f, 2, false)]
    public void A_bonus_shows_as_failed_when_it_is_lost_on_the_card(int plus, float times, float weakness, int atk, bool isGain)
    {
        var (fight, card) = (Fight.With(), Straight(1, atk: 2));
        // The weakness has to be on the card before the bonus arrives. A weakness of 1 takes the
        // whole atk, so 2 + 3 ends at 0 and counts as failed. A times offset of 1 doubles 2 to 4,
        // while 0.5 leaves 2 and fails too.
        card.Bullet.AddAtk(new AtkWithSource { IsPlusWeakness = true, PlusWeakness = weakness });
        var bonus = new AtkWithSource { AtkPlusOffset = plus, AtkMultiplyOffset = times };

        fight.Engine.EquipAddAtkTo(new Probe(fight), [card], bonus);

        var cell = Assert.Single(fight.Commands<EquipAddAtkToCardGameCommand>().Single().Body.CellList);
        Assert.Equal((atk, isGain), (card.Bullet.Atk, cell.IsSucceedAddAtk));
    }

    [Fact]
    public void A_chip_passes_on_a_bonus_from_a_card_but_not_one_from_the_streak()
    {
        var (relay, other) = (Straight(1).WithChip(EImpressionType.TransferAtkWhenBeAddAtk), Straight(2));
        var engine = Fight.With().Placed(0, relay, other).Engine;

        engine.GameMechanismAddAtkTo([relay], new AtkWithSource { AtkPlusOffset = 2 });
        Assert.Equal((3, 1), (relay.Bullet.Atk, other.Bullet.Atk));

        // The giver is also the one the chip passes the bonus to, so both cards rise by 2.
        engine.CardAddAtkTo(other, [relay], new AtkWithSource { AtkPlusOffset = 2 });
        Assert.Equal((5, 3), (relay.Bullet.Atk, other.Bullet.Atk));
    }

    private sealed class StrayDudFace : Face
    {
        public override EFaceType GetFaceType() => EFaceType.Misfire;
        public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EliminatAnswerCard];
        protected override AtkWithSource Modifier(GameEngine engine) => new();
        /// <summary>
        /// Both values go into the context handed in, and the resulting shot carries them.
        /// </summary>
        protected override void OnFire(GameEngine engine, FaceContext ctx) => (ctx.ColumnIdx, ctx.IsFire) = (2, false);
    }
}
