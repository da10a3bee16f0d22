/*
 * Shows the parts of the collection as a grid of buttons, each leading to its own panel. Every
 * entry carries delegates for its count and its red dot, so the hub refreshes them all alike
 * without knowing what they stand for. Counts are read once at each opening, while the dots also
 * follow GameMgr.OnCardCollectNewEvent for as long as the panel is open.
 */
namespace Sumfire.UI;

/// <summary>The hub of the collection book: one button for each of its parts.</summary>
public sealed class CollectionPanel : BasePanel
{
    /// <summary>
    /// The order here is the order in the grid. The click handlers are static because a field
    /// initializer cannot refer to the instance. An entry with a Note but no Count keeps its note,
    /// since RefreshCounter leaves it alone, and one without IsNew never shows a dot.
    /// </summary>
    private readonly List<CollectionEntryView> mEntries =
    [
        new("装备牌", Icons.Plate("spanner", Hue.Red), OnEquipCardBtnClicked)
        {
            Count = () => CountUsed(GameMgr.EquipCardCollectMgr, Cfgs.GetEquipList()),
            IsNew = () => GameMgr.IsNewEquipCard(),
        },
        ItemEntry(EOverallItemType.ChangeCardPollItem, "card-exchange"),
        ItemEntry(EOverallItemType.EquipFace, "post-stamp"),
        ItemEntry(EOverallItemType.Impression, "microchip"),
        ItemEntry(EOverallItemType.Face, "oak-leaf"),
        ItemEntry(EOverallItemType.Ability, "battle-tank"),
        ItemEntry(EOverallItemType.Box, "cardboard-box"),
        new("关卡条件", Icons.Plate("hazard-sign", CarbonConditionView.PlateColor), OnCarbonConditionBtnClicked)
        {
            Count = () => (GameMgr.CarbonConditionCollectMgr.UsedIdList.Count, Cfgs._CarbonConditionData.CfgList.Count),
            IsNew = () => GameMgr.IsNewCarbonCondition(),
        },
        new("标签", Icons.Plate("price-tag", Hue.Green), OnLabelBtnClicked)
        {
            Count = () => (GameMgr.LabelCollectMgr.UsedIdList.Count, Cfgs._LabelData.LabelCfgList.Count),
            IsNew = () => GameMgr.IsNewLabel(),
        },
        new("协议", Icons.Plate("scroll-unfurled", Hue.Purple), OnProtocolBtnClicked)
        {
            Count = () => (GameMgr.ProtocolCollectMgr.UsedIdList.Count, Cfgs.GetGetProtocolCfgList().Count),
            IsNew = () => GameMgr.IsNewProtocol(),
        },
        new("成就", Icons.Plate("trophy-cup", Hue.Orange), OnAchievementsBtnClicked) { Note = "达成解锁装备" },
        new("敌人血量", MonsterArt.Get(40300), OnMonsterHpBtnClicked) { Note = "各回合一览" },
    ];

    public CollectionPanel() => Add(new Page("图鉴", Close) { new GridLayout(2, new Vector2(306, 166)).With(mEntries).At(0, -42) });

    public override void OnOpen(object? param)
    {
        // Must be paired with the removal in OnClose; otherwise a closed panel would stay
        // referenced by the event, and the next opening would subscribe it a second time.
        GameMgr.OnCardCollectNewEvent += Instance_OnCardCollectNewEvent;
        mEntries.ForEach(entry => entry.RefreshCounter());
        // Called directly to set the dots for this opening, as the event only reports later
        // changes.
        Instance_OnCardCollectNewEvent();
    }

    public override void OnClose() => GameMgr.OnCardCollectNewEvent -= Instance_OnCardCollectNewEvent;

    /// <summary>
    /// The one type drives the name, the colour, the count, the dot and the panel opened, so these
    /// cannot drift apart.
    /// </summary>
    private static CollectionEntryView ItemEntry(EOverallItemType type, string icon) => new(
        OverallItemTypeToName.GetName(type),
        Icons.Plate(icon, ItemArt.ColorOf(type)),
        () => UIMgr.Open<CollectionItemPanel2>(new CollectionItemPanel2.Param(type)))
    {
        Count = () => CountUsed(GameMgr.ItemCardCollectMgr, Cfgs.GetItemListByOverallType(type)),
        IsNew = () => GameMgr.IsNewItemCard(type),
    };

    /// <summary>
    /// Counts over the given list and not over the book, because one book serves several item
    /// groups. With 5 entries of which 2 are used, it gives (2, 5).
    /// </summary>
    private static (int, int) CountUsed(CollectManager book, IReadOnlyList<IdCfg> cfgs) =>
        (cfgs.Count(cfg => book.IsUsedId(cfg.Id)), cfgs.Count);

    private static void OnEquipCardBtnClicked() => UIMgr.Open<CollectionEquipPanel2>();

    private static void OnCarbonConditionBtnClicked() => UIMgr.Open<CollectionCarbonConditionPanel>();

    private static void OnLabelBtnClicked() => UIMgr.Open<CollectionLabelPanel>();

    private static void OnProtocolBtnClicked() => UIMgr.Open<CollectionProtocolPanel>();

    private static void OnAchievementsBtnClicked() => UIMgr.Open<CollectionAchievePanel>();

    private static void OnMonsterHpBtnClicked() => UIMgr.Open<CollectionMonsterHpPanel>();

    private void Instance_OnCardCollectNewEvent() => mEntries.ForEach(entry => entry.RefreshRedPoint());
}
