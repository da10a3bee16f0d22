namespace Sumfire.UI;

public sealed class TipsForLabelPanel : BasePanel;
