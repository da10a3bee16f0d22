namespace Sumfire.UI;

public sealed class SelectItemCardsPanel : BasePanel;
