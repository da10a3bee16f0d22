namespace Sumfire.UI;

public sealed class LabelUseItemPanel : BasePanel;
