namespace Sumfire.UI;

public sealed class HowToUnlockPanel : BasePanel;
