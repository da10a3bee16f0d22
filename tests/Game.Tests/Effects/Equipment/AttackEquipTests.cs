/*
 * Checks how equipment raises the attack of cards, from single slots to effects that remember
 * earlier moves. Three tables feed the theories: Slots compares the damage of a fired slot,
 * Scripts and Copies run a string of moves through Follow. Most other tests set up a Fight and ask
 * Probe for the attack of one placed card; a probe is a real placement, so it also advances
 * effects that count cards. Cards start at attack 10, flat bonuses are added first, and the sum is
 * multiplied by 1 plus the added multipliers.
 */
using static Sumfire.Game.Tests.EquipMoves;

namespace Sumfire.Game.Tests;

/// <summary>Equipment that raises a card's attack.</summary>
public sealed class AttackEquipTests
{
    private const EBulletType Lobbed = EBulletType.Parabola;
    /// <summary>
    /// Among the numbers used here 5 is still small and 6 is big, and an X card does not count as
    /// big.
    /// </summary>
    private const ECardNumBigSmall Big = ECardNumBigSmall.Big;

    /// <summary>An equipment card, the cards that complete a slot, and the damage of each.</summary>
    public static TheoryData<EquipCfg, Card[], int[]> Slots => new()
    {
        { new AddAtkCntByBulletTypeEquipCfg { BulletType = Lobbed, AddAtkCnt = 3 }, [S(1), P(2)], [10, 13] },
        { new AddAtkWhenFirstAnswerCardEquipCfg { AddAtkCnt = 3 }, [S(1), S(2), S(3)], [13, 10, 10] },
        { new AddAtkWhenLastAnswerCardEquipCfg { AddAtkCnt = 3 }, [S(1), S(2), S(3)], [10, 10, 13] },
        { new AddAtkByBigOrSmallTypeEquipCfg { NumType = Big, AddAtkCnt = 3 }, [S(5), S(6), X()], [10, 13, 10] },
        { new AddAtkByNumListEquipCfg { NumList = [2, 4], AddAtkCnt = 3 }, [S(2), S(3), S(4)], [13, 10, 13] },
        { new AddAtkCntIfNoBulletTypeEquipCfg { AddAtkCnt = 3 }, [S(1)], [13] },
        { new AddAtkCntIfNoBulletTypeEquipCfg { NoHaveBulletTypeList = [Lobbed], AddAtkCnt = 3 }, [S(1)], [10] },
        { new AddAtkForEverWhenShootEquipCfg { AddAtkCnt = 3 }, [S(1), S(2)], [13, 10] },
        { new AddMultiplyAtkByBulletTypeEquipCfg { BulletType = Lobbed, AddMultip = 2 }, [S(1), P(2)], [10, 30] },
        { new AddMultiplyAtkByBulletTypeCntEquipCfg { BulletType = Lobbed }, [P(1), S(2), P(3)], [30, 10, 30] },
        { new AddMultiplyAtkBySharpCardListCntEquipCfg { CardCnt = 2, AddMultip = 1 }, [S(1), S(2)], [20, 20] },
        { new AddMultiplyAtkBySharpCardListCntEquipCfg { CardCnt = 2, AddMultip = 1 }, [S(1), S(2), S(3)], [10, 10, 10] },
        { new AddMultiplyAtkLastOneByCardNumEquipCfg(), [S(2), S(6)], [10, 70] },
        { new AddMultiplyAtkByCardListNumEquipCfg { NotCardNumBigSmall = Big, AddMultip = 2 }, [S(2), S(5)], [30, 30] },
        { new AddMultiplyAtkByCardListNumEquipCfg { NotCardNumBigSmall = Big, AddMultip = 2 }, [S(2), S(7)], [10, 10] },
        { new AddMultiplyAtkByEquipEmptySlotCntEquipCfg { PreEmptySlotAddCnt = 9 }, [S(1)], [50] },

        // Each card joins the bag as it is placed, so the bag outgrows its first size card by card.
        { new AddAtkByCardCntEquipCfg { PreCardCnt = 2 }, [S(1), S(1), S(1), S(1)], [10, 11, 11, 12] },
        { new AddAtkByCardCntEquipCfg { PreCardCnt = 0 }, [S(1)], [10] },
        { new AddAtkByBulletTypeCardCntEquipCfg { BulletType = Lobbed, PreCardCnt = 1 }, [P(1), S(1), P(1)], [11, 10, 12] },
        { new AddAtkByNumOffsetBigOrSmailCardEquipCfg { NumType = Big, PreCardCnt = 1 }, [S(6), S(1), S(7)], [11, 10, 12] },
        { new AddAtkByNumOffsetXCardEquipCfg { PreCardCnt = 1 }, [S(1), X()], [10, 11] },
        { new AddAtkByNumOffsetImpressionCardEquipCfg { PreCardCnt = 1 }, [Chipped(), S(1), Chipped()], [11, 10, 12] },
        {
            new AddAtkIfHaveNCntImpressionCntEquipCfg { ImpressionCardCnt = 2, AddAtkCnt = 3 },
            [Chipped(), Chipped(), S(1)], [10, 13, 13]
        },
        { new AddAtkByNumOffsetFaceCardEquipCfg { PreCardCnt = 1 }, [S(1).WithFace(EFaceType.OnceRemove), S(1)], [60, 10] },

        // The hand is refilled before the equipment acts: 23 cards are left, then 22, then 21.
        { new AddAtkByDrawPoolByCardCntEquipCfg { PreCardCnt = 11 }, [S(1), S(1), S(1)], [12, 12, 11] },
    };

    /// <summary>An equipment card, a script for <see cref="Follow"/>, the attack of each card, and the lights.</summary>
    public static TheoryData<EquipCfg, string, int[], int[]> Scripts => new()
    {
        { new AddAtkWhenPlayCardCntEquipCfg { PlayCardCnt = 3, AtkCnt = 5 }, "ssss", [10, 10, 15, 10], [-1, 2, -1, -1] },
        { new AddAtkWhenPlayCardCntEquipCfg { PlayCardCnt = 2, AtkCnt = 5 }, "s|ss", [10, 10, 15], [2, 2, -1] },
        { new AddAtkWhenPlayCardCntEquipCfg { PlayCardCnt = 1, AtkCnt = 5 }, "ss", [15, 15], [2, 2] },
        { new AddAtkWhenRefreshCardOptionEquipCfg { AtkCnt = 5 }, "srrssr|s", [10, 15, 10, 10], [2, -1, 2] },
        { new AddMultiplyAtkWhenRefreshCardOptionEquipCfg { AddMultip = 2 }, "rrss", [30, 10], [2, -1] },
        { new EquipCfg(EEquipType.AddAtkByRefreshCardOptionCnt), "srrss|s", [10, 12, 12, 10], [] },
        { new AddMultiplyAtkByRefreshCardBulletTypeEquipCfg(), "rspl|p", [10, 30, 20, 10], [] },
        { new AddMultiplyAtkInvalidByRefreshEquipCfg { AddMultip = 1 }, "srsr|s", [20, 10, 20], [1, -1, 1, 1] },
        { new AddAtkWeakenByTrunEquipCfg { OriginAddAtkCnt = 2, WeakenCnt = 9 }, "s|s|s", [12, 11, 10], [] },
        { new AddAtkCntByUseAbilityCardEquipCfg { PreAtkCnt = 2 }, "saa|s", [10, 14], [] },
        { new AddAtkBySellEquipCntEquipCfg { PreSellEquipCnt = 2 }, "$s$$$$|s", [10, 12], [] },
        { new EquipCfg(EEquipType.AddMultiplyByGiveUpBox), "sbb|s", [10, 30], [] },
    };

    /// <summary>An equipment card, a script that changes its state, and the attack of a card placed under its copy.</summary>
    public static TheoryData<EquipCfg, string, int> Copies => new()
    {
        { new AddAtkWhenPlayCardCntEquipCfg { PlayCardCnt = 2, AtkCnt = 5 }, "s", 15 },
        { new AddAtkWhenRefreshCardOptionEquipCfg { AtkCnt = 5 }, "r", 15 },
        { new AddAtkWeakenByTrunEquipCfg { OriginAddAtkCnt = 5 }, "||", 13 },
        { new AddAtkCntByUseAbilityCardEquipCfg { PreAtkCnt = 2 }, "a", 12 },
        { new AddAtkBySellEquipCntEquipCfg { PreSellEquipCnt = 1 }, "$", 10 },
        { new EquipCfg(EEquipType.AddMultiplyByGiveUpBox), "b", 10 },
        { new AddMultiplyAtkByRefreshCardBulletTypeEquipCfg(), "r", 10 },
    };

    /// <summary>
    /// Counts are divided and rounded down: with PreCardCnt 2 the four cards see the bag grown by
    /// 1, 2, 3 and 4, so they gain 0, 1, 1 and 2, and a PreCardCnt of 0 gives nothing. Multipliers
    /// add to 1, so two parabolas in a slot make 10 × (1 + 2) = 30 for each of them, and a last
    /// card of number 6 makes 70. A list length of 2 must be met exactly, as three cards gain
    /// nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slots))]
    public void A_bonus_reaches_just_the_cards_it_is_meant_for(EquipCfg cfg, Card[] cards, int[] damage) =>
        Assert.Equal(damage, Fight.With(cfg).Fire(0, cards));

    /// <summary>
    /// In "srrssr|s" two refreshes in a row give a single bonus of 5, the next card uses it up, and
    /// the one still waiting at the end of the fight is lost, hence 10, 15, 10, 10. In "$s$$$$|s"
    /// the first card sees one card parted with and gains nothing, while the last sees five, and 5
    /// / 2 gives 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_card_with_a_memory_follows_the_course_of_the_run(EquipCfg cfg, string script, int[] attacks, int[] lights)
    {
        var fight = Fight.With(cfg);

        Assert.Equal(attacks, Follow(fight, script));
        Assert.Equal(lights, fight.Lights());
    }

    /// <summary>
    /// The counts of placed cards, refreshes, fights and abilities go over to the copy: after "||"
    /// a bonus of 5 is down to 3, so 13. Equipment parted with, boxes declined and the refreshed
    /// bullet types start again, so those copies leave 10.
    /// </summary>
    [Theory]
    [MemberData(nameof(Copies))]
    public void A_copy_inherits_some_memories_and_starts_others_afresh(EquipCfg cfg, string script, int attack)
    {
        var fight = Fight.With(cfg);
        Follow(fight, script);

        fight.Engine.EquipMgr.EquipList[0] = fight.Equips[0].Clone(fight.Host.Sources);

        // A parabola is probed because the script "r" refreshes two of them, so a copy that kept
        // that memory would show 30.
        Assert.Equal(attack, fight.Probe(P(1)));
    }

    /// <summary>
    /// Each full 5 gold adds 1, so 14 gives 2 and 4 gives none. Dividing -12 would give -2, but the
    /// bonus stops at zero.
    /// </summary>
    [Theory]
    [InlineData(14, 12)]
    [InlineData(4, 10)]
    [InlineData(-12, 10)]
    public void Held_gold_adds_attack_and_debt_takes_none_away(int gold, int attack) =>
        Assert.Equal(attack, Fight.With(new AddAtkByGoldCntEquipCfg { PreGoldCnt = 5 }).Gold(gold).Probe());

    [Fact]
    public void Cheap_equipment_counts_as_attack_and_precious_equipment_as_a_multiplier()
    {
        // Both counting cards count themselves: the white and two blue ones make 3 attack, the
        // purple and orange ones make a multiplier of 2.
        var fight = Fight.With(
            new EquipCfg(EEquipType.AddAtkByEquipCnt) { CardRarity = ECardRarity.White },
            new EquipCfg(EEquipType.AddMultiplyAtkByEquipCnt) { CardRarity = ECardRarity.Orange },
            new GainGoldEquipCfg { CardRarity = ECardRarity.Blue },
            new GainGoldEquipCfg { CardRarity = ECardRarity.Blue },
            new GainGoldEquipCfg { CardRarity = ECardRarity.Purple });

        Assert.Equal((10 + 3) * (1 + 2), fight.Probe());
    }

    [Fact]
    public void Undrawn_cards_of_one_number_multiply_one_bullet_type()
    {
        // Five sevens make two pairs, each worth 3, so the parabola reaches 10 × (1 + 6) = 70.
        var cfg = new AddMultiplyAtkByDrawPoolByCardNumEquipCfg { Num = 7, PreCardCnt = 2, AddMultip = 3, BulletType = Lobbed };
        var fight = Fight.With(cfg).Pool(Numbers(1, 1, 7, 7, 7, 7, 7));

        Assert.Equal([70, 10], [fight.Probe(P(1)), fight.Probe(S(1))]);
    }

    [Fact]
    public void The_statistics_of_the_run_feed_multipliers_and_their_texts()
    {
        var fight = Fight.With(
            new AddMultiplyAtkBySkipCntEquipCfg { PreSkipCnt = 2, Desc = "{1}" },
            new AddMultiplyAtkByAccumulatUsedOverallItemTypeEquipCfg
            {
                OverallItemType = EOverallItemType.Face,
                BulletType = Lobbed,
                UsedCnt = 2,
                Desc = "{1}{2}{3}",
            });
        fight.Engine.StatMgr.AddPoint(EStat.FightSkip, 3);
        fight.Engine.StatMgr.AddPoint(EStat.UseFaceCardCnt, 5);

        // 3 / 2 gives 1 to any card, so the straight one doubles to 20. The parabola also gets 5 /
        // 2 = 2, and 10 × (1 + 1 + 2) = 40.
        Assert.Equal([20, 40], [fight.Probe(S(1)), fight.Probe(P(1))]);
        Assert.Equal(["1", "牌面牌炮弹2"], fight.Equips.Select(equip => equip.GetDynamicDesc(fight.Engine)));
        // Without an engine there are no statistics to read, so the number becomes 未知 (unknown)
        // while the other words stay.
        Assert.Equal(["未知", "牌面牌炮弹未知"], fight.Equips.Select(equip => equip.GetDynamicDesc(null)));
    }

    [Fact]
    public void A_shrunken_bag_promises_no_negative_bonus()
    {
        // Pool without cards leaves the bag smaller than its first size, a negative growth that
        // the text has to show as +0.
        var fight = Fight.With(new AddAtkByCardCntEquipCfg { PreCardCnt = 1, Desc = "+{1}" }).Pool();

        Assert.Equal("+0", fight.Equips[0].GetDynamicDesc(fight.Engine));
    }

    [Fact]
    public void The_favoured_bullet_type_changes_with_every_fight()
    {
        var fight = Fight.With(new AddAtkEquipCfg { AddAtkCnt = 3 });
        EBulletType[] types = [EBulletType.StraightLine, Lobbed, EBulletType.Laser];
        // Finds the favoured type from outside: only a card of that type comes out at 10 + 3 = 13.
        EBulletType[] Favoured() => [.. types.Where(type => fight.Probe(Make(type, 1, BaseAtk)) == 13)];
        Assert.Empty(Favoured());

        var history = new List<EBulletType>();
        for (var turn = 0; turn < 20; turn++)
        {
            fight.Pool(Numbers(1, 1, 1, 1)).Raise(ETiming.BeforePlay);
            history.Add(Assert.Single(Favoured()));
        }

        Assert.DoesNotContain(history.Zip(history.Skip(1)), pair => pair.First == pair.Second);
        // The distinct types are sorted by enum value, so the array above has to list them in that
        // order.
        Assert.Equal(types, history.Distinct().Order());
    }

    [Fact]
    public void A_status_holds_until_the_last_card_that_grants_it_leaves()
    {
        var status = new SetCardStatuesEquipCfg { Status = ECardStatus.Num_SmallIsBig };
        var fight = Fight.With(status, status, new AddAtkByBigOrSmallTypeEquipCfg { NumType = Big, AddAtkCnt = 3 });

        // The list closes up after each removal, so index 0 means the first status card here and
        // the second one below. The bonus for big cards stays until the end, and the small probed
        // card gets it only while the status holds.
        fight.Engine.RemoveEquip(fight.Equips[0]);
        Assert.Equal(13, fight.Probe());

        fight.Engine.RemoveEquip(fight.Equips[0]);
        Assert.Equal(10, fight.Probe());
    }

    [Fact]
    public void Only_the_lasting_bonuses_outlive_the_fight()
    {
        var fight = Fight.With(
            new AddAtkForEverWhenShootEquipCfg { AddAtkCnt = 1 },
            new AddAtkWhenRecycleEquipCfg { AddAtkCnt = 2 },
            new AddAtkWhenFirstAnswerCardEquipCfg { AddAtkCnt = 4 });
        Card[] cards = [S(1), S(2).WithChip(EImpressionType.Recycle), Chipped()];
        fight.Fire(0, cards);

        fight.Engine.RecycleCard(cards[1].Guid);
        fight.Engine.RecycleCard(cards[2].Guid);
        // Drops the one-turn 4 from the first card, which keeps the lasting 1. The recycled card
        // keeps its 2, while the gold-chipped one ends at 10 although it was recycled too.
        fight.Engine.CardOptionMgr.CleanAllCards(fight.Engine, EAtkEffectRange.OneTurn);

        Assert.Equal([11, 12, 10], cards.Select(card => card.Bullet.Atk));
    }

    /// <summary>
    /// An attack of 10 keeps the two kinds of bonus apart: 3 more attack reads 13, while an added
    /// multiplier of 2 reads 30.
    /// </summary>
    private static Card S(int num) => Straight(num, BaseAtk);

    private static Card P(int num) => Parabola(num, BaseAtk);

    private static Card X() => XCard(BaseAtk);

    private static Card Chipped() => S(1).WithChip(EImpressionType.Gold);

    /// <summary>
    /// Plays a script and returns the attack of each placed card. s, p, l: place a straight, parabola or laser card;
    /// r: refresh two parabolas and a laser; |: next fight; a: use an ability; b: decline a box; $: part with equipment.
    /// </summary>
    private static List<int> Follow(Fight fight, string script)
    {
        // Only placing moves add an entry, so the result has one number for each s, p or l in the
        // script.
        var attacks = new List<int>();
        var moves = new Dictionary<char, Action>
        {
            ['s'] = () => attacks.Add(fight.Probe(S(1))),
            ['p'] = () => attacks.Add(fight.Probe(P(1))),
            ['l'] = () => attacks.Add(fight.Probe(Laser(1, BaseAtk))),
            ['r'] = () => fight.Hand(P(1), P(2), Laser(3)).Refresh(),
            ['a'] = () => fight.Raise(ETiming.UseAbilityCard),
            ['b'] = () => fight.Raise(ETiming.GiveUpBox),
            ['$'] = () => fight.Engine.RemoveEquip(fight.Give(new GainGoldEquipCfg())),
            ['|'] = () =>
            {
                // Equipment first hears that the fight was won, is then reset, and only then hears
                // the next one begin, so what it sets up at the start of a fight is not wiped by
                // the reset.
                fight.Raise(ETiming.AfterWinGame);
                fight.Engine.EquipMgr.Reset();
                fight.Raise(ETiming.BeforePlay);
            },
        };
        foreach (var move in script)
        {
            // An unknown letter throws KeyNotFoundException, so a mistyped script fails instead of
            // skipping a move.
            moves[move]();
        }

        return attacks;
    }
}
