namespace Sumfire.UI;

public sealed class GuidePanel : BasePanel;
