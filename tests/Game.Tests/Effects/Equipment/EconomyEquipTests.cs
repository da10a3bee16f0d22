/*
 * Checks equipment that pays gold or credit, changes shop and interest figures, strengthens chips,
 * or supplies cards, abilities and further equipment. The tables at the top feed the three
 * theories for gold, figures and chips, and the remaining tests each play one short scene. Effects
 * are set off by real play such as Begin, Refresh and Put, or by Raise, which runs the equipment
 * on a bare moment. Results are read from the engine's state or from the commands the fight has
 * recorded.
 */
namespace Sumfire.Game.Tests;

/// <summary>Equipment that brings gold, cards and other supplies.</summary>
public sealed class EconomyEquipTests
{
    private static readonly EquipCfg Copier = new(EEquipType.GainCardIfRefreshCardOption);

    /// <summary>
    /// The gold is what a purse emptied beforehand holds after the play. Two 2s among 2, 3, 2 pay 3
    /// each, making 6. With a RefreshCnt of 2, the third refresh pays nothing yet, so the sum stays
    /// at 1.
    /// </summary>
    public static TheoryData<EquipCfg, Action<Fight>, int> Incomes => new()
    {
        { new GainGoldEquipCfg { AddGoldCnt = 4 }, fight => fight.Raise(ETiming.AfterWinGame), 4 },
        { new GainGoldByCardNumCntEquipCfg { Num = 7 }, fight => fight.Hand(Straight(7)).Raise(ETiming.AfterWinGame), 4 },
        { new GainGoldWhenPlayCardByNumEquipCfg { Num = 2, AddGoldCnt = 3 }, fight => fight.Put(0, Numbers(2, 3, 2)), 6 },
        { new GainGoldWhenRefreshCardEquipCfg { RefreshCnt = 2 }, fight => fight.Begin().Refresh().Refresh().Refresh(), 1 },
        { new GainGoldWhenCardBagEmptyEquipCfg { AddGoldCnt = 5 }, fight => fight.Pool(Straight(1)).Put(0, Numbers(1, 1)), 5 },
    };

    /// <summary>An equipment card, a moment, the figure it changes there, and that figure under two such cards.</summary>
    public static TheoryData<EquipCfg, ETiming, Func<EquipContext, int>, int> Figures => new()
    {
        { new AddInterestPreAddGoldCntEquipCfg { AddCnt = 2 }, ETiming.CalculateInterest, c => c.InterestPreAddGoldCntEquip, 5 },
        { new AddMaxInterestEquipCfg { MaxCnt = 3 }, ETiming.CalculateInterest, c => c.MaxInterest, 3 },
        { new EquipCfg(EEquipType.ShopRerollFree), ETiming.EnterShop, c => c.FreeTimes, 1 },
        { new RemainingCardsOffsetEquipCfg { OffSetCnt = -2 }, ETiming.CalculateRemainingRate, c => c.RemainingRate, 3 },
        { new RemainingCardsOffsetEquipCfg { OffSetCnt = -7 }, ETiming.CalculateRemainingRate, c => c.RemainingRate, 1 },
    };

    /// <summary>
    /// The last number is the chip's amount without the equipment. A chip of another class turns
    /// into null through the cast, so the comparison fails instead of throwing.
    /// </summary>
    public static TheoryData<EquipCfg, EImpressionType, Func<Impression?, int?>, int> Chips => new()
    {
        {
            new RecycleImpressionAddRecycleCntEquipCfg { AddRecycleCnt = 5 }, EImpressionType.Recycle,
            chip => (chip as EliminatAnswerCardRecycleImpression)?.MaxRecycleCnt, 1
        },
        {
            new AddGoldImpressionAddGoldCntEquipCfg { AddGoldCnt = 5 }, EImpressionType.Gold,
            chip => (chip as RefreshCardOptionAddGoldImpression)?.AddGoldCnt, 1
        },
        {
            new ToOtherCardAddAtkImpressionAddAtkCntEquipCfg { AddAtkCnt = 5 }, EImpressionType.ToAtk,
            chip => (chip as ToOtherCardInAnsSlotAddAtkImpression)?.AddAtkCnt, 2
        },
        {
            new TransferAtkImpressionAddTransferCntEquipCfg { AddTransferCnt = 5 }, EImpressionType.TransferAtkWhenBeAddAtk,
            chip => (chip as TransferAtkWhenBeAddAtkImpression)?.MaxTransferCnt, 3
        },
    };

    [Theory]
    [MemberData(nameof(Incomes))]
    public void Gold_comes_in_when_it_is_earned(EquipCfg cfg, Action<Fight> play, int gold)
    {
        var fight = Fight.With(cfg).Gold(0);

        play(fight);

        Assert.Equal(gold, fight.GoldLeft);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void Some_figures_add_up_and_others_are_only_set(
        EquipCfg cfg, ETiming timing, Func<EquipContext, int> read, int figure) =>
        Assert.Equal(figure, read(Fight.With(cfg, cfg).Raise(timing)));

    [Theory]
    [MemberData(nameof(Chips))]
    public void Old_and_new_chips_are_stronger_just_while_the_card_is_owned(
        EquipCfg cfg, EImpressionType type, Func<Impression?, int?> read, int plain)
    {
        // One card is in play before the equipment arrives and the other comes after it, so both
        // the bonus for present cards and the bonus for later ones are covered.
        Card[] cards = [Straight(1).WithChip(type), Straight(2).WithChip(type)];
        var fight = Fight.With().Hand(cards[0]);

        var equip = fight.Give(cfg);
        // A second, unrelated arrival must not apply the bonus again, which would show as plain +
        // 10.
        fight.Hand(cards[1]).Give(new GainGoldEquipCfg());
        Assert.All(cards, card => Assert.Equal(plain + 5, read(card.Impression)));

        fight.Engine.RemoveEquip(equip);
        Assert.All(cards, card => Assert.Equal(plain, read(card.Impression)));
    }

    [Fact]
    public void A_card_sold_while_it_is_disabled_still_takes_its_credit_along()
    {
        // The outage disables the single equipment card at the start of the fight. Its credit of
        // 10 stays in force meanwhile, so the sale has something to take back.
        var outage = new InvalidEquipCarbonConditionCfg { InvalidCnt = 1 };
        var fight = Fight.With(outage, new IndebtedEquipCfg { IndebtedGoldCnt = 10 }).Begin();
        Assert.Equal((true, 10), (fight.Equips[0].IsInvalid, fight.Engine.GoldMgr.IndebtedGold));

        fight.Engine.SellEquip(fight.Equips[0]);

        Assert.Equal(0, fight.Engine.GoldMgr.IndebtedGold);
    }

    [Fact]
    public void An_antique_gains_value_with_every_turn_and_says_so()
    {
        var fight = Fight.With(new AddSelfSellPriceEquipCfg { Price = 4, AddPriceGoldCnt = 3, Desc = "{0} {1}" });

        fight.Raise(ETiming.AfterWinGame);
        // The growth has to survive this reset. The sale price of 8 is half the price of 4, plus 3
        // for each of the two wins.
        fight.Engine.EquipMgr.Reset();
        fight.Raise(ETiming.AfterWinGame);

        Assert.Equal((8, "3 8"), (fight.Equips[0].GetSellPrice(), fight.Equips[0].GetDynamicDesc(null)));
    }

    [Fact]
    public void A_fight_opens_with_a_wider_hand_and_a_new_card()
    {
        var fight = Fight.With(
            new GainCardOptionCntEquipCfg { OffSet = 1 },
            new GainCardRandomWhenBeforePlayEquipCfg { IsMustWithImpression = true }).Begin();

        Assert.Equal(4, fight.HandNumbers.Count(num => num > 0));
        // One card has joined the pool, and IsMustWithImpression makes it the one card there that
        // carries a chip.
        Assert.Equal((25, 1), (fight.Engine.CardOptionMgr.AllCardPoolCount(), fight.Engine.CardOptionMgr.GetImpressionCardCnt()));
    }

    [Fact]
    public void A_refresh_before_the_first_card_copies_that_card_without_its_face()
    {
        var fight = Fight.With(Copier).Begin().Refresh().Refresh();

        // The later refresh and second card must bring no further copy, which the single recorded
        // command proves. The copy's attack is the bare 3, so the multiplier of the Misfire face
        // stays behind together with the face.
        fight.Put(0, Laser(6, atk: 3).WithChip(EImpressionType.Gold).WithFace(EFaceType.Misfire)).Refresh().Put(0, Straight(1));

        var copy = Assert.Single(Assert.Single(fight.Commands<DrawPoolAddCardGameCommand>()).Body.List).Card;
        Assert.Equal((6, EBulletType.Laser, 3), (copy.Num, copy.Bullet.Type, copy.Bullet.Atk));
        Assert.Equal((EImpressionType.Gold, EFaceType.None), (copy.GetImpressionType(), copy.GetFaceType()));
        // Begin sends 1, the first refresh 2, and placing the card -2. The other refreshes and the
        // second card change no light.
        Assert.Equal([1, 2, -2], fight.Lights());
    }

    [Fact]
    public void A_card_placed_before_any_refresh_forfeits_the_copy()
    {
        // Placing a card first ends the chance, shown by -1 after the opening 1, and the refresh
        // that follows does not bring it back.
        var fight = Fight.With(Copier).Begin().Put(0, Straight(1)).Refresh().Put(0, Straight(1));

        Assert.Empty(fight.Commands<DrawPoolAddCardGameCommand>());
        Assert.Equal([1, -1], fight.Lights());
    }

    /// <summary>
    /// In the second row types 2 and 1 tie with two cards each, and type 1 wins although the 2s
    /// come first in the hand. Three different types raise nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 1 }, new[] { 50001 })]
    [InlineData(new[] { 2, 2, 1, 1, 0 }, new[] { 50001 })]
    [InlineData(new[] { 0, 1, 2 }, new int[0])]
    public void Only_the_first_refresh_raises_the_ability_of_its_commonest_bullet_type(int[] types, int[] raised)
    {
        var fight = Fight.With(new EquipCfg(EEquipType.UpGradeAbilityByRefresh));

        fight.Hand([.. types.Select(type => Make((EBulletType)type, 1))]).Refresh().Hand(Laser(1)).Refresh();

        // The list covers both refreshes, so an ability raised by the second one would appear here
        // as an extra id.
        Assert.Equal(raised, fight.Commands<UpGradeAbilityGameCommand>().Select(command => command.Body.Ability.Id));
    }

    [Fact]
    public void An_ability_item_gained_on_choosing_a_fight_counts_as_used()
    {
        var fight = Fight.With(
            new EquipCfg(EEquipType.ChooseFightUseAbilityCard),
            new AddAtkCntByUseAbilityCardEquipCfg { Desc = "{1}", PreAtkCnt = 2 });

        fight.Raise(ETiming.ChooseFight);

        Assert.Single(fight.Commands<GetItemCardGameCommand>());
        Assert.Single(fight.Commands<UpGradeAbilityGameCommand>());
        // The text shows one use at 2 attack each, so the item counted although the player never
        // opened it.
        Assert.Equal("2", fight.Equips[1].GetDynamicDesc(fight.Engine));
    }

    [Fact]
    public void Supplied_equipment_is_common_fills_only_free_slots_and_sees_its_arrival()
    {
        var fight = Fight.With(new ChooseFightAddEquipCardEquipCfg { AddEquipCardCnt = 3 });
        // Credit is granted on arrival, which makes IndebtedGold a tally of the cards that came in
        // and ran their arrival effect.
        int Credit(ECardRarity rarity, int gold) =>
            fight.Register(new IndebtedEquipCfg { CardRarity = rarity, IndebtedGoldCnt = gold }).Id;
        // The single blue card would add 100, so its arrival could not go unnoticed among six
        // white ones worth 1 each.
        fight.Host.UnlockedEquipIdList =
            [Credit(ECardRarity.Blue, 100), .. Enumerable.Range(0, 6).Select(_ => Credit(ECardRarity.White, 1))];

        fight.Raise(ETiming.ChooseFight);
        Assert.Equal(4, fight.Equips.Count);

        // Four slots are taken, so just one of the three cards offered fits. The credit ends at 3
        // + 1 = 4, all from white cards.
        fight.Raise(ETiming.ChooseFight);
        Assert.Equal(5, fight.Equips.Count);
        Assert.Equal(4, fight.Engine.GoldMgr.IndebtedGold);
    }
}
