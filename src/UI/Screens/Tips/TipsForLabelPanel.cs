namespace Sumfire.UI;

/// <summary>The details of a label, which goes by its picture alone.</summary>
public sealed class TipsForLabelPanel : TipsPanel<TipsForLabelPanel.Param>
{
    protected override void Refresh(Param param)
    {
        if (Cfgs.GetLabelCfg(param.LabelCfgId) is { } cfg)
        {
            ShowHead("标签", Icons.Plate(cfg.IconName));
            AddDesc(cfg.Desc);
            AddKeyWords(cfg);
        }
    }

    public sealed record Param(int LabelCfgId);
}
