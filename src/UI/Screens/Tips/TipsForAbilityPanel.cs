namespace Sumfire.UI;

public sealed class TipsForAbilityPanel : BasePanel
{
    public sealed record Param(int AbilityCfgId);
}
