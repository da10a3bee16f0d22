namespace Sumfire.UI;

public sealed class PassedAllLevelPanel : BasePanel;
