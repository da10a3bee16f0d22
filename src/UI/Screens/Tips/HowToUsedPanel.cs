namespace Sumfire.UI;

public sealed class HowToUsedPanel : BasePanel;
