namespace Sumfire.UI;

public sealed class SelectEquipCardsPanel : BasePanel;
