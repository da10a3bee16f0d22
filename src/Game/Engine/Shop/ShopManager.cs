/*
 * Draws the shop's items by weight and prices its rerolls. Enter must start each visit, since it
 * resets the counters that the cost getters read and the Add methods advance. The static draws
 * return ids from a generator that the caller supplies; the instance methods pass the saved one
 * and turn the ids into items. All draws end in DrawIds, which admits only drawable records.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>What the shop's rerolls cost during one visit, and the weighted draws of its items.</summary>
public sealed class ShopManager(int seed)
{
    public const int DEFAULT_REROLL_Item_COST = 5;
    public const int DEFAULT_REROLL_Equip_COST = 5;

    /// <summary>The chance, in percent, that an item takes one place of the equipment row.</summary>
    public const int ItemInEquipList_Precent = 40;

    /// <summary>
    /// Places in the equipment row, counting cards and the items that replace them.
    /// </summary>
    public const int EQUIP_CNT = 2;
    public const int ITEM_CNT = 2;
    public const int PROTOCOL_CNT = 1;

    public ShopManager()
        : this(seed: 0)
    {
    }

    /// <summary>The boxes that may be offered for watching an advert.</summary>
    public static IReadOnlyList<int> AD_BOX_ID_LIST { get; } = [10045, 10042, 10041, 10044, 10043];

    /// <summary>
    /// The price of the first paid equipment reroll in this visit; the item row has no such setting
    /// and starts from its constant.
    /// </summary>
    public int EquipRerollCostFrom { get; set; } = DEFAULT_REROLL_Equip_COST;

    public int EquipRerollCnt { get; set; }

    public int EquipRerollFreeTimes { get; set; }

    public int ItemRerollCnt { get; set; }

    public int ItemRerollFreeTimes { get; set; }

    [JsonRequired]
    public SerializableRandom SrlzRandom { get; set; } = new(seed);

    public static List<int> GetRandomItemIdListByTypeList(
        int needCnt, SerializableRandom random, CreateItemAdditionalInfo addInfo)
    {
        return DrawIds(needCnt, random, IsAllowed, WeightOf);

        // An empty type list allows nothing. Sticker boxes need the explicit flag even when their
        // type is listed.
        bool IsAllowed(ItemCfg cfg) =>
            addInfo.ItemTypeList.Contains(cfg.OverallItemType)
            && (addInfo.IsIncludeEquipFaceBox || cfg.ItemType != EItemType.EquipFaceBox);

        // A type without an entry keeps its plain weight. The cast drops the fraction: with an
        // extra of 0.5, weight 10 becomes 15, but weight 3 becomes 4.
        int WeightOf(ItemCfg cfg) =>
            (int)((1 + (addInfo.ItemTypeAdditionalProbabilityDic?.GetValueOrDefault(cfg.OverallItemType) ?? 0)) * cfg.Weight);
    }

    public static List<int> GetAdBoxIdList(int needCnt, SerializableRandom random) =>
        DrawIds(needCnt, random, cfg => AD_BOX_ID_LIST.Contains(cfg.Id), cfg => cfg.Weight);

    /// <summary>Draws items of one type; no type stands for every item but the sticker box.</summary>
    public static List<int> GetRandomItemIdList(int needCnt, SerializableRandom random, EOverallItemType type) =>
        DrawIds(
            needCnt,
            random,
            cfg => type == EOverallItemType.None ? cfg.Id != GameDefine.EquipFaceBoxItemId : cfg.OverallItemType == type,
            cfg => cfg.Weight);

    /// <summary>Starts a visit: both rows count their rerolls from the beginning.</summary>
    public void Enter(int freeTimes, int costForm)
    {
        EquipRerollCostFrom = costForm;
        EquipRerollCnt = 0;
        EquipRerollFreeTimes = freeTimes;
        ItemRerollCnt = 0;
        // The free rerolls passed in belong to the equipment row alone.
        ItemRerollFreeTimes = 0;
    }

    /// <summary>
    /// Each paid reroll makes the next one dearer by 1. Starting from 5 with one free reroll, the
    /// costs run 0, 5, 6, 7. Read the cost before counting the reroll, as counting moves on to the
    /// next price.
    /// </summary>
    public int GetEquipRerollCost() => EquipRerollFreeTimes > 0 ? 0 : EquipRerollCostFrom + EquipRerollCnt;

    public int GetItemRerollCost() => ItemRerollFreeTimes > 0 ? 0 : DEFAULT_REROLL_Item_COST + ItemRerollCnt;

    public void AddEquipRerollCnt() => (EquipRerollFreeTimes, EquipRerollCnt) = AfterReroll(EquipRerollFreeTimes, EquipRerollCnt);

    public void AddItemRerollCnt() => (ItemRerollFreeTimes, ItemRerollCnt) = AfterReroll(ItemRerollFreeTimes, ItemRerollCnt);

    public List<Item> GetRandomItemListByTypeList(int needCnt, CreateItemAdditionalInfo addInfo)
    {
        var items = ItemFactory.CreateList(GetRandomItemIdListByTypeList(needCnt, SrlzRandom, addInfo));
        // The factory receives only ids, so the price marks are put on afterwards; without them
        // the items would ignore the shop's discount and the free label.
        foreach (var item in items)
        {
            item.Discount = addInfo.Discount;
            item.Label_IsSellFree = addInfo.IsFree;
        }

        return items;
    }

    /// <summary>
    /// Unlike the typed draw, this sets neither discount nor free mark.
    /// </summary>
    public List<Item> GetAdBoxItemList(int needCnt) => ItemFactory.CreateList(GetAdBoxIdList(needCnt, SrlzRandom));

    public List<Item> GetRandomItemList(int needCnt, EOverallItemType type) =>
        ItemFactory.CreateList(GetRandomItemIdList(needCnt, SrlzRandom, type));

    /// <summary>
    /// Free rerolls are used up first and leave the paid count alone, so they do not raise the
    /// later price: (1, 0) becomes (0, 0), then (0, 1).
    /// </summary>
    private static (int FreeTimes, int PaidCnt) AfterReroll(int freeTimes, int paidCnt) =>
        freeTimes > 0 ? (freeTimes - 1, paidCnt) : (freeTimes, paidCnt + 1);

    private static List<int> DrawIds(
        int needCnt, SerializableRandom random, Func<ItemCfg, bool> isAllowed, Func<ItemCfg, int> weightOf)
    {
        // Ordering by id makes the draw independent of the configuration's order, so a seed
        // repeats its result. The ids become dictionary keys, so two admitted records with the
        // same id would throw.
        var candidates = CfgManager.Instance.GetItemList().Where(cfg => cfg.IsDrawable && isAllowed(cfg)).OrderBy(cfg => cfg.Id);
        return RandomUtility.GetDiffElmtListFromDic(candidates.ToDictionary(cfg => cfg.Id, weightOf), needCnt, random);
    }
}
