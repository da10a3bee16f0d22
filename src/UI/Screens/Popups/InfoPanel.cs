namespace Sumfire.UI;

public sealed class InfoPanel : BasePanel;
