namespace Sumfire.UI;

public sealed class SelectCarbonPanel : BasePanel;
