namespace Sumfire.UI;

public sealed class WinPanel : BasePanel;
