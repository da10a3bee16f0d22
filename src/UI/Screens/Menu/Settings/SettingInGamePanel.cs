namespace Sumfire.UI;

public sealed class SettingInGamePanel : BasePanel;
