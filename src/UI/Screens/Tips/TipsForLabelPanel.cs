namespace Sumfire.UI;

public sealed class TipsForLabelPanel : BasePanel
{
    public sealed record Param(int LabelCfgId);
}
