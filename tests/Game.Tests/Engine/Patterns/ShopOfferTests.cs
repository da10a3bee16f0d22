/*
 * Looks at what the play pattern puts into the rows of the shop: equipment, items and protocols.
 * Visit asks the host's current pattern for a new offer. Stocked prepares a challenge run with
 * known prices and a known first roll, while the stage tests put a CarbonPlayPattern in its place.
 * One run can be visited several times, and later visits may differ because labels are used up and
 * the random numbers move on.
 */
namespace Sumfire.Game.Tests;

/// <summary>What each mode puts on sale.</summary>
public sealed class ShopOfferTests
{
    /// <summary>
    /// The equipment row has two places in both cases. A roll of 39 gives one of them to an item,
    /// and 40 leaves both to equipment.
    /// </summary>
    [Theory]
    [InlineData(39, 1)]
    [InlineData(40, 2)]
    public void A_roll_below_forty_puts_an_item_into_the_equipment_row(int roll, int equipCnt)
    {
        var offer = Visit(Stocked(roll));

        Assert.Equal((equipCnt, 2 - equipCnt), (offer.EquipList.Count, offer.ItemInEquipList.Count));
        Assert.DoesNotContain(offer.ItemInEquipList, IsBox);
        Assert.Equal([true, true], offer.ItemList.Select(IsBox));

        static bool IsBox(Item item) => item.Cfg.OverallItemType == EOverallItemType.Box;
    }

    [Fact]
    public void Items_fill_the_row_when_no_equipment_is_unlocked()
    {
        // Nothing is unlocked in a plain Fight, so both places go to items whatever the roll is.
        var offer = Visit(Fight.With());

        Assert.Equal((0, 2), (offer.EquipList.Count, offer.ItemInEquipList.Count));
    }

    [Fact]
    public void A_discount_reaches_both_rows_and_a_label_card_opens_its_row_for_free()
    {
        var fight = Stocked(
            roll: 40,
            new BuyDiscountProtocolCfg { Discount = 0.25f },
            new ShopFreeEquipWithRarityLabelCfg { Rarity = ECardRarity.White });

        var offer = Visit(fight);

        // Discount is the part taken off: 8 - 8 x 0.25 = 6. The free card comes first in the row.
        Assert.Equal([0, 6], offer.EquipList.Select(equip => equip.GetBuyPrice()));
        Assert.Equal([0.25f, 0.25f], offer.ItemList.Select(item => item.Discount));
    }

    [Fact]
    public void A_free_shop_label_pays_for_the_items_of_both_rows_once()
    {
        var fight = Stocked(roll: 0, new LabelCfg(ELabelType.ShopFreeBox));

        var offer = Visit(fight);

        // A roll of 0 puts one item beside one equipment card, so three items are free: that one
        // and the two boxes. The equipment keeps its price of 8.
        Assert.Equal([0, 0, 0], offer.ItemInEquipList.Concat(offer.ItemList).Select(item => item.GetBuyPrice()));
        Assert.Equal(8, Assert.Single(offer.EquipList).GetBuyPrice());
        // This second visit is a new shop, and the label was spent on the first.
        Assert.DoesNotContain(Visit(fight).ItemList, item => item.GetBuyPrice() == 0);
    }

    [Fact]
    public void An_advert_box_follows_the_two_for_sale()
    {
        var fight = Fight.With();
        fight.Host.HasAdRewardInShop = true;

        var boxes = Visit(fight).ItemList;

        Assert.Equal([false, false, true], boxes.Select(box => box.IsAdReward));
        Assert.Contains(boxes[2].Id, ShopManager.AD_BOX_ID_LIST);
    }

    [Fact]
    public void One_protocol_stays_on_offer_until_it_is_sold()
    {
        var fight = Fight.With();
        // The inner Single demands one protocol per visit, the outer one the same id in all five.
        Assert.Single(Enumerable.Range(0, 5).Select(_ => Assert.Single(Visit(fight).ProtocolList).Id).Distinct());

        fight.Engine.ProtocolMgr.IsProtocolSold = true;

        Assert.Empty(Visit(fight).ProtocolList);
    }

    [Theory]
    [InlineData(1, new[] { 20007, 20011 })]
    [InlineData(900, new int[0])]
    public void A_stage_opens_its_own_rows_and_only_the_tutorial_has_a_fixed_stock(int stageId, int[] equipIds)
    {
        // The stage record closes the protocol row only, so the other two are expected open. Stage
        // 900 has an open equipment row with nothing in it.
        var fight = Fight.With(new CarbonCfg { Id = stageId, IsHaveProtocolCard = false });
        fight.Host.SelectedCarbonId = stageId;
        fight.Host.PlayPattern = new CarbonPlayPattern(seed: 1);

        var offer = Visit(fight);

        Assert.Equal(equipIds, offer.EquipList.Select(equip => equip.Id));
        Assert.Equal((true, true, false), (offer.IsEquipShopOpen, offer.IsItemShopOpen, offer.IsProtocolShopOpen));
    }

    [Theory]
    [InlineData(CarbonPlayPattern.GuideCarbonId, 39, 1)]
    [InlineData(CarbonPlayPattern.GuideCarbonId, 40, 0)]
    [InlineData(900, 39, 1)]
    public void A_closed_item_shop_closes_the_item_row_only_and_a_roll_under_40_still_puts_an_item_in_the_equipment_row(
        int stageId, int roll, int itemCnt)
    {
        var fight = Stocked(roll, new CarbonCfg { Id = stageId, IsHaveChangeItemCard = false });
        fight.Host.SelectedCarbonId = stageId;
        // Replaces the challenge pattern set by Stocked, with the same seed so that the roll stays
        // the same.
        fight.Host.PlayPattern = new CarbonPlayPattern(SeedRolling(roll));

        var offer = Visit(fight);

        Assert.Equal((false, itemCnt), (offer.IsItemShopOpen, offer.ItemInEquipList.Count));
        // The tutorial keeps its two fixed cards and gets the item on top, while in stage 900 the
        // item takes the place of a card: 2 - 1 = 1.
        Assert.Equal(stageId == CarbonPlayPattern.GuideCarbonId ? 2 : 2 - itemCnt, offer.EquipList.Count);
    }

    [Fact]
    public void A_stage_without_the_ability_button_still_sells_and_labels_ability_goods()
    {
        var fight = Fight.With(new CarbonCfg { Id = 900, IsHaveAbilityCard = false });
        fight.Host.SelectedCarbonId = 900;
        fight.Host.PlayPattern = new CarbonPlayPattern(seed: 1);
        fight.Host.HasAdRewardInShop = true;

        // Two hundred visits give the random picks enough chances to include ability goods. ToList
        // runs them once, so the three assertions look at the same offers instead of visiting
        // again.
        var offers = Enumerable.Range(0, 200).Select(_ => Visit(fight)).ToList();
        var labels = Enumerable.Range(0, 200).SelectMany(_ => fight.Engine.GetLabelList(3));

        Assert.Contains(offers.SelectMany(offer => offer.ItemInEquipList), item => item.Cfg.OverallItemType == EOverallItemType.Ability);
        Assert.Contains(offers.SelectMany(offer => offer.ItemList), item => item is AbilityBoxItem { IsAdReward: false });
        Assert.Contains(offers.SelectMany(offer => offer.ItemList), item => item is AbilityBoxItem { IsAdReward: true });
        // A label holds only the id of its box, so the item has to be created to see whether it is
        // an ability box.
        Assert.Contains(labels, label => label is FreeBoxLabel box && ItemFactory.Create(box.Cfg.BoxId) is AbilityBoxItem);
    }

    private static ShopPanelParam Visit(Fight fight) => fight.Host.PlayPattern.GetShopPanelParam(fight.Engine);

    /// <summary>A run with three cards of price 8 unlocked, whose next shop makes the given roll.</summary>
    private static Fight Stocked(int roll, params object[] records)
    {
        var fight = Fight.With(records);
        // Three cards for two places mean that a short equipment row comes from the roll and not
        // from a lack of stock.
        fight.Host.UnlockedEquipIdList =
            [.. Enumerable.Range(0, 3).Select(_ => fight.Register(new AddAtkWhenLastAnswerCardEquipCfg { Price = 8 }).Id)];
        // The seed works only while the roll is the pattern's first random number and is drawn
        // from 0 to 99. A draw added before it would shift the roll and break the tests that name
        // one.
        fight.Host.PlayPattern = new ChallengePlayPattern(SeedRolling(roll));
        return fight;
    }

    /// <summary>A seed whose first shop makes the given roll.</summary>
    private static int SeedRolling(int roll) =>
        Enumerable.Range(0, 10_000).First(candidate => new SerializableRandom(candidate).Next(0, 100) == roll);
}
