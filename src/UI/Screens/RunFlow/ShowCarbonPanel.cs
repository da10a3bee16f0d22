namespace Sumfire.UI;

public sealed class ShowCarbonPanel : BasePanel;
