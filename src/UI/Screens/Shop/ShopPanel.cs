namespace Sumfire.UI;

public sealed class ShopPanel : BasePanel;
