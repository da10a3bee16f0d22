namespace Sumfire.UI;

public sealed class TipsForCarbonConditionPanel : BasePanel;
