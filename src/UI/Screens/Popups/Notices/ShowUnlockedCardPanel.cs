/*
 * Lists one row per unlocked card in a dialog that waits for the player to close it, unlike the
 * banners. Each opening builds new rows from the param, and an empty list brings up the empty
 * state instead.
 */
namespace Sumfire.UI;

/// <summary>Presents the equipment cards that have just been unlocked.</summary>
public sealed class ShowUnlockedCardPanel : BasePanel<ShowUnlockedCardPanelParam>
{
    private readonly FittedList _List = new(new Column(spacing: 12), Style.EmptyState("padlock-open", "这些装备牌都已经解锁过了"));

    public ShowUnlockedCardPanel() =>
        Add(new Dialog(FittedList.DialogWidth, "解锁装备牌") { _List, Style.MainButton("确定", Close, width: 260) });

    protected override void OnOpen(ShowUnlockedCardPanelParam param) =>
        _List.Show(param.List.Select(entry => new ShowUnlockedCardCell().Set(cell => cell.SetData(entry))));
}

/// <summary>An unlocked card beside what unlocked it.</summary>
public sealed class ShowUnlockedCardCell : CardRow
{
    /// <summary>
    /// Show puts an empty node in the card's place if Prize gives null.
    /// </summary>
    public void SetData(ShowUnlockedCardCellParam param) => Show(
        CollectCells.Prize(param.EquipId),
        Style.Ticked("已解锁", 30),
        GameMgr.GetHowToUnlockStr(param.EquipId));
}
