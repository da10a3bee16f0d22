/*
 * Puts purchases, sales and rerolls through an engine prepared by Fight, then compares the
 * returned code with the gold left and with what Fight recorded: commands, toasts, statistics and
 * host calls. A refusal has to show up as a toast with gold and goods untouched. The last two
 * tests cover cards switched back on after a fight and the interest paid on gold.
 */
namespace Sumfire.Game.Tests;

/// <summary>Buying and selling.</summary>
public sealed class TradeTests
{
    private const int Price = 5;

    private static readonly EquipCfg AnEquip = new AddAtkWhenLastAnswerCardEquipCfg { Price = Price };
    private static readonly ProtocolCfg AProtocol = new AddMaxInterestProtocolCfg { Price = Price };
    private static readonly ItemCfg AnItem = new(EItemType.AddXCardInBag) { Price = Price };

    // Each refusal names one way to spend five gold.
    [Theory]
    [InlineData(EErrorCode.BuyEquipNotGold)]
    [InlineData(EErrorCode.BuyItemNotGold)]
    [InlineData(EErrorCode.BuyProtocolNotGold)]
    [InlineData(EErrorCode.ShopRerollNotGold)]
    public void A_purchase_may_use_up_the_allowed_debt_but_not_one_gold_more(EErrorCode refusal)
    {
        // Two gold and a debt of two make four, one short of the price of 5. With three gold the
        // same purchase goes through and ends at -2, exactly the allowed debt.
        var fight = Fight.With().Gold(2);
        var engine = fight.Engine;
        engine.GoldMgr.IndebtedGold = 2;
        // The expected refusal picks the purchase, and the last arm rerolls the item row, whose
        // first price is also 5. The refused try must not raise that price, since the second call
        // still costs 5.
        EErrorCode Buy() => refusal switch
        {
            EErrorCode.BuyEquipNotGold => engine.BuyEquip(fight.NewEquip(AnEquip)),
            EErrorCode.BuyItemNotGold => engine.BuyItem(fight.NewItem(AnItem)),
            EErrorCode.BuyProtocolNotGold => engine.BuyProtocol(fight.NewProtocol(AProtocol), isAd: false),
            _ => engine.ReRollItemShop(isFree: false),
        };

        Assert.Equal(refusal, Buy());
        Assert.Equal([refusal], fight.Toasts);
        Assert.Empty(fight.Heads);

        fight.Gold(3);
        Assert.Equal(EErrorCode.Succeed, Buy());
        Assert.Equal((-2, Price), (fight.GoldLeft, fight.Stat(EStat.CostGoldCnt)));
    }

    [Fact]
    public void Goods_that_the_run_cannot_take_are_not_paid_for()
    {
        // Five cards fill the slots, and the protocol on offer shares its Id with the owned one.
        // Fifty gold covers both prices, so a lack of money cannot be the reason for either
        // refusal.
        var fight = Fight.With(AnEquip, AnEquip, AnEquip, AnEquip, AnEquip, AProtocol with { Id = 990_000 }).Gold(50);

        fight.Engine.BuyEquip(fight.NewEquip(AnEquip));
        fight.Engine.BuyProtocol(fight.NewProtocol(AProtocol with { Id = 990_000 }), isAd: false);

        Assert.Equal([EErrorCode.AddEquipMaxCnt, EErrorCode.ProtocolAlreadyHave], fight.Toasts);
        Assert.Equal(50, fight.GoldLeft);
        Assert.Empty(fight.Host.Calls);
    }

    [Fact]
    public void Advert_rewards_cost_nothing_and_still_count_as_collected()
    {
        var fight = Fight.With().Gold(0);
        var (item, protocol) = (fight.NewItem(AnItem), fight.NewProtocol(AProtocol));
        // An item carries its advert mark itself, while a protocol is told through the isAd
        // argument.
        item.IsAdReward = true;

        fight.Engine.BuyItem(item);
        fight.Engine.BuyProtocol(protocol, isAd: true);

        Assert.Equal((0, true), (fight.GoldLeft, fight.Engine.ProtocolMgr.IsProtocolSold));
        Assert.Equal(
            [$"AddUsedItemCardCollect {item.Id}", $"CountItemUsed {item.Id}", $"AddProtocolCollect {protocol.Id}"],
            fight.Host.Calls);
    }

    [Fact]
    public void Paid_rerolls_grow_dearer_row_by_row_and_a_free_one_is_not_counted()
    {
        var fight = Fight.With().Gold(100);

        fight.Engine.ReRollEquipShop(isFree: false);
        fight.Engine.ReRollEquipShop(isFree: true);
        fight.Engine.ReRollEquipShop(isFree: false);
        fight.Engine.ReRollItemShop(isFree: false);

        // The equipment row costs 5 and then 6, so the free reroll between them did not raise the
        // price. The item row has its own count and starts at 5.
        Assert.Equal([-5, -6, -5], fight.Commands<UpdateGoldGameCommand>().Select(command => command.Body.AddGoldCtx.Offset));
        Assert.Equal(3, fight.Stat(EStat.RefreshShopCnt));
        var rolls = fight.Commands<ShopReRollGameCommand>();
        // All four rerolls send a command, the free one included, but only the item reroll fills
        // ItemList.
        Assert.Equal([false, false, false, true], rolls.Select(roll => roll.Body.ItemList.Any()));
    }

    [Fact]
    public void A_card_is_sold_once_and_its_gold_shows_before_it_leaves()
    {
        var fight = Fight.With(AnEquip).Gold(0);
        // The probe must be in place before the sale, or it would miss the RemoveEquip timing.
        var (equip, probe) = (fight.Equips[0], new Probe(fight, ETiming.RemoveEquip));

        Assert.Equal(EErrorCode.Succeed, fight.Engine.SellEquip(equip));
        Assert.Equal(EErrorCode.SellEquipNotItem, fight.Engine.SellEquip(equip));

        // Half of the price of 5 is rounded down to 2, and the refused second sale adds nothing.
        Assert.Equal((2, 2), (fight.GoldLeft, fight.Stat(EStat.GetGoldCnt)));
        Assert.Equal([ECmdHead.UpdateGold, ECmdHead.UpdateEquip], fight.Heads[^2..]);
        Assert.Equal(equip.Guid, Assert.Single(probe.Heard).RemoveEquipGuid);
        Assert.Equal([(EDetailAchieveType.Accumulate_SellEquipCnt, 1)], fight.Host.Achievements);
    }

    [Fact]
    public void Cards_switched_off_by_a_fight_come_back_after_it()
    {
        var fight = Fight.With(AnEquip, AnEquip);
        fight.Equips[1].IsInvalid = true;

        fight.Engine.CleanAllEquips();

        Assert.False(fight.Equips[1].IsInvalid);
        // Only the card that was switched off is reported; the other one causes no command.
        Assert.Equal(new(fight.Equips[1].Guid, false), Assert.Single(fight.Commands<UpdateEquipInvaildCommand>()).Body);
    }

    /// <summary>
    /// 14 gold holds two whole fives and pays 2, or 4 at a rate of 2. 30 gold would pay 6 but stops
    /// at the cap of 5, and a debt pays 0, not a negative amount.
    /// </summary>
    [Theory]
    [InlineData(14, 1, 2)]
    [InlineData(30, 1, 5)]
    [InlineData(-8, 1, 0)]
    [InlineData(14, 2, 4)]
    public void Interest_is_paid_per_five_whole_gold_up_to_its_cap(int gold, int rate, int interest) =>
        Assert.Equal(interest, new InterestManager().GetInterest(gold, new EquipContext { InterestPreAddGoldCntEquip = rate }));
}
