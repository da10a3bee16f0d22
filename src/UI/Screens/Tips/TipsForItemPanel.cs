namespace Sumfire.UI;

public sealed class TipsForItemPanel : BasePanel
{
    public sealed record Param(int ItemCfgId);
}
