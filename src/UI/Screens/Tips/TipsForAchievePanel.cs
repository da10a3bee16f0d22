namespace Sumfire.UI;

public sealed class TipsForAchievePanel : BasePanel;
