namespace Sumfire.UI;

public sealed class TipsForAbilityPanel : BasePanel;
