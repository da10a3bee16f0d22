/*
 * Keeps the collection books up to date and saves each change. The public methods pair a book with
 * its own save method and hand both to a shared helper, so a wrong pairing would leave the changed
 * book unsaved. First use goes through AddUsed, or through AddUsedCard where a popup is due, and
 * MarkSeen later updates the new mark that the IsNew queries read.
 */
namespace Sumfire.Game.Core;

// The five collection books: what has been used, what is new, what is unlocked.
public sealed partial class GameManager
{
    /// <summary>
    /// Holds ids of equipment and item cards alike, since both books go through AddUsedCard.
    /// </summary>
    private readonly PopupQueue<int> mUsedCardPopups;

    public void AddUsedEquipCardCollect(int cardId) => AddUsedCard(EquipCardCollectMgr, cardId, SaveEquipCardCollectMgr);

    public void AddUsedItemCardCollect(int cardId) => AddUsedCard(ItemCardCollectMgr, cardId, SaveItemCardCollectMgr);

    public void AddCarbonConditionCollect(int id) => AddUsed(CarbonConditionCollectMgr, id, SaveCarbonConditionCollectMgr);

    public void AddProtocolCollect(int id) => AddUsed(ProtocolCollectMgr, id, SaveProtocolCollectMgr);

    public void AddLabelCollect(int id) => AddUsed(LabelCollectMgr, id, SaveLabelCollectMgr);

    public void SetUsedEquipCardCollectNew(int cardId) => MarkSeen(EquipCardCollectMgr, cardId, SaveEquipCardCollectMgr);

    public void SetUsedItemCardCollectNew(int cardId) => MarkSeen(ItemCardCollectMgr, cardId, SaveItemCardCollectMgr);

    public void SetCarbonConditionCollectNew(int id) => MarkSeen(CarbonConditionCollectMgr, id, SaveCarbonConditionCollectMgr);

    public void SetProtocolCollectNew(int id) => MarkSeen(ProtocolCollectMgr, id, SaveProtocolCollectMgr);

    public void SetLabelCollectNew(int id) => MarkSeen(LabelCollectMgr, id, SaveLabelCollectMgr);

    /// <summary>
    /// A banned card, or one whose record no longer exists, does not count as new.
    /// </summary>
    public bool IsNewEquipCard() => NewIds(EquipCardCollectMgr).Any(id => Cfgs.GetEquipCfg(id) is { IsBan: false });

    /// <summary>
    /// An id without a record gives null, which matches no item type.
    /// </summary>
    public bool IsNewItemCard(EOverallItemType itemType) =>
        NewIds(ItemCardCollectMgr).Any(id => Cfgs.GetItemCfg(id)?.OverallItemType == itemType);

    public bool IsNewCarbonCondition() => NewIds(CarbonConditionCollectMgr).Any();

    public bool IsNewProtocol() => NewIds(ProtocolCollectMgr).Any();

    public bool IsNewLabel() => NewIds(LabelCollectMgr).Any();

    /// <summary>Unlocks those of the cards that are still locked, and shows them in one popup.</summary>
    public void AddUnlockedEquipCardCollect(IReadOnlyList<ShowUnlockedCardCellParam> list)
    {
        if (list.Count > 0)
        {
            // The list is filtered in full before the first unlock, so it reflects the book as it
            // was on entry.
            UnlockAndShow([.. list.Where(cell => !EquipCardCollectMgr.IsUnlockedId(cell.EquipId))]);
        }
    }

    private void UnlockAndShow(List<ShowUnlockedCardCellParam> cells)
    {
        // The unlocks are recorded and saved before the panel opens, so the cards are kept however
        // the panel ends.
        cells.ForEach(cell => EquipCardCollectMgr.AddUnlockId(cell.EquipId));
        SaveEquipCardCollectMgr();
        Screens.Open(EPanel.ShowUnlockedCardPanel, new ShowUnlockedCardPanelParam(cells));
    }

    private static IEnumerable<int> NewIds(CollectManager book) =>
        book.UsedIdList.Where(info => info.IsNew).Select(info => info.Id);

    /// <summary>
    /// Saves only on first use, so repeated use of the same id writes nothing.
    /// </summary>
    private static void AddUsed(CollectManager book, int id, Action save)
    {
        if (!book.IsUsedId(id))
        {
            book.AddUsedId(id);
            save();
        }
    }

    private void AddUsedCard(CollectManager book, int cardId, Action save)
    {
        // Tested here as well as in AddUsed, because the popup too belongs to first use only. It
        // must come before AddUsed, which marks the id as used.
        if (!book.IsUsedId(cardId))
        {
            mUsedCardPopups.Enqueue(cardId);
            AddUsed(book, cardId, save);
        }
    }

    /// <summary>
    /// Saves and raises the event on each call, whether or not the mark was still set.
    /// </summary>
    private void MarkSeen(CollectManager book, int id, Action save)
    {
        book.SetCardUsedInfoNew(id);
        save();
        InvokeCardCollectNewEvent();
    }

    private void PlayShowUsedCard(int cardId, Action onClosed) =>
        Screens.Open(EPanel.ShowUsedCardPanel, new ShowUsedCardPanelParam(cardId, onClosed));
}
