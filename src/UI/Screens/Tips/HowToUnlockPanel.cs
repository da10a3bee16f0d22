/*
 * Names a panel and the equipment config id it is given.
 */
namespace Sumfire.UI;

public sealed class HowToUnlockPanel : BasePanel
{
    public sealed record Param(int EquipCfgId);
}
