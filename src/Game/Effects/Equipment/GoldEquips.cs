/*
 * Pays gold, or changes the rules by which gold is earned, owed and spent. Some classes call
 * AddGold at a timing such as AfterWinGame or when a card is placed. Others answer a calculation
 * timing by writing to the EquipContext, which carries the remaining-card rate, the interest or
 * the free rerolls back to the caller. A few hold state: a refresh counter, a sell price that
 * grows, and a credit limit on GoldMgr that is put in place on arrival and taken back on leaving.
 */
namespace Sumfire.Game.Effects;

/// <summary>Pays gold after every turn.</summary>
public sealed class GainGoldEquip : Equip<GainGoldEquipCfg>
{
    public override EEquipType EquipType => EEquipType.GainGold;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterWinGame];
    public override void Run(GameEngine engine, EquipContext ctx) => AddGold(engine, Cfg.AddGoldCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddGoldCnt);
}

/// <summary>Pays after every turn one gold for each card of one number in the bag.</summary>
public sealed class GainGoldByCardNumCntEquip : Equip<GainGoldByCardNumCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.GainGoldByCardNumCnt;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterWinGame];
    /// <summary>
    /// The cards are counted at the moment of payment. With none of that number in the bag, AddGold
    /// is still called, with 0.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) =>
        AddGold(engine, engine.CardOptionMgr.GetCardCntByNum(Cfg.Num));
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.Num);
}

/// <summary>Pays gold for placing a card of one number.</summary>
public sealed class GainGoldWhenPlayCardByNumEquip : PlacedCardEquip<GainGoldWhenPlayCardByNumEquipCfg>
{
    public override EEquipType EquipType => EEquipType.GainGoldWhenPlayCardByNum;
    public override void Run(GameEngine engine, EquipContext ctx) => AddGold(engine, Cfg.AddGoldCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.Num, Cfg.AddGoldCnt);
    protected override bool Accepts(GameEngine engine, Card card) => card.Num == Cfg.Num;
}

/// <summary>Pays one gold every so many refreshes, counted across fights.</summary>
public sealed class GainGoldWhenRefreshCardEquip : Equip<GainGoldWhenRefreshCardEquipCfg>
{
    /// <summary>
    /// Refreshes since the last payment. BeforePlay is not among the timings, so a new fight does
    /// not clear it.
    /// </summary>
    public int AlReadyRefreshCnt { get; set; }

    public override EEquipType EquipType => EEquipType.GainGoldWhenRefreshCard;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.RefreshCardOption];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.RefreshCnt);

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        // Counts this refresh before comparing. With Cfg.RefreshCnt 3, the first two refreshes
        // leave 1 and 2, and the third pays and returns the counter to 0. A setting of 1 or less
        // pays on every refresh.
        if (++AlReadyRefreshCnt >= Cfg.RefreshCnt)
        {
            AddGold(engine, 1);
            AlReadyRefreshCnt = 0;
        }
    }

    /// <summary>
    /// A clone begins a full count of its own and does not inherit progress towards the next
    /// payment.
    /// </summary>
    protected override void OnCloned() => AlReadyRefreshCnt = 0;
}

/// <summary>Pays gold when the draw pool runs out.</summary>
public sealed class GainGoldWhenCardBagEmptyEquip : Equip<GainGoldWhenCardBagEmptyEquipCfg>
{
    public override EEquipType EquipType => EEquipType.GainGoldWhenCardBagEmpty;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterCardBagEmpty];
    public override void Run(GameEngine engine, EquipContext ctx) => AddGold(engine, Cfg.AddGoldCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddGoldCnt);
}

/// <summary>Changes how many undrawn cards pay one gold after a win.</summary>
public sealed class RemainingCardsOffsetEquip : Equip<RemainingCardsOffsetEquipCfg>
{
    public override EEquipType EquipType => EEquipType.RemainingCardsOffset;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateRemainingRate];
    /// <summary>
    /// Built from the constant rate and this equipment's own offset, so it does not show offsets
    /// from other equipment or the lower limit applied in Run.
    /// </summary>
    public override string GetDynamicDesc(GameEngine? engine) => Describe(CardOptionManager.REMAINING_RATE + Cfg.OffSetCnt);

    /// <summary>
    /// A negative offset makes fewer cards enough for one gold. The rate is held at 1 or more: a
    /// rate of 3 with an offset of −5 becomes 1, not −2.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) =>
        ctx.RemainingRate = Math.Max(ctx.RemainingRate + Cfg.OffSetCnt, 1);
}

/// <summary>Raises the interest on held gold.</summary>
public sealed class AddInterestPreAddGoldCntEquip : Equip<AddInterestPreAddGoldCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddInterestPreAddGoldCnt;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateInterest];
    /// <summary>
    /// Adds to the context, so raises already written to it are kept.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.InterestPreAddGoldCntEquip += Cfg.AddCnt;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddCnt);
}

/// <summary>Sets the most interest that a turn can pay.</summary>
public sealed class AddMaxInterestEquip : Equip<AddMaxInterestEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMaxInterest;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateInterest];
    /// <summary>
    /// MaxCnt is the whole limit and not an increase: it replaces the value in the context.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.MaxInterest = Cfg.MaxCnt;
    /// <summary>
    /// The default limit is given as well, so the text can set the two side by side.
    /// </summary>
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.MaxCnt, InterestManager.DEFAULT_MAX_INTEREST);
}

/// <summary>Sells for more after every turn.</summary>
public sealed class AddSelfSellPriceEquip : Equip<AddSelfSellPriceEquipCfg>
{
    /// <summary>
    /// Kept apart from the base price, which GetSellPrice asks for anew each time. Two wins at 3
    /// gold each make it 6.
    /// </summary>
    public int ExtraPrice { get; set; }

    public override EEquipType EquipType => EEquipType.AddSelfSellPrice;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterWinGame];
    public override void Run(GameEngine engine, EquipContext ctx) => ExtraPrice += Cfg.AddPriceGoldCnt;
    public override int GetSellPrice() => base.GetSellPrice() + ExtraPrice;
    /// <summary>
    /// Shows the price with the growth so far, so the text changes after each win.
    /// </summary>
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddPriceGoldCnt, GetSellPrice());
}

/// <summary>Lets the player buy on credit.</summary>
public sealed class IndebtedEquip : WhileOwnedEquip<IndebtedEquipCfg>
{
    public override EEquipType EquipType => EEquipType.Indebted;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.IndebtedGoldCnt);

    /// <summary>
    /// A credit of 10 takes a limit of 0 to 10 on arrival and back to 0 on leaving. Adding to the
    /// limit keeps credit from elsewhere in force, and the floor stops a removal from pushing it
    /// below 0.
    /// </summary>
    protected override void Apply(GameEngine engine, int sign) =>
        engine.GoldMgr.IndebtedGold = Math.Max(engine.GoldMgr.IndebtedGold + sign * Cfg.IndebtedGoldCnt, 0);
}

/// <summary>Every shop opens with one free reroll of its equipment.</summary>
public sealed class ShopRerollFreeEquip : Equip<EquipCfg>
{
    public override EEquipType EquipType => EEquipType.ShopRerollFree;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EnterShop];
    /// <summary>
    /// Assigned and not added, so running again on the same context still leaves one free reroll.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.FreeTimes = 1;
}
