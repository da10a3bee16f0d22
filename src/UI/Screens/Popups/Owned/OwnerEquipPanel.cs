namespace Sumfire.UI;

/// <summary>The run's equipment cards, each with a button that sells it.</summary>
public sealed class OwnerEquipPanel : BasePanel
{
    private readonly FittedList _List = new(
        new GridLayout(columns: 3, new Vector2(176, 326), lastRow: EAlign.Center),
        Style.EmptyState("card-draw", "还没有装备牌，去商店看看吧"));

    // The card that closes up into a sold card's place lies under the second half of a double click on 出售.
    private Node? mClosedUp;
    private TimedTask? mClosingUp;

    public OwnerEquipPanel() => Add(new Dialog(FittedList.DialogWidth, "我的装备", Close) { _List });

    public override void OnOpen(object? param)
    {
        mClosedUp = null;
        Refresh();
    }

    private void Refresh() => _List.Show(
        CurRun.EquipMgr.EquipList.Select(equip => new OwnerEquipView().Set(view => view.SetData(new(equip, SellCallback)))));

    /// <summary>One double click on 出售 sells one card, not also the card that slides into its place.</summary>
    private void SellCallback(OwnerEquipView view, Equip equip)
    {
        if (view == mClosedUp || CurRun.SellEquip(equip) != EErrorCode.Succeed)
        {
            return;
        }

        var entries = view.Parent!.Children;
        var next = entries.SkipWhile(entry => entry != view).Skip(1).FirstOrDefault();
        _List.Remove(view);
        mClosingUp?.Stop();
        mClosedUp = next;
        mClosingUp = Tasks.After(Pointer.DoubleClickSeconds, () => mClosedUp = null);
    }
}
