/*
 * Follows equipment from its record to its effect: EquipFactory makes the card, EquipManager owns,
 * limits and offers it, and raising a timing lets it act. Tests that need special values build
 * config records, which Fight.With or Register puts into play. Attack effects are read through
 * Probe, which starts from 10, and Notices tells which cards acted and in what order. The offer
 * tests share the Offers helper, which only proposes cards; none is owned until AddEquip.
 */
namespace Sumfire.Game.Tests;

/// <summary>Owning equipment and setting it off.</summary>
public sealed class EquipManagerTests
{
    private static readonly EquipCfg Powder = new AddAtkCntIfNoBulletTypeEquipCfg { AddAtkCnt = 3 };
    private static readonly EquipCfg Idle = new GainGoldEquipCfg();

    [Fact]
    public void Every_kind_has_a_class_that_reads_its_record_and_a_card_in_the_shop()
    {
        var sources = new RecordingHost().Sources;

        // A record that yields no card is dropped here and surfaces below as a missing type,
        // unless another record has the same type. A new EEquipType value therefore needs both a
        // class and a record.
        var cards = CfgManager.Instance.GetEquipList()
            .Select(cfg => EquipFactory.Create(cfg.Id, sources)).OfType<Equip>().ToList();

        Assert.All(cards, card => Assert.True(card.HasCfg));
        Assert.Equal(
            Enum.GetValues<EEquipType>().Except([EEquipType.None]),
            cards.Select(card => card.EquipType).Distinct().Order());
    }

    [Fact]
    public void Broken_data_makes_no_card()
    {
        var sources = new RecordingHost().Sources;

        // An unknown id gives null without logging, while the type None logs one error. TakeErrors
        // has to claim it, or CleanSlateAttribute would fail the test.
        Assert.Null(EquipFactory.Create(-5, sources));
        Assert.Null(EquipFactory.Create(EEquipType.None, 1, sources));
        Assert.Equal(["Error creating product: Type None not found in the dictionary."], CleanSlateAttribute.TakeErrors());
    }

    [Fact]
    public void A_card_whose_record_is_gone_does_nothing()
    {
        var fight = Fight.With(Powder, new EquipCfg(EEquipType.AddAtkByEquipCnt));
        fight.Equips[0].Id = -5;

        // 11 is the base of 10 plus 1, which leaves no room for the 3 that Powder would add.
        Assert.Equal(11, fight.Probe());
    }

    /// <summary>
    /// Half off 7 is 3.5, bought at 3; a quarter off 5 is 3.75, bought at 4. Selling halves the
    /// undiscounted price: 7 gives 3, not half of the 3 paid. Both prices have a floor of 1, except
    /// that a gift is bought for 0 and still sells for half.
    /// </summary>
    [Theory]
    [InlineData(7, 0.5f, false, 3, 3)]
    [InlineData(5, 0.25f, false, 4, 2)]
    [InlineData(1, 0.9f, false, 1, 1)]
    [InlineData(6, 0f, true, 0, 3)]
    public void Prices_round_halves_down_and_only_a_gift_costs_nothing(int price, float discount, bool isFree, int buy, int sell)
    {
        var equip = Fight.With().NewEquip(Idle with { Price = price });
        (equip.Discount, equip.Label_IsSellFree_Animation) = (discount, isFree);

        Assert.Equal((buy, sell), (equip.GetBuyPrice(), equip.GetSellPrice()));
    }

    [Fact]
    public void A_sticker_adds_the_price_of_its_item()
    {
        var equip = Fight.With().NewEquip(Idle with { Price = 4 });

        equip.Face = new AddMultiplyAtkEquipFace();

        Assert.Equal(4 + CfgManager.Instance.GetItemCfg(10039)?.Price, equip.GetBuyPrice());
    }

    [Fact]
    public void A_sticker_acts_after_its_card_even_an_idle_one_and_is_silenced_with_it()
    {
        var fight = Fight.With(Powder, Idle, Powder);
        var (active, idle, disabled) = (fight.Equips[0], fight.Equips[1], fight.Equips[2]);
        (active.Face, idle.Face, disabled.Face) = (new AddAtkEquipFace(), new AddMultiplyAtkEquipFace(), new AddAtkEquipFace());
        disabled.IsInvalid = true;

        // The first card adds 3 and its sticker 2, then the sticker on the idle card doubles the
        // sum to 30. The disabled card adds neither bonus.
        Assert.Equal((10 + 3 + 2) * 2, fight.Probe());
        // The first card appears twice, once for itself and once for its sticker; the idle card
        // appears for its sticker alone.
        Assert.Equal([active.Guid, active.Guid, idle.Guid], fight.Notices());
    }

    [Fact]
    public void The_slot_limit_follows_the_slot_stickers()
    {
        var fight = Fight.With(Idle);
        var owned = fight.Engine.EquipMgr;
        int Stick(EEquipFaceType type)
        {
            owned.SetEquipFace(fight.Engine, fight.Equips[0].Guid, type);
            return owned.MaxCnt;
        }

        // The calls run from left to right on the same card. The slot sticker lifts the limit from
        // 5 to 6, None leaves it there, and AddAtk replaces the sticker and brings back 5.
        Assert.Equal([6, 6, 5], [Stick(EEquipFaceType.AddEquipSlot), Stick(EEquipFaceType.None), Stick(EEquipFaceType.AddAtk)]);
    }

    [Fact]
    public void Cards_that_do_not_all_fit_are_all_refused()
    {
        var fight = Fight.With(Idle, Idle, Idle, Idle);

        // One of the two would still fit beside the four owned, yet neither is added and no
        // command is sent.
        var result = fight.Engine.EquipMgr.AddEquipList(fight.Engine, [new(fight.NewEquip(Idle)), new(fight.NewEquip(Idle))]);

        Assert.Equal((EErrorCode.AddEquipMaxCnt, 4), (result, fight.Equips.Count));
        Assert.Empty(fight.Heads);
    }

    [Fact]
    public void Cards_that_expire_leave_from_the_back_once_every_card_has_acted()
    {
        // An attack bonus of 1 is used up by a single win, so both fading cards expire on the same
        // timing.
        var fading = new AddAtkWeakenByTrunEquipCfg { OriginAddAtkCnt = 1 };
        var fight = Fight.With(fading, fading, new GainGoldEquipCfg { AddGoldCnt = 2 }).Gold(0);
        string[] guids = [.. fight.Equips.Select(equip => equip.Guid)];

        fight.Raise(ETiming.AfterWinGame);

        Assert.Equal(guids, fight.Notices());
        // Removal waits until the third card has paid its 2 gold, then goes from the higher index
        // to the lower.
        Assert.Equal([guids[1], guids[0]], fight.Commands<UpdateEquipGameCommand>().Select(c => c.Body.RemoveEquipGuid));
        Assert.Equal((1, 2), (fight.Equips.Count, fight.GoldLeft));
    }

    [Fact]
    public void Offers_leave_out_what_is_owned_banned_out_of_range_or_of_another_rarity()
    {
        var fight = Fight.With(Idle);
        EquipCfg[] records = [Idle, Idle with { IsBan = true }, Idle with { CardRarity = ECardRarity.Blue }];
        // Nine offers are asked for from four ids, and one check removes each of the last three:
        // the ban, the rarity and the ownership.
        int[] range = [.. records.Select(cfg => fight.Register(cfg).Id), fight.Equips[0].Id];

        var offer = Assert.Single(Offers(fight, 9, range, new([ECardRarity.White], Discount: 0.25f)));

        Assert.Equal((range[0], 0.25f), (offer.Id, offer.Discount));
    }

    [Fact]
    public void The_support_of_the_last_strike_is_offered_only_to_its_owner()
    {
        const int Core = EquipManager.EquipGroupTag_FightBack_Core_Card_Id;
        var fight = Fight.With();
        var support = fight.Register(Idle with { EquipGroupTagList = [EEquipGroupTag.FightBack] }).Id;

        var core = Assert.Single(Offers(fight, 9, [Core, support]));
        fight.Engine.EquipMgr.AddEquip(fight.Engine, new(core));

        Assert.Equal(Core, core.Id);
        Assert.Equal(support, Assert.Single(Offers(fight, 9, [Core, support])).Id);
        // Owning the core is not enough: the support also drops out when the range lacks the core.
        Assert.Empty(Offers(fight, 9, [support]));
    }

    [Fact]
    public void A_card_grows_rarer_the_more_it_is_offered()
    {
        var fight = Fight.With();
        int[] range = [fight.Register(Idle with { Weight = 100_000 }).Id, fight.Register(Idle with { Weight = 9 }).Id];

        var ids = Enumerable.Range(0, 400).Select(_ => Offers(fight, 1, range)[0].Id).ToList();

        // At 100000 to 9 the second card is all but absent at first. Each offer lowers the weight
        // of the card offered, so after 200 offers the two come up about equally often, near 100
        // times in 200.
        Assert.DoesNotContain(range[1], ids[..20]);
        Assert.InRange(ids[200..].Count(id => id == range[1]), 70, 130);
    }

    /// <summary>
    /// The chance is 3 percent plus 3 per multiplier: 9 gives 30 percent, about 300 in 1000, and 33
    /// gives 102 percent, which means every time.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 45)]
    [InlineData(9, 250, 350)]
    [InlineData(33, 1000, 1000)]
    public void Three_offers_in_a_hundred_carry_a_sticker_and_three_more_per_multiplier(int multiplier, int least, int most)
    {
        var fight = Fight.With();
        int[] range = [fight.Register(Idle).Id];

        var stickers = Enumerable.Range(0, 1000)
            .Select(_ => Offers(fight, 1, range, new(IncreaseWithEquipFaceProbabilityMultip: multiplier))[0].Face)
            .OfType<EquipFace>().ToList();

        Assert.InRange(stickers.Count, least, most);
        Assert.Equal(3, stickers.DistinctBy(sticker => sticker.EquipFaceType()).Count());
    }

    private static List<Equip> Offers(Fight fight, int count, int[] range, CreateEquipAdditionalInfo info = default) =>
        fight.Engine.EquipMgr.GetRandomEquipList(count, range, info, fight.Host.Sources);
}
