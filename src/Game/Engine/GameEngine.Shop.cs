/*
 * Moves gold and trades equipment, items, protocols and shop rerolls for it. Every change of gold
 * here ends in AddGold, which updates the balance, the statistics and the screens together.
 * Purchases check first and change the run afterwards, and a refusal returns its error code with
 * the gold untouched. Equipment and protocols are paid for once their manager has accepted them,
 * items before they are opened. A refusal for lack of gold also goes through RefuseForLackOfGold,
 * which gives the advert check its chance.
 */
namespace Sumfire.Game.Engine;

// Gold, and everything that is bought or sold for it.
public partial class GameEngine
{
    /// <summary>Changes the gold with no lower bound: whoever takes a price asks <see cref="IsGoldEnough"/> first.</summary>
    public void AddGold(AddGoldContext ctx)
    {
        GoldMgr.Gold += ctx.Offset;
        // Statistics take the amount without its sign: an offset of -5 adds 5 to CostGoldCnt. An
        // offset of 0 lands there too and adds nothing.
        Host.CarbonStatMgrAddPoint(ctx.Offset > 0 ? EStat.GetGoldCnt : EStat.CostGoldCnt, Math.Abs(ctx.Offset));
        // The command carries the balance as it is now, so several queued changes each show their
        // own intermediate value.
        Enqueue(new UpdateGoldGameCommand(GoldMgr.Gold, ctx));
    }

    public void AddGold(int offset, EAddGoldReason reason) => AddGold(new AddGoldContext { Offset = offset, Reason = reason });

    /// <summary>
    /// Debt is allowed down to IndebtedGold. With 3 gold and a limit of 5, a price of 8 passes and
    /// leaves -5, while 9 is refused.
    /// </summary>
    public bool IsGoldEnough(int need) => GoldMgr.Gold - need >= -GoldMgr.IndebtedGold;

    public EErrorCode BuyEquip(Equip? item, Vector2 pos = default)
    {
        if (item == null)
        {
            return EErrorCode.BuyEquipNotItem;
        }

        if (!IsGoldEnough(item.GetBuyPrice()))
        {
            return RefuseForLackOfGold(EErrorCode.BuyEquipNotGold);
        }

        // Added before paying, because the manager can still refuse the card and no gold would
        // have to be given back.
        var result = EquipMgr.AddEquip(this, new EquipAndPosition(item, pos));
        if (result != EErrorCode.Succeed)
        {
            return ShowError(result);
        }

        Host.AddUsedEquipCardCollect(item.Id);
        AddGold(-item.GetBuyPrice(), EAddGoldReason.BuyEquip);
        return EErrorCode.Succeed;
    }

    public EErrorCode SellEquip(Equip? item)
    {
        // Only a card in the bag can be sold, so a second call for the same card gets the error
        // code and no gold.
        if (item == null || !EquipMgr.EquipList.Contains(item))
        {
            return EErrorCode.SellEquipNotItem;
        }

        Unequip(item);
        AddGold(item.GetSellPrice(), EAddGoldReason.SellEquip);
        Enqueue(new UpdateEquipGameCommand(removeEquipGuid: item.Guid));
        Host.AchieveAddPoint(EDetailAchieveType.Accumulate_SellEquipCnt, 1);
        CheckCornered();
        return EErrorCode.Succeed;
    }

    /// <summary>
    /// Takes the card away as SellEquip does, but pays nothing and adds no sale to the achievement.
    /// </summary>
    public EErrorCode RemoveEquip(Equip? item)
    {
        if (item == null || !EquipMgr.EquipList.Contains(item))
        {
            return EErrorCode.RemoveEquip_No_Item;
        }

        Unequip(item);
        Enqueue(new UpdateEquipGameCommand(removeEquipGuid: item.Guid));
        return EErrorCode.Succeed;
    }

    /// <summary>Counts the equipment slots anew: the bag's own, those earned by weakening faces, and those of stickers.</summary>
    public void RefreshEquipMaxCnt()
    {
        var fromBag = PlayPattern.GetInitGameParam(this).EquipCardSlotCntOffset;
        // Integer division: only full groups of weakened cards earn a slot, and an incomplete
        // group earns none.
        var fromFaces = CardOptionMgr.GetFaceCardCntByType(EFaceType.Weaken) / GameDefine.EFaceType_Weaken_Card_Cnt;
        var fromStickers = EquipMgr.EquipList.Count(equip => equip.Face?.EquipFaceType() == EEquipFaceType.AddEquipSlot);
        // The sum is built from nothing each time instead of adding to the old maximum, so
        // repeated calls do not pile up slots.
        EquipMgr.RefreshMaxCnt(this, fromBag + fromFaces + fromStickers);
    }

    /// <summary>Switches on again the equipment cards that the fight switched off.</summary>
    public void CleanAllEquips()
    {
        foreach (var equip in EquipMgr.EquipList.Where(equip => equip.IsInvalid))
        {
            // Changes the cards but not the list, which lets the lazy filter keep running over it.
            equip.IsInvalid = false;
            Enqueue(new UpdateEquipInvaildCommand(equip.Guid, isInvalid: false));
        }
    }

    public EErrorCode ReRollEquipShop(bool isFree)
    {
        // A free reroll skips PayReRoll altogether, so it neither raises the reroll count nor
        // enters the statistics. The cost is read before the count goes up.
        if (!isFree && !PayReRoll(ShopMgr.GetEquipRerollCost(), ShopMgr.AddEquipRerollCnt))
        {
            return RefuseForLackOfGold(EErrorCode.ShopRerollNotGold);
        }

        // Only the reroll can be free; the new offers are requested with isItemFree off either
        // way.
        var offers = PlayPattern.GetShopEquipListParam(this, isItemFree: false);
        Enqueue(new ShopReRollGameCommand(offers.EquipList, offers.ItemInEquipList));
        return EErrorCode.Succeed;
    }

    public EErrorCode ReRollItemShop(bool isFree)
    {
        // Works like ReRollEquipShop but with a cost and a count of its own, so rerolling one shop
        // leaves the other's count alone.
        if (!isFree && !PayReRoll(ShopMgr.GetItemRerollCost(), ShopMgr.AddItemRerollCnt))
        {
            return RefuseForLackOfGold(EErrorCode.ShopRerollNotGold);
        }

        Enqueue(new ShopReRollGameCommand(itemList: PlayPattern.GetShopItemListParam(this, isItemFree: false)));
        return EErrorCode.Succeed;
    }

    public EErrorCode BuyItem(Item? item, Vector2 pos = default)
    {
        if (item == null)
        {
            return EErrorCode.BuyItemNoItem;
        }

        // Asked before any gold is taken, since nothing after the payment can refuse the item or
        // return its price.
        var check = item.CheckUseItem(this);
        if (check != EErrorCode.Succeed)
        {
            return ShowError(check);
        }

        // An advert reward skips the payment, but it has passed the same usability check as a
        // bought item.
        if (!item.IsAdReward && !TryPay(item.GetBuyPrice(), EAddGoldReason.BuyItem))
        {
            return RefuseForLackOfGold(EErrorCode.BuyItemNotGold);
        }

        item.OpenItem(this, new OpenItemContext { OpenPosition = pos });
        return EErrorCode.Succeed;
    }

    public EErrorCode BuyProtocol(Protocol? item, bool isAd)
    {
        if (item == null)
        {
            return EErrorCode.BuyProtocolNotExit;
        }

        // An advert replaces the price only: the manager can still refuse the protocol, and a
        // success still marks it as sold.
        if (!isAd && !IsGoldEnough(item.GetBuyPrice()))
        {
            return RefuseForLackOfGold(EErrorCode.BuyProtocolNotGold);
        }

        var result = ProtocolMgr.Add(this, item);
        if (result != EErrorCode.Succeed)
        {
            return ShowError(result);
        }

        ProtocolMgr.IsProtocolSold = true;
        Host.AddProtocolCollect(item.Id);
        if (!isAd)
        {
            AddGold(-item.GetBuyPrice(), EAddGoldReason.ByProtocol);
        }

        return EErrorCode.Succeed;
    }

    /// <summary>
    /// Computed anew on each call by raising the timing, so it reflects the protocols held at that
    /// moment.
    /// </summary>
    public int GetIncreaseWithEquipFaceProbabilityMultip() =>
        RunProtocols(ETiming.CalculateCreateEquipProbability).IncreaseWithEquipFaceProbabilityMultip;

    /// <summary>Takes the price of something used in a fight, or shows the refusal.</summary>
    protected bool PayOrRefuse(int price, EAddGoldReason reason, EErrorCode refusal)
    {
        // Unlike RefuseForLackOfGold, a refusal here shows the toast without running the advert
        // check.
        var isPaid = TryPay(price, reason);
        if (!isPaid)
        {
            ShowError(refusal);
        }

        return isPaid;
    }

    /// <summary>
    /// Expects the price as a positive number and negates it itself. On false nothing has changed,
    /// and telling the player is left to the caller.
    /// </summary>
    private bool TryPay(int price, EAddGoldReason reason)
    {
        if (!IsGoldEnough(price))
        {
            return false;
        }

        AddGold(-price, reason);
        return true;
    }

    private bool PayReRoll(int cost, Action countReRoll)
    {
        if (!TryPay(cost, EAddGoldReason.ReRollShop))
        {
            return false;
        }

        Host.CarbonStatMgrAddPoint(EStat.RefreshShopCnt, 1);
        // The counter comes in as an action so that both shops share this method, and it runs only
        // once the price is paid.
        countReRoll();
        return true;
    }

    private EErrorCode RefuseForLackOfGold(EErrorCode code)
    {
        ShowError(code);
        AdDynamicCheckMgr.Check(this, EAdDynamicCheckTiming.CostGold);
        return code;
    }

    private void Unequip(Equip equip)
    {
        // A disabled card would sleep through its own removal and leave behind what it changed on arrival.
        equip.IsInvalid = false;
        // Raised while the card is still in the list, so it can react to its own removal; after
        // RemoveEquip it would no longer be reached.
        RunEquips(new EquipContext { Timing = ETiming.RemoveEquip, RemoveEquipGuid = equip.Guid });
        EquipMgr.RemoveEquip(this, equip.Guid);
    }
}
