/*
 * Makes the purchases, sales and picks of a run, judged by a Valuer built anew from the current
 * run for each move. Shop makes one choice a call and relies on being called again while the shop
 * stays in front; Appraise turns each offer into a Deal, and the best affordable one is bought.
 * Pick handles a whole picker in one call. Sell also serves the detours and a fight short of gold,
 * so it brings up the owned equipment itself.
 */
namespace Sumfire.Lab;

// The shop and the pickers: mostly what is worth most, and now and then anything, so that every card gets its turn.
public sealed partial class RunPlayer
{
    private const int GoldToSpare = 20;

    private void Shop()
    {
        var valuer = new Valuer(CurRun);
        var offers = driver.ShopOffers;
        if (offers.Count > 0 && random.OneIn(12))
        {
            Buy(random.Any(offers));
        }
        else if (driver.FindButton("免费", driver.FrontPanel) is { } video && random.OneIn(2))
        {
            tally.Add(GameMgr.VideoRewardAdMgr.IsFreeAd() ? "advert: goods in the free time" : "advert: goods for a video");
            driver.Tap(video);
        }
        else if (offers.Select(offer => Appraise(valuer, offer)).Where(IsBargain).MaxBy(deal => deal.Gain) is { } best)
        {
            // When the gain depends on giving up a piece, that piece must be gone first; a refused
            // sale ends this move without buying.
            if (best.ToSell is not { } outdone || Sell(outdone))
            {
                Buy(best.Offer);
            }
        }
        else if (driver.Shelves is [_, ..] shelves && random.OneIn(CurRun.IsGoldEnough(GoldToSpare) ? 2 : 10))
        {
            tally.Add("shop: reroll tapped");
            driver.Reroll(random.Any(shelves));
        }
        else
        {
            LeaveShop();
        }
    }

    /// <summary>
    /// Offers that fit no case, such as items marked as advert rewards, gain 0, so only the random
    /// purchase can take them.
    /// </summary>
    private static Deal Appraise(Valuer valuer, Node offer) => offer switch
    {
        ShopEquipView { Equip: { } equip } when valuer.Exchange(equip) is var (gain, toSell) =>
            new(offer, gain, equip.GetBuyPrice(), toSell),
        ShopItemView { Item: { IsAdReward: false } item } => new(offer, valuer.Gain(item.Cfg), item.GetBuyPrice()),
        ShopProtocolView { Protocol: { } protocol } => new(offer, valuer.Gain(protocol), protocol.GetBuyPrice()),
        _ => new(offer, Gain: 0, Price: 0),
    };

    /// <summary>
    /// The price must be covered by the gold in hand; what a sale would bring is not counted.
    /// </summary>
    private static bool IsBargain(Deal deal) => deal.Gain > 0 && CurRun.IsGoldEnough(deal.Price);

    private void Buy(Node offer)
    {
        var kind = offer switch { ShopEquipView => "equipment", ShopItemView => "item", _ => "protocol" };
        tally.Add(driver.Buy(offer) ? $"shop: bought {kind}" : "shop: refused");
    }

    private bool Sell(Equip equip)
    {
        driver.OpenOwnedEquips();
        driver.Sell(CurRun.EquipMgr.EquipList.IndexOf(equip));
        driver.CheckRest();
        // Selling may leave the panel up or lose the run, so taps go on until either shows.
        while (driver.IsOpen<OwnerEquipPanel>() && !driver.IsOpen<LosePanel>())
        {
            driver.TapWayOn(random);
        }

        var isSold = !CurRun.EquipMgr.EquipList.Contains(equip);
        tally.Add(isSold ? $"sold: in state {GameMgr.GetState()}" : "sold: refused");
        return isSold;
    }

    private void Pick()
    {
        var valuer = new Valuer(CurRun);
        var options = driver.PickerOptions;

        // A further pick pushes out the earliest, so the best comes last.
        foreach (var option in options.OrderBy(option => GainOf(valuer, option)).Where(option => !option.IsSelected))
        {
            // Selection is tested only as each option comes up, after the earlier taps. Gains 0.2,
            // 0.9 and 0.5 are tapped as 0.2, 0.5, 0.9.
            driver.Tap(option);
        }

        var isDeclined = options is [] || random.OneIn(12);
        tally.Add($"{(isDeclined ? "declined" : "picked")}: {driver.FrontPanel.GetType().Name}");
        if (!isDeclined)
        {
            driver.CommitPicker();
        }

        // The same options still in front mean that nothing was taken, by choice or by refusal;
        // without this the next move would face them again.
        if (driver.FrontPanel == driver.Picker && driver.PickerOptions.ToHashSet().SetEquals(options))
        {
            driver.GiveUpPicker();
        }
    }

    /// <summary>
    /// Options other than equipment get a random rank from 0 up to 1, so their order is chance.
    /// </summary>
    private float GainOf(Valuer valuer, EasyToggle option) =>
        option is EasyToggleEquipCardView { Equip: { } equip } ? valuer.Exchange(equip).Gain : random.NextSingle();

    private sealed record Deal(Node Offer, float Gain, int Price, Equip? ToSell = null);
}
