/*
 * Makes the decisions of a run: skip or fight, the next move, what to do in a shop and how to rank
 * offers. Fight takes one step and returns, so that the next call judges the changed state afresh.
 * What must last between those steps sits in mFight, which StartFight replaces, so fights have to
 * begin there. Shop decisions and rankings keep nothing and value the engine's present state each
 * time.
 */
namespace Sumfire.Lab;

/// <summary>Plays as a practised person would, from what the screens show, and takes no advert reward.</summary>
public class SensiblePlayer(HeadlessGame game) : SimplePlayer(game)
{
    /// <summary>What a fight's gold and its shop come to, which a skip gives up.</summary>
    private const int FightGold = 13;

    /// <summary>No card is sold out of a bag of this size.</summary>
    private const int LeanBagSize = 32;

    /// <summary>
    /// Keeps the kit, the refresh count and the pool count of one fight; carried into the next they
    /// would mislead it.
    /// </summary>
    private FightMemory mFight = new();

    protected override void ChooseTurn()
    {
        if (Game.IsSkipOffered && IsSkipWorthIt())
        {
            Game.Request(EGameState.SkipWin);
        }
        else
        {
            StartFight();
        }
    }

    /// <summary>Whether the player buys a fresh draw pool before one runs dry.</summary>
    protected virtual bool BuysFreshPools => true;

    protected void StartFight()
    {
        mFight = new FightMemory();
        Game.ChooseFight();
    }

    protected override void Fight()
    {
        // The order matters. A protocol may change the hand, so it goes before the choice of a
        // card. WantsFreshPool books the purchase as made, so it is asked last before buying, and
        // not at all by a player who never buys.
        if (UseProtocol() || (BuysFreshPools && mFight.WantsFreshPool(Engine) && Game.BuyCardBag()))
        {
            return;
        }

        // A null move does not match the pattern and falls through to the refresh, which NextMove
        // has already counted.
        if (mFight.NextMove(Engine, Engine.CanRefresh) is var (handIdx, slot))
        {
            Game.Play(handIdx, slot);
        }
        else if (Engine.CanPayRefresh && Engine.Hand.Any())
        {
            Game.RefreshHand();
        }
        else
        {
            // With no move and no refresh to pay for, the fight is given up.
            Game.Request(EGameState.LoseBefore);
        }
    }

    protected override void Shop(ShopPanelParam shop)
    {
        // Act takes one decision, and true keeps the shop open for another call. A new Shopper is
        // needed each time because it holds on to its valuation.
        if (!new Shopper(Game).Act(shop))
        {
            Game.LeaveShop();
        }
    }

    protected override IEnumerable<Card> Rank(Item item, IReadOnlyList<Card> offers)
    {
        var valuer = new Valuer(Engine);
        float GainOfCopy(Card card) => valuer.Gain(valuer.Kit.With(Ammo.Of(card)));
        // The first arm that fits wins, so a box worth more declined returns nothing before any
        // ranking. For a change the weakest card comes first and the best second; the pattern
        // needs two offers, and a single one goes to the last arm.
        return item switch
        {
            BoxItem when valuer.DeclinedBoxGain() > valuer.Gain(item.Cfg) => [],
            CardBoxItem or AddOneCardInBagItem => offers.OrderByDescending(GainOfCopy),
            ChangeCardToAnotherCardItem when offers.OrderBy(GainOfCopy).ToList() is [var worst, .., var best] => [worst, best],
            _ => offers.OrderByDescending(card => valuer.Gain(item.Cfg, Ammo.Of(card))),
        };
    }

    protected override IEnumerable<Equip> Rank(IReadOnlyList<Equip> offers)
    {
        var valuer = new Valuer(Engine);
        // Cut to the free slots, so full equipment gives an empty list.
        return offers.OrderByDescending(equip => valuer.Exchange(equip).Gain).Take(Engine.EquipMgr.GetEmptyEquipSlotCnt());
    }

    protected override IEnumerable<Item> Rank(IReadOnlyList<Item> offers)
    {
        var valuer = new Valuer(Engine);
        var ranked = offers.OrderByDescending(item => valuer.Gain(item.Cfg)).ToList();
        // Empty when nothing is offered or when declining is worth more than the best item.
        return ranked is [var best, ..] && valuer.Gain(best.Cfg) >= valuer.DeclinedBoxGain() ? ranked : [];
    }

    private bool IsSkipWorthIt()
    {
        // The + 1 counts the skip under decision: at 4 gold for each and 3 skips so far it pays
        // 16, which beats FightGold, while 2 so far pay 12 and do not.
        var labelGold = Engine.CurLevel.Label?.Cfg switch
        {
            TurnPassedGoldLabelCfg cfg => cfg.GoldCnt,
            CurGoldDoubleLabelCfg cfg => Math.Min(Engine.GoldMgr.Gold, cfg.MaxGoldCnt),
            AddGoldBySkipCntLabelCfg cfg => cfg.PreGoldCnt * (Engine.StatMgr.GetStat(EStat.FightSkip).Point + 1),
            _ => 0,
        };
        var hasTimeToSpend = Engine.CurLevel.Turn == 0;
        // Equipment that grows with skips makes one worthwhile whatever the label pays.
        return (labelGold > FightGold && hasTimeToSpend)
            || Engine.EquipMgr.EquipList.Any(equip => equip is AddMultiplyAtkBySkipCntEquip);
    }

    /// <summary>Drags a protocol onto a card: attack onto the one that multiplies it most, a sale onto the weakest.</summary>
    private bool UseProtocol()
    {
        // Takes the first protocol in list order that has a target; if none has, the default tuple
        // carries a null card.
        var (timing, card) = Engine.ProtocolMgr.ProtocolList.Select(TargetOf).FirstOrDefault(use => use.Card is not null);
        if (card is not null)
        {
            Engine.RunProtocols(new EquipContext { Timing = timing, PtotocolTargetCard = card });
            Game.Settle();
        }

        return card is not null;
    }

    /// <summary>
    /// Attack goes by multiplier, and a laser wins a tie because true ranks above false. A sale
    /// needs a bag above LeanBagSize and considers just cards without X, chip or face; a hand
    /// without such a card gives null, which passes the protocol over.
    /// </summary>
    private (ETiming Timing, Card? Card) TargetOf(Protocol protocol) => protocol switch
    {
        ActiveAddAtkToCardProtocol { State: EProtocolState.Able } => (
            ETiming.ProtocolActiveAddAtkToCard,
            Engine.Hand.MaxBy(card => (card.Bullet.GetAtkMultiply(), card.Bullet.Type == EBulletType.Laser))),
        ActiveSaleCardProtocol { State: EProtocolState.Able } when Engine.CardOptionMgr.AllCardPoolCount() > LeanBagSize => (
            ETiming.ProtocolActiveSaleCard,
            Engine.Hand.Where(card => card is { IsX: false, Impression: null, Face: null }).MinBy(card => card.Bullet.Atk)),
        _ => (ETiming.None, null),
    };
}
