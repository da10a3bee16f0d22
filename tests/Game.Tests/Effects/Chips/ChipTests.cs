/*
 * Puts chips on plain cards and checks what each does when the hand is refreshed, when a card is
 * placed or fired, and when attack is given to a card. Chipped makes a straight card of number 1
 * and attack 1, so expected attacks read as 1 plus the bonus. Most tests then drive a Fight and
 * look at the cards, the pools, or the commands and achievements that its host has recorded.
 */
namespace Sumfire.Game.Tests;

/// <summary>The chips that a card can carry.</summary>
public sealed class ChipTests
{
    [Fact]
    public void Gold_chips_pay_on_a_refresh_only_from_the_hand()
    {
        var fight = Fight.With().Gold(0).Hand(Straight(1), Chipped(EImpressionType.Gold), Chipped(EImpressionType.Gold))
            .Placed(0, Chipped(EImpressionType.Gold));
        // Comes after the setup and before the refresh, so that the notices compared below are
        // those of the refresh alone.
        fight.Host.Forget();

        fight.Refresh();

        Assert.Equal(2, fight.GoldLeft);
        Assert.Equal([1, 2], fight.Commands<ImpressionNoticeGameCommand>().Select(command => command.Body.OptionSlotIdx));
    }

    [Fact]
    public void A_recycle_chip_returns_its_card_once_per_fight()
    {
        var card = Chipped(EImpressionType.Recycle);
        var fight = Fight.With().Hand(card);
        var bag = fight.Engine.CardOptionMgr;

        bool FiresAndReturns()
        {
            bag.OptionCardDic[0] = card;
            // The target is the card's own number, so this one card completes the slot and is
            // fired.
            fight.Target(0, card.Num).Play(0, 0);
            // Remove tells whether the card came back and also takes it out again. A returned card
            // goes to the used pool instead, so the next call cannot mistake it for a new return.
            var isBack = bag.DrawCardPool.Remove(card);
            bag.UsedCardPool.AddRange(isBack ? [card] : []);
            return isBack;
        }

        Assert.True(FiresAndReturns());
        Assert.False(FiresAndReturns());
        // Cleaning the one-turn effects gives the chip its use back, as the start of another fight
        // would need.
        card.Clean(fight.Engine, EAtkEffectRange.OneTurn);
        Assert.True(FiresAndReturns());
    }

    [Fact]
    public void A_card_that_its_face_removes_is_not_recycled()
    {
        var card = Chipped(EImpressionType.Recycle).WithFace(EFaceType.OnceRemove);
        var fight = Fight.With();

        fight.Fire(0, card);

        Assert.DoesNotContain(card, fight.Engine.CardOptionMgr.DrawCardPool.Concat(fight.Engine.CardOptionMgr.UsedCardPool));
        Assert.DoesNotContain((EDetailAchieveType.Accumulate_Impression_Recycle_Work_Cnt, 1), fight.Host.Achievements);
    }

    [Fact]
    public void An_attack_chip_counts_once_however_often_it_is_set_and_leaves_with_its_bonus()
    {
        var card = Chipped(EImpressionType.Atk);
        var engine = Fight.With().Hand(card).Engine;

        card.SetImpressionType(engine, EImpressionType.Atk);
        // The chip is worth 4, so 1 + 4 = 5; counting it again on the second set would give 9.
        Assert.Equal(5, card.Bullet.Atk);

        card.SetImpressionType(engine, EImpressionType.Gold);
        Assert.Equal(1, card.Bullet.Atk);
    }

    [Fact]
    public void An_attack_chip_counts_for_its_achievement_when_it_is_fired()
    {
        var card = Chipped(EImpressionType.Atk);
        var fight = Fight.With().Hand(card).Target(0, card.Num);

        fight.Play(0, 0);

        Assert.Single(fight.Host.Achievements, (EDetailAchieveType.Accumulate_Impression_AddAtk_Work_Cnt, 1));
    }

    [Fact]
    public void A_boosting_chip_strengthens_the_cards_already_in_any_slot_but_not_its_own()
    {
        // The chip sits third. The card in slot 0 and the one before it in slot 2 gain 2 each,
        // while its own card and the one placed afterwards stay at 1.
        Card[] cards = [Straight(1), Straight(1), Chipped(EImpressionType.ToAtk), Straight(1)];

        Fight.With().Put(0, cards[0]).Put(2, cards[1..]);

        Assert.Equal([3, 3, 1, 1], cards.Select(card => card.Bullet.Atk));
    }

    [Fact]
    public void Two_transfer_chips_trade_an_amount_until_both_are_spent_and_recharge_on_the_next_card()
    {
        var (a, b) = (Chipped(EImpressionType.TransferAtkWhenBeAddAtk), Chipped(EImpressionType.TransferAtkWhenBeAddAtk));
        var fight = Fight.With().Put(0, a, b);

        // The 2 goes to a, then b, then a and so on, until each chip has passed it on three times.
        // That makes four receipts for a, 8 in all, and three for b, 6 in all.
        Give(fight, a, 2);
        Assert.Equal((1 + 8, 1 + 6), (a.Bullet.Atk, b.Bullet.Atk));

        fight.Put(1, Straight(1));
        Assert.Equal(0, Assert.IsType<TransferAtkWhenBeAddAtkImpression>(a.Impression).CurTransferCnt);
    }

    [Fact]
    public void A_transfer_chip_does_not_pass_on_a_loss()
    {
        var (chipped, other) = (Chipped(EImpressionType.TransferAtkWhenBeAddAtk), Straight(1, atk: 5));

        Give(Fight.With().Put(0, chipped, other), chipped, -1);

        Assert.Equal(5, other.Bullet.Atk);
    }

    private static Card Chipped(EImpressionType chip) => Straight(1).WithChip(chip);

    /// <summary>
    /// The bonus goes through the engine, and a spare card is the first argument, so the cards
    /// under test are only receivers.
    /// </summary>
    private static void Give(Fight fight, Card card, int atk) =>
        fight.Engine.CardAddAtkTo(Straight(1), [card], new AtkWithSource { AtkPlusOffset = atk });
}
