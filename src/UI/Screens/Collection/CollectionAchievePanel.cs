namespace Sumfire.UI;

public sealed class CollectionAchievePanel : BasePanel;
