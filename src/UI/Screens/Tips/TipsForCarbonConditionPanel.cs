namespace Sumfire.UI;

public sealed class TipsForCarbonConditionPanel : BasePanel
{
    public sealed record Param(int CfgId);
}
