/*
 * Applies items to the run and prepares the choices some of them need first. OpenUseItemPanel asks
 * PickerFor for a panel with its options; when there is none, the item goes straight to UseItem.
 * The options are drawn when the panel opens, so by the time UseItem receives the answer they are
 * already fixed. The random list methods and DrawUnlockedEquips supply the contents of boxes and
 * can be called on their own.
 */
namespace Sumfire.Game.Engine;

// Using items, and the choices that they open.
public partial class GameEngine
{
    public bool UseItem(Item item, UseItemContext ctx)
    {
        // The item applies itself first; if it reports false, no collection entry, count or
        // statistic is written.
        if (!item.UseItem(this, ctx))
        {
            return false;
        }

        Host.AddUsedItemCardCollect(item.Id);
        Host.CountItemUsed(item.Id);
        // The pattern always binds stat and fails only on None, so item types without a statistic
        // of their own are skipped.
        if (StatDef.GetStatByItemType(item.Cfg.OverallItemType) is var stat and not EStat.None)
        {
            Host.CarbonStatMgrAddPoint(stat, 1);
        }

        // Raised after the item has taken effect, so equipment cards react to a run that already
        // has the ability applied.
        if (item.Cfg.OverallItemType == EOverallItemType.Ability)
        {
            RunEquips(ETiming.UseAbilityCard);
        }

        return true;
    }

    /// <summary>Opens the choice that an item needs, answered through <see cref="UseItem"/>, or uses it at once.</summary>
    public void OpenUseItemPanel(Item item)
    {
        // A null picker does not match the deconstruction and falls to the else branch, where the
        // item is used with an empty context.
        if (PickerFor(item) is var (panel, param))
        {
            Host.Screens.Open(panel, param);
        }
        else
        {
            UseItem(item, new UseItemContext());
        }
    }

    public void GiveUpBox() => RunEquips(ETiming.GiveUpBox);

    /// <summary>
    /// The sequence is copied into a list of the panel's own, so a lazy query is evaluated here,
    /// once.
    /// </summary>
    public void ShowLabelUseItemPanel(IEnumerable<Item> list) =>
        Host.Screens.Open(EPanel.LabelUseItemPanel, new LabelUseItemPanelParam { List = [.. list] });

    public List<Item> GetRandomItemList(int needCnt, EOverallItemType type) =>
        ItemFactory.CreateList(GetRandomItemIdList(needCnt, type));

    /// <summary>
    /// Draws with Data.SrlzRandom, which labels and stage conditions use too, so an additional call
    /// can shift what they get later.
    /// </summary>
    public List<int> GetRandomItemIdList(int needCnt, EOverallItemType type) =>
        ShopManager.GetRandomItemIdList(needCnt, Data.SrlzRandom, type);

    /// <summary>New equipment cards of one rarity among the unlocked ones, with the run's odds of a sticker.</summary>
    public List<Equip> DrawUnlockedEquips(int needCnt, ECardRarity rarity) => EquipMgr.GetRandomEquipList(
        needCnt, Host.UnlockedEquipIdList, new([rarity], GetIncreaseWithEquipFaceProbabilityMultip()), Sources);

    /// <summary>
    /// Calling this is not free of effects: it draws the options, and for AddOneCardInBagItem and
    /// CardBoxItem it also stores them in the item, so that item and panel hold the same list. Call
    /// it once per opening. An item type without an arm here is used at once, without a choice.
    /// </summary>
    private Picker? PickerFor(Item item) => item switch
    {
        ChangeBulletTypeItem change => PickFromPool(item, ESelectCardsReason.ChangeCard, change.Cfg.TargetCardCnt),
        ChangeCardNumOffsetItem change => PickFromPool(item, ESelectCardsReason.ChangeCard, change.Cfg.TargetCardCnt),
        ChangeCardToXCardItem change => PickFromPool(item, ESelectCardsReason.ChangeCard, change.Cfg.TargetCardCnt),
        SetImpressionItem change => PickFromPool(item, ESelectCardsReason.ChangeCard, change.Cfg.TargetCardCnt),
        SetFaceItem change => PickFromPool(item, ESelectCardsReason.ChangeCard, change.Cfg.TargetCardCnt),
        ChangeCardToAnotherCardItem => PickFromPool(item, ESelectCardsReason.ChangeCardToAnotherCard, needCnt: 2) with
        {
            Panel = EPanel.SelectCardToAnotherCardPanel,
        },
        ChangeAllCardToRondomBulletTypeItem => PickFromPool(item, ESelectCardsReason.ChangeAllCardBulletType, 0),
        ChangeAllCardToRondomNumBigOrSmallTypeItem => PickFromPool(item, ESelectCardsReason.ChangeAllCardBigOrSmallType, 0),
        AddOneCardInBagItem add => PickCards(
            item, ESelectCardsReason.AddCard, add.OptionCardList = NewCards(add.Cfg.OptionCardCnt), add.Cfg.TargetCardCnt),
        CardBoxItem box => PickCards(
            item, ESelectCardsReason.CardBox, box.OptionCardList = NewCards(box.Cfg.OptionCardCnt), box.Cfg.TargetCardCnt),
        EquipBoxItem box => PickEquips(box),
        AbilityBoxItem box => PickItems(item, AbilityItems(box.Cfg.OptionCount), box.Cfg.TargetCount),
        ImpressionBoxItem box => PickItems(item, GetRandomItemList(box.Cfg.OptionCount, EOverallItemType.Impression)),
        ChangeCardPollBoxItem box => PickItems(item, GetRandomItemList(box.Cfg.OptionCount, EOverallItemType.ChangeCardPollItem)),
        FaceBoxItem box => PickItems(item, GetRandomItemList(box.Cfg.OptionCount, EOverallItemType.Face)),
        EquipFaceBoxItem box => PickItems(item, GetRandomItemList(box.Cfg.OptionCount, EOverallItemType.EquipFace)),
        _ => null,
    };

    private List<Card> NewCards(int count) => CardOptionMgr.GetRandomCardListByFree(this, count, false, false);

    /// <summary>
    /// The panel offers items, so each drawn ability is turned into the item that its configuration
    /// names.
    /// </summary>
    private List<Item> AbilityItems(int count) =>
        ItemFactory.CreateList(AbilityMgr.GetRandomAbilityList(count).Select(ability => ability.Cfg.ItemId));

    /// <summary>
    /// The number of cards offered is fixed by GameDefine and does not depend on needCnt; the items
    /// that change all cards pass 0 and still show a selection.
    /// </summary>
    private Picker PickFromPool(Item item, ESelectCardsReason reason, int needCnt) =>
        PickCards(item, reason, CardOptionMgr.GetRandomCardListInDrawPool(GameDefine.Choose_OptionCard_Cnt), needCnt);

    private static Picker PickCards(Item item, ESelectCardsReason reason, List<Card> cards, int needCnt) => new(
        EPanel.SelectCardsPanel,
        new SelectCardsPanelParam { Reason = reason, Item = item, OptionCardList = cards, NeedCnt = needCnt });

    /// <summary>
    /// The default of 1 serves the boxes whose arms in PickerFor pass no target count.
    /// </summary>
    private static Picker PickItems(Item box, List<Item> items, int needCnt = 1) => new(
        EPanel.SelectItemCardsPanel, new SelectItemCardsPanelParam { Item = box, OptionItemCardList = items, NeedCnt = needCnt });

    /// <summary>
    /// Boxes offer white equipment only. DrawUnlockedEquips asks the protocols for the sticker
    /// odds, so opening a box also raises a protocol timing.
    /// </summary>
    private Picker PickEquips(EquipBoxItem box)
    {
        var equips = DrawUnlockedEquips(box.Cfg.OptionCount, ECardRarity.White);
        var param = new SelectEquipCardsPanelParam { Item = box, OptionEquipCardList = equips, NeedCnt = box.Cfg.TargetCount };
        return new Picker(EPanel.SelectEquipCardsPanel, param);
    }

    /// <summary>
    /// Param is a plain object because panels take different parameter types, so the compiler does
    /// not check that it fits Panel. Replacing the panel through a with expression keeps the old
    /// Param, which the new panel must accept.
    /// </summary>
    private sealed record Picker(EPanel Panel, object Param);
}
