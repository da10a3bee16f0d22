/*
 * Names a panel whose parameter is an equipment config id.
 */
namespace Sumfire.UI;

public sealed class HowToUsedPanel : BasePanel
{
    public sealed record Param(int EquipCfgId);
}
