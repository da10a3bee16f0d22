namespace Sumfire.UI;

public sealed class GameGMPanel : BasePanel;
