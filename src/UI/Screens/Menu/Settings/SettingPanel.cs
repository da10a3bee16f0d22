namespace Sumfire.UI;

public sealed class SettingPanel : BasePanel;
