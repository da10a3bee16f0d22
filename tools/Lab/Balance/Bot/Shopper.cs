namespace Sumfire.Lab;

/// <summary>Takes one decision in a shop: the best bargain, else a sale, else a reroll.</summary>
public sealed class Shopper(HeadlessGame game)
{
    private const int FullInterestGold = InterestManager.DEFAULT_MAX_INTEREST * InterestManager.DEFAULT_GOLD_COUNT;

    /// <summary>With this much more damage than the boss has hit points, there is time to save up.</summary>
    private const float SafeMargin = 2.2f;

    private const float SavingPremium = 1.7f;
    private const float SpareGoldDiscount = 0.5f;
    private const float LastShopDiscount = 0.05f;
    private const int TollReserve = 4;

    /// <summary>What must be left after a reroll to pay for whatever it brings.</summary>
    private const int GoldAfterReroll = 6;

    private readonly GameEngine mEngine = game.Engine;
    private readonly Valuer mValuer = new(game.Engine);
    private bool? mIsSaving;

    private int Gold => mEngine.GoldMgr.Gold;

    private bool IsLastShop => mValuer.Appraiser.PaydayCnt == 0;

    private bool IsSaving => mIsSaving ??= !IsLastShop && mEngine.PlayPattern.GetInitGameParam(mEngine).IsInterest
        && (mValuer.Appraiser.Margin(mValuer.Kit) > SafeMargin || mValuer.Kit.Equips.Any(equip => equip is AddAtkByGoldCntEquip));

    private int Reserve =>
        mEngine.CurLevel.CarbonConditionMgr?.List.OfType<NoFreeRefreshCardCarbonCondition>().Any() == true ? TollReserve : 0;

    /// <summary>False when nothing is left to do but leave.</summary>
    public bool Act(ShopPanelParam shop) => BuyBest(shop) || SellDeadWeight() || Reroll();

    private bool BuyBest(ShopPanelParam shop)
    {
        var best = Deals(shop)
            .Where(deal => CanPay(deal.Price) && deal.Gain > Math.Max(Cost(deal.Price), 0))
            .MaxBy(deal => deal.Gain - Cost(deal.Price));
        return best is not null && best.Close();
    }

    private IEnumerable<Deal> Deals(ShopPanelParam shop)
    {
        foreach (var equip in shop.EquipList)
        {
            var (gain, toSell) = mValuer.Exchange(equip);
            var refund = toSell is null or IndebtedEquip ? 0 : toSell.GetSellPrice();
            yield return new Deal(gain, equip.GetBuyPrice() - refund, () =>
                (toSell is null || game.Sell(toSell)) && game.Buy(equip));
        }

        foreach (var protocol in shop.ProtocolList)
        {
            yield return new Deal(mValuer.Gain(protocol), protocol.GetBuyPrice(), () => game.Buy(protocol));
        }

        var items = shop.ItemInEquipList.Concat(shop.ItemList);
        foreach (var item in items.Where(item => !item.IsAdReward && CanPay(item.GetBuyPrice())))
        {
            var gain = item is BoxItem ? Math.Max(mValuer.Gain(item.Cfg), mValuer.DeclinedBoxGain()) : mValuer.Gain(item.Cfg);
            yield return new Deal(gain, item.GetBuyPrice(), () => game.Buy(item));
        }
    }

    /// <summary>Cashes in what no longer pays, once gold has nothing more to earn.</summary>
    private bool SellDeadWeight() => IsLastShop
        && mValuer.Kit.Equips.FirstOrDefault(equip => mValuer.Gain(mValuer.Kit.Without(equip)) >= 0) is { } useless
        && game.Sell(useless);

    private bool Reroll()
    {
        var cost = mEngine.ShopMgr.GetEquipRerollCost();
        var kept = GoldAfterReroll + Reserve + (IsSaving ? FullInterestGold - GoldAfterReroll : 0);
        return (cost == 0 || Gold - cost >= kept) && game.RerollEquips();
    }

    private bool CanPay(int price) => price <= 0 || mEngine.IsGoldEnough(price + Reserve);

    /// <summary>The worth that a price takes away: more while the gold earns interest, less when it lies idle.</summary>
    private float Cost(int price)
    {
        var lostAtk = mValuer.Kit.Equips.OfType<AddAtkByGoldCntEquip>().Sum(equip => (float)price / equip.Cfg.PreGoldCnt);
        var rate = IsLastShop ? LastShopDiscount
            : IsSaving && Gold - price < FullInterestGold ? SavingPremium
            : SpareGoldDiscount;
        return price * Appraiser.GoldWorth * rate + (lostAtk == 0 ? 0 : mValuer.AtkGain(lostAtk));
    }

    private sealed record Deal(float Gain, int Price, Func<bool> Close);
}
