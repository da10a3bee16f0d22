namespace Sumfire.UI;

public sealed class TipsForItemPanel : BasePanel;
