/*
 * Checks how a bag is built from its configuration, counted, filled with random cards, weakened,
 * and saved. Cards lie in the draw pool or in the slots of the hand, and the tests spread them
 * over both, since counting, weakening and cleaning have to reach either place. Attack is tested
 * as a result of base value and modifiers, so taking a chip, a face or a weakness away must bring
 * the earlier number back.
 */
namespace Sumfire.Game.Tests;

/// <summary>What a run's bag holds.</summary>
public sealed class BagTests
{
    /// <summary>
    /// Two suits of 8 numbers and one extra card make 17. The extra card is configured with an
    /// attack chip, which the built bag must leave out.
    /// </summary>
    private static readonly CardBagCfg TwoSuitsAndAWildcard = new()
    {
        BulletTypeList = [EBulletType.StraightLine, EBulletType.Parabola],
        CardCfgList = [new() { BulletType = EBulletType.StraightLine, IsX = true, ImpressionType = EImpressionType.Atk }],
    };

    [Fact]
    public void A_bag_is_built_from_whole_suits_and_plain_extra_cards_just_as_its_preview_shows()
    {
        var fight = Fight.With(TwoSuitsAndAWildcard);
        var bag = fight.Engine.CardOptionMgr;

        var preview = CardOptionManager.GetCardListByBagId(Fight.BagId, fight.Host.Sources);

        Assert.Equal(preview.Select(Looks), bag.DrawCardPool.Select(Looks));
        // The rows are the total, straight line, parabola, laser, wildcards, and then chips and
        // faces. The wildcard is counted with its bullet type as well, hence 8 + 1 = 9 straight
        // cards, and the zeros at the end show that its chip was not taken over.
        Assert.Equal([17, 9, 8, 0, 1, 0, 0], CardTongJi.Of(bag).Select(row => row.OrginCnt));
        // Two suits hold six small cards (1 to 3) and six big ones (6 to 8); the 4, the 5 and the
        // wildcard belong to neither group.
        Assert.Equal([6, 6], bag.OriginNumType2CntDic.Values);
        // Nine straight cards have attack 1 and eight parabola cards attack 2. A chip on the
        // wildcard would raise the sum.
        Assert.Equal(9 + 2 * 8, preview.Sum(card => card.Bullet.Atk));
        Assert.Empty(CardOptionManager.GetCardListByBagId(-1, fight.Host.Sources));

        // A tuple compares by value even when boxed, so separately built cards match as soon as
        // these fields agree.
        static object Looks(Card card) => (card.Num, card.IsX, card.Bullet.Type, card.Bullet.OrigineAtk);
    }

    /// <summary>
    /// Each pair holds the count at the start and the present one. The present bag is the three
    /// cards placed here, drawn from both pool and hand, while the starting counts still come from
    /// the configuration.
    /// </summary>
    [Fact]
    public void The_statistics_tell_the_present_bag_from_the_one_it_began_as()
    {
        var bag = Fight.With(TwoSuitsAndAWildcard)
            .Pool(Laser(1).WithChip(EImpressionType.Gold))
            .Hand(Laser(2), Parabola(3).WithFace(EFaceType.Misfire))
            .Engine.CardOptionMgr;

        Assert.Equal(
            [(17, 3), (9, 0), (8, 1), (0, 2), (1, 0), (0, 1), (0, 1)],
            CardTongJi.Of(bag).Select(row => (row.OrginCnt, row.CurCntInBag)));
    }

    /// <summary>
    /// With both chances failing, a card costs 4 rolls. Two sure hits add one roll each to pick the
    /// kind, which makes 6. A promised chip or face skips its chance roll but still picks its kind,
    /// so the cost is 4 again.
    /// </summary>
    [Theory]
    [InlineData(-1f, false, false, 4)]
    [InlineData(1f, false, false, 6)]
    [InlineData(-1f, true, false, 4)]
    [InlineData(-1f, false, true, 4)]
    public void A_free_card_rolls_only_for_what_it_is_not_promised(
        float chance, bool mustHaveChip, bool mustHaveFace, int rollCnt)
    {
        var engine = Fight.With().Engine;
        var bag = engine.CardOptionMgr;
        bag.CurHaveImpressionPercent = bag.CurHaveFacePercent = chance;

        var cards = bag.GetRandomCardListByFree(engine, 200, mustHaveChip, mustHaveFace);

        // The exact number matters because the generator is shared: one roll more or less would
        // shift later results from the same seed.
        Assert.Equal(200 * rollCnt, bag.SrlzRandom.CallCount);
        Assert.Equal(Enumerable.Range(1, 8), cards.Select(card => card.Num).Distinct().Order());
        // A card without a chip reports -1, and the same holds for faces below. The 200 cards are
        // enough for this seed to show all kinds.
        Assert.Equal(mustHaveChip || chance > 0 ? [0, 1, 2, 3, 4] : [-1], Kinds(card => (int)card.GetImpressionType()));
        Assert.Equal(mustHaveFace || chance > 0 ? [0, 1, 2, 3] : [-1], Kinds(card => (int)card.GetFaceType()));

        int[] Kinds(Func<Card, int> kindOf) => [.. cards.Select(kindOf).Distinct().Order()];
    }

    /// <summary>
    /// The weakness grows with the difficulty: an attack of 8 falls to 4 at 0, to 2 at 1, and to 0
    /// from 2 on. The laser is hit by type, the 2 by its small number and the last card by its
    /// chip.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    public void Matching_cards_are_weakened_by_the_difficulty_until_the_fight_ends(int hardId, int weakAtk)
    {
        Card[] cards = [Straight(4, 8), Laser(4, 8), Straight(2, 8), Straight(4, 8).WithChip(EImpressionType.Gold)];
        var fight = Fight.With().Pool(cards[..2]).Hand(cards[2..]);
        var (engine, bag) = (fight.Engine, fight.Engine.CardOptionMgr);
        fight.Host.CurHardId = hardId;

        bag.WeakenAtkByBulletType(engine, EBulletType.Laser, isWeakness: true, EAtkEffectRange.OneTurn);
        bag.WeakenAtkByBulletType(engine, EBulletType.StraightLine, isWeakness: false, EAtkEffectRange.OneTurn);
        bag.WeakenAtkByNum(engine, ECardNumBigSmall.Small, isWeakness: true, EAtkEffectRange.OneTurn);
        // None in the list must not match cards without a chip; the first card has none and keeps
        // its 8.
        bag.WeakenAtkByImpressionTypeList(engine, [EImpressionType.Gold, EImpressionType.None], EAtkEffectRange.OneTurn);
        Assert.Equal([8, weakAtk, weakAtk, weakAtk], cards.Select(card => card.Bullet.Atk));

        bag.CleanAllCards(engine, EAtkEffectRange.OneTurn);
        Assert.All(cards, card => Assert.Equal(8, card.Bullet.Atk));
    }

    /// <summary>
    /// The attack chip adds 4, and replacing it brings the 1 back. The new chip starts with 3
    /// transfers, and taking 5 away stops at 1 instead of reaching -2.
    /// </summary>
    [Fact]
    public void A_chip_takes_its_bonus_along_when_it_is_replaced_and_its_count_never_falls_below_one()
    {
        var card = Straight(1).WithChip(EImpressionType.Atk);
        var engine = Fight.With().Hand(card).Engine;
        Assert.Equal(5, card.Bullet.Atk);

        card.SetImpressionType(engine, EImpressionType.TransferAtkWhenBeAddAtk);
        var chip = Assert.IsType<TransferAtkWhenBeAddAtkImpression>(card.Impression);
        Assert.Equal((1, 3), (card.Bullet.Atk, chip.MaxTransferCnt));

        engine.CardOptionMgr.AddTransferAtkImpressionTransferCnt(-5);
        Assert.Equal(1, chip.MaxTransferCnt);
    }

    /// <summary>
    /// The face halves the attack of 8, and three of them earn one slot beyond the usual 5. With
    /// one face gone the group of three is broken, so the slot goes too.
    /// </summary>
    [Fact]
    public void Taking_a_weakening_face_off_gives_the_attack_back_and_the_equipment_slot_up()
    {
        Card[] cards = [.. Enumerable.Range(1, 3).Select(num => Straight(num, atk: 8).WithFace(EFaceType.Weaken))];
        var engine = Fight.With().Pool(cards).Engine;
        Assert.Equal((4, 6), (cards[0].Bullet.Atk, engine.EquipMgr.MaxCnt));

        cards[0].SetFaceType(engine, EFaceType.None);

        Assert.Equal((8, 5), (cards[0].Bullet.Atk, engine.EquipMgr.MaxCnt));
    }

    [Fact]
    public void A_saved_bag_keeps_its_bonuses_its_origin_and_its_next_draws()
    {
        var card = Laser(4, atk: 2).WithChip(EImpressionType.Atk).WithFace(EFaceType.Misfire);
        // The null stands for an empty slot, which has to come back from the save as an empty
        // slot.
        var fight = Fight.With(TwoSuitsAndAWildcard).Hand(card, null);
        var bag = fight.Engine.CardOptionMgr;
        card.Bullet.AddAtk(new AtkWithSource { AtkPlusOffset = 3, EffectRange = EAtkEffectRange.Forever });
        // Drawing once before saving moves the generator on, so a load that merely restarted the
        // seed would deal other cards below.
        bag.DrawCard();

        fight.Host.RunStore.Save(bag);
        var loaded = fight.Host.RunStore.Load<CardOptionManager>();

        Assert.Equal(bag.AllCards.Select(Looks), loaded.AllCards.Select(Looks));
        Assert.Equal(CardTongJi.Of(bag), CardTongJi.Of(loaded));
        Assert.Equal([loaded.GetCardByGuid(card.Guid), null], loaded.OptionCardDic.Values);
        Assert.Equal(bag.InitPop(5).Values.Select(next => next?.Guid), loaded.InitPop(5).Values.Select(next => next?.Guid));

        static object Looks(Card card) => (
            card.Guid, card.Num, card.IsX, card.GetImpressionType(), card.GetFaceType(),
            card.Bullet.Type, card.Bullet.OrigineAtk, card.Bullet.Atk);
    }

    /// <summary>
    /// The saved attack of 18 is ignored: the value is worked out from the base attack, and without
    /// modifiers that leaves 3.
    /// </summary>
    [Fact]
    public void A_bullet_saved_without_modifiers_loads_with_its_base_attack()
    {
        var bullet = Newtonsoft.Json.JsonConvert.DeserializeObject<Bullet>("""{ "Type": 2, "Atk": 18, "OrigineAtk": 3 }""");

        Assert.Equal((EBulletType.Laser, 3), (bullet?.Type, bullet?.Atk));
    }
}
