namespace Sumfire.UI;

public sealed class SelectCardsPanel : BasePanel;
