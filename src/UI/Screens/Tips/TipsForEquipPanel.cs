namespace Sumfire.UI;

public sealed class TipsForEquipPanel : BasePanel;
