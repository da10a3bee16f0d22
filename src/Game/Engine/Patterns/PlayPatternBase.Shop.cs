/*
 * Stocks the shop for a visit: an equipment row that items may share, a row of boxes and at most
 * one protocol. GetShopPanelParam asks the labels whether items are free, then fills the rows in
 * turn. The mode's own generator decides whether an item enters the equipment row, while the items
 * themselves come from the shop manager's generator. The order of the steps therefore matters:
 * items of the equipment row are drawn before the boxes, and swapping them would change what a
 * given seed offers.
 */
namespace Sumfire.Game.Engine;

// Stocking the three rows of the shop.
public partial class PlayPatternBase
{
    /// <summary>
    /// Box is absent, because boxes have the item row to themselves.
    /// </summary>
    private static readonly EOverallItemType[] EquipRowItemTypes =
    [
        EOverallItemType.ChangeCardPollItem,
        EOverallItemType.Impression,
        EOverallItemType.Ability,
        EOverallItemType.Face,
        EOverallItemType.EquipFace,
    ];

    public override ShopPanelParam GetShopPanelParam(GameEngine engine)
    {
        // Decided once, so that items in both rows are free or priced alike; equipment does not
        // receive this flag.
        var isFree = engine.RunLabels(ETiming.CalculateEnterShopItem).IsShopFreeBox;
        var equipRow = GetShopEquipListParam(engine, isFree);
        return new ShopPanelParam
        {
            EquipList = equipRow.EquipList,
            ItemInEquipList = equipRow.ItemInEquipList,
            ItemList = GetShopItemListParam(engine, isFree),
            ProtocolList = OfferProtocol(engine),
        };
    }

    public override ShopEquipGoodsParam GetShopEquipListParam(GameEngine engine, bool isItemFree)
    {
        var discount = GetDiscount(engine);
        // A roll below 40 keeps one of the two places free of random equipment.
        var makesRoomForItem = SrlzRandom.Next(0, 100) < ShopManager.ItemInEquipList_Precent;
        var equips = OfferEquips(engine, makesRoomForItem ? ShopManager.EQUIP_CNT - 1 : ShopManager.EQUIP_CNT, discount);
        // Counted from the cards really obtained, so items also fill places that the equipment
        // draw left empty. With 2 wanted and 1 found, 1 item is added; if labels supply 2 where 1
        // was wanted, no item is.
        var itemCnt = ShopManager.EQUIP_CNT - equips.Count;
        var items = itemCnt > 0 ? OfferEquipRowItems(engine, itemCnt, discount, isItemFree) : [];
        // The result is ignored, so labels can affect the shop here only through the list and
        // cards passed in. The number of items is already settled.
        engine.RunLabels(new LabelContext { Timing = ETiming.AfterCreateEquip, AfterCreateEquipList = equips });
        return new ShopEquipGoodsParam(equips, items);
    }

    public override List<Item> GetShopItemListParam(GameEngine engine, bool isItemFree)
    {
        var boxes = engine.ShopMgr.GetRandomItemListByTypeList(ShopManager.ITEM_CNT, new CreateItemAdditionalInfo
        {
            ItemTypeList = [EOverallItemType.Box],
            Discount = GetDiscount(engine),
            IsFree = isItemFree,
        });
        // The advert box comes on top of ITEM_CNT, so the row can hold three. The list pattern
        // matches exactly one box, and an empty draw adds nothing. The shop's generator is not
        // touched when the host has no advert reward.
        if (engine.Host.IsHaveAdRewardItem_Shop() && engine.ShopMgr.GetAdBoxItemList(1) is [var adBox])
        {
            adBox.IsAdReward = true;
            boxes.Add(adBox);
        }

        return boxes;
    }

    /// <summary>
    /// The protocols run anew at each call, which means twice while a whole shop is stocked, once
    /// for each of the first two rows.
    /// </summary>
    private static float GetDiscount(GameEngine engine) => engine.RunProtocols(ETiming.CalculateBuyPrice).ShopDiscount;

    /// <summary>What the labels promise comes first; random cards fill the rest.</summary>
    private static List<Equip> OfferEquips(GameEngine engine, int wantedCnt, float discount)
    {
        var labelCtx = engine.RunLabels(
            new LabelContext { Timing = ETiming.BeforeCreateEquip, EnterShopEquipNeedCnt = wantedCnt });
        // Promised cards are all kept, even beyond wantedCnt. They were made without the shop's
        // discount, so it is set on them here, whereas random cards receive it through their
        // creation info.
        List<Equip> equips = [.. labelCtx.BeforeCreateEquipList];
        equips.ForEach(equip => equip.Discount = discount);
        if (equips.Count < wantedCnt)
        {
            var info = new CreateEquipAdditionalInfo
            {
                IncreaseWithEquipFaceProbabilityMultip = engine.GetIncreaseWithEquipFaceProbabilityMultip(),
                Discount = discount,
            };
            var needCnt = wantedCnt - equips.Count;
            equips.AddRange(engine.EquipMgr.GetRandomEquipList(needCnt, engine.Host.UnlockedEquipIdList, info, engine.Sources));
        }

        return equips;
    }

    private static List<Item> OfferEquipRowItems(GameEngine engine, int needCnt, float discount, bool isFree)
    {
        // Protocols may raise the weight of some item types; this applies to the equipment row
        // only, not to the boxes.
        var ctx = engine.RunProtocols(ETiming.CalculateCreateItemProbability);
        return engine.ShopMgr.GetRandomItemListByTypeList(needCnt, new CreateItemAdditionalInfo
        {
            ItemTypeList = EquipRowItemTypes,
            ItemTypeAdditionalProbabilityDic = ctx.ItemTypeAdditionalProbabilityDic,
            Discount = discount,
            IsFree = isFree,
        });
    }

    /// <summary>The same protocol stays on offer from shop to shop until it is sold or cleared.</summary>
    private static List<Protocol> OfferProtocol(GameEngine engine)
    {
        var protocols = engine.ProtocolMgr;
        if (protocols.IsProtocolSold)
        {
            return [];
        }

        if (protocols.ProtocolId == 0)
        {
            // Id 0 means that nothing is on offer yet. Storing the drawn id in the manager is what
            // keeps the offer across visits; an empty draw leaves 0, so the next visit tries
            // again.
            protocols.ProtocolId = protocols.GetRandomProtocolIdList(ShopManager.PROTOCOL_CNT).FirstOrDefault();
        }

        return protocols.ProtocolId != 0 && ProtocolFactory.Create(protocols.ProtocolId) is { } protocol ? [protocol] : [];
    }
}
