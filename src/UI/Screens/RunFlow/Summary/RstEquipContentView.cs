namespace Sumfire.UI;

/// <summary>The run's equipment as a row of icons.</summary>
public sealed class RstEquipContentView : Node
{
    public RstEquipContentView()
    {
        var equips = CurRun.EquipMgr.EquipList;
        this.With(equips.Zip(RstView.CalculatPosition(equips.Count), NewIcon));
    }

    private static Node NewIcon(Equip equip, float x) => new RstEquipView().At(x, 0).Set(view => view.SetData(equip.Id));
}

/// <summary>The icon of one equipment card.</summary>
public sealed class RstEquipView : Image
{
    public void SetData(int id) =>
        Sprite = Cfgs.GetEquipCfg(id) is { } cfg ? Icons.Plate(cfg.IconName, width: RstView.IconSize, height: 72) : null;
}
