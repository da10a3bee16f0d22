/*
 * Builds fights under one or more stage conditions and checks what they do to the hand, slots,
 * monsters, cards and equipment. Cards, gold and equipment are set up first, because the
 * conditions act when the fight starts: through Begin, through FightInit, or through a direct Run
 * with the BeforePlay timing. Expected values come from small hand-made pools, where a card's
 * number also serves to identify it.
 */
namespace Sumfire.Game.Tests;

/// <summary>The conditions that make a stage harder.</summary>
public sealed class ConditionTests
{
    private static readonly EquipCfg Trinket = new GainGoldEquipCfg();

    /// <summary>
    /// The numbers on the right name the cards of the pool in A_weakening_picks_only_its_own_cards
    /// that must be weakened, so the two have to change together. A rate of 0 weakens nothing, even
    /// where the cards match.
    /// </summary>
    private static readonly Dictionary<string, (CarbonConditionCfg Condition, int[] Weakened)> Weakenings = new()
    {
        ["lasers"] = (new WeakenCardByBulletTypeCarbonConditionCfg { BulletType = EBulletType.Laser }, [1]),
        ["big cards"] = (new WeakenCardByNumCarbonConditionCfg { NumBigSmall = ECardNumBigSmall.Big }, [6]),
        ["chips"] = (new WeakenCardByImpressionTypeCarbonConditionCfg { WeakenTypeList = [EImpressionType.Gold] }, [3]),
        ["faces"] = (new WeakenCardByFaceTypeCarbonConditionCfg { WeakenTypeList = [EFaceType.Misfire] }, [5]),
        ["switched off"] = (new WeakenCardByNumCarbonConditionCfg { NumBigSmall = ECardNumBigSmall.Big, WeakenAtkRate = 0 }, []),
    };

    /// <summary>
    /// Only the names are handed to xUnit, since strings can be serialized and each case is then
    /// listed and run by itself.
    /// </summary>
    public static TheoryData<string> WeakeningNames => [.. Weakenings.Keys];

    /// <summary>
    /// Runs over the whole enum, so a new kind without a class in the factory fails here: a null
    /// result never equals the kind.
    /// </summary>
    [Fact]
    public void Every_kind_makes_its_own_class() => Assert.All(
        Enum.GetValues<ECarbonConditionType>(),
        kind => Assert.Equal(kind, CarbonConditionFactory.Create(new CarbonConditionCfg(kind))?.ConditionType));

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(2, 1, 2)]
    [InlineData(4, 1, 1)]
    public void Cuts_and_costs_add_up_while_raised_targets_and_waves_do_not(int copies, int handSize, int slotSize)
    {
        object[] conditions =
        [
            new CarbonConditionCfg(ECarbonConditionType.LessCardOptionCnt),
            new CarbonConditionCfg(ECarbonConditionType.LessAnswerCardMaxCnt),
            new CarbonConditionCfg(ECarbonConditionType.NoFreeRefreshCard),
            new CarbonConditionCfg(ECarbonConditionType.AnswerSumNumScaleUp),
            new MoreWaveMonsterCarbonConditionCfg { WaveCnt = 2 },
        ];

        // Each copy takes one from the hand and one from the slot, but neither falls below 1: four
        // copies still leave a hand of 1 and a slot of 1. Each copy also adds 1 gold to the
        // refresh, so four leave 5 of the 9.
        var fight = Fight.Dealt([.. Enumerable.Repeat(conditions, copies).SelectMany(set => set)]).Gold(9).Begin().Refresh();

        var slot = fight.Engine.CardAnswerMgr.Dic[0];
        Assert.Equal((handSize, slotSize, 9 - copies), (fight.HandNumbers.Length, slot.CardMaxCnt, fight.GoldLeft));
        // These two stay the same for one, two or four copies.
        Assert.Equal((4, 3), (slot.SumNumOffset, fight.Engine.CurLevel.MaxWave));
    }

    [Fact]
    public void Hit_point_rates_are_added_and_each_column_merges()
    {
        var fight = Fight.Dealt(
            new StrengthsBuildingCarbonConditionCfg { StrengthsBuildingRate = 2 },
            new CarbonConditionCfg(ECarbonConditionType.MoveHpFromColumnMonsterToOneMonster)).Begin();

        // Every column must end with a single monster, hence one value in each inner list.
        Assert.Equal([[8], [4], [8]], Enumerable.Range(0, 3).Select(fight.HpLeft));
    }

    [Theory]
    [MemberData(nameof(WeakeningNames))]
    public void A_weakening_picks_only_its_own_cards(string name)
    {
        Card[] cards =
        [
            Laser(1), Straight(2).WithChip(EImpressionType.Recycle), Straight(3).WithChip(EImpressionType.Gold),
            Straight(4).WithFace(EFaceType.Remove), Straight(5).WithFace(EFaceType.Misfire), Straight(6),
        ];

        Fight.With(Weakenings[name].Condition).Pool(cards).Engine.FightInit();

        Assert.Equal(Weakenings[name].Weakened, cards.Where(card => card.Bullet.IsPlusWeakness()).Select(card => card.Num));
    }

    [Theory]
    [InlineData(new[] { 5 }, 0, 0)]
    [InlineData(new[] { 1, 1, 8, 8 }, 2, 9)]
    [InlineData(new[] { 2, 2, 2, 2, 2, 2, 2 }, 3, 6)]
    public void Half_of_the_pool_is_discarded_with_about_half_of_its_sum(int[] nums, int moved, int sum)
    {
        // The count is halved and rounded down, so 7 cards move 3 and a single card moves none.
        // For 1, 1, 8, 8 the sum is 18, so one low and one high card must go to reach 9.
        var fight = Fight.With(new DrawCard2UsedCardCarbonConditionCfg()).Pool(Numbers(nums));

        fight.Engine.CurLevel.CarbonConditionMgr?.Run(fight.Engine, new CarbonContext { Timing = ETiming.BeforePlay });

        Assert.Equal(sum, fight.Engine.CardOptionMgr.UsedCardPool.Sum(card => card.Num));
        // The notice carries the pool size and the number moved, and is sent once even when
        // nothing moves.
        Assert.Equal(new(nums.Length, moved), Assert.Single(fight.Commands<DrawCard2UsedCardGameCommand>()).Body);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(5, 20)]
    [InlineData(7, 60)]
    public void Monsters_grow_with_each_equipment_card_beyond_five(int owned, int hp)
    {
        var fight = Fight.With(new IncreaseMonsterHealthByEquipCntCarbonConditionCfg()).OnlyColumn(1, 20);
        // Owned cards must be in place before Begin, which sets the hit points. With 7 cards, the
        // two beyond five raise 20 to 60.
        fight.Engine.EquipMgr.EquipList.AddRange(Enumerable.Range(0, owned).Select(_ => fight.NewEquip(Trinket)));

        Assert.Equal([hp], fight.Begin().HpLeft(1));
    }

    [Theory]
    [InlineData(1.9f, 3, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(1, 0, 0)]
    public void Distinct_owned_cards_are_switched_off(float asked, int owned, int off)
    {
        // A fraction is cut off, so 1.9 switches off 1, and asking for 3 with 2 owned stops at 2.
        var fight = Fight.With([new InvalidEquipCarbonConditionCfg { InvalidCnt = asked }, .. Enumerable.Repeat(Trinket, owned)]);

        fight.Begin();

        Assert.Equal(off, fight.Equips.Count(equip => equip.IsInvalid));
        // One command for each card switched off: a card picked twice would leave more commands
        // than invalid cards.
        Assert.Equal(off, fight.Commands<UpdateEquipInvaildCommand>().Length);
    }
}
