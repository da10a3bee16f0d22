namespace Sumfire.UI;

public sealed class CollectionPanel : BasePanel;
