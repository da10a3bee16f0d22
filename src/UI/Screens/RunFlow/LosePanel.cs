namespace Sumfire.UI;

public sealed class LosePanel : BasePanel;
