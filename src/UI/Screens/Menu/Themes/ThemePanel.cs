namespace Sumfire.UI;

public sealed class ThemePanel : BasePanel;
