namespace Sumfire.UI;

public sealed class DrawCardPoolPanel : BasePanel;
