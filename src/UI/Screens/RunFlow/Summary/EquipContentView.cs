/*
 * Lists the current run's equipment three cards to a row, reading it once at construction, so
 * later changes need a new instance.
 */
namespace Sumfire.UI;

/// <summary>The run's equipment cards, in full.</summary>
public sealed class EquipContentView : GridLayout
{
    public EquipContentView() : base(columns: 3, ItemArt.CardSize + new Vector2(20, 12), lastRow: EAlign.Center) =>
        this.With(CurRun.EquipMgr.EquipList
            .Select(equip => new EquipView().Set(view => view.SetData(new EquipView.Param(equip)))));
}
