namespace Sumfire.UI;

public sealed class TipsForEquipPanel : BasePanel
{
    public sealed record Param(Equip Equip);
}
