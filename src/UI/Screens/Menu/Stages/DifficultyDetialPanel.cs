namespace Sumfire.UI;

public sealed class DifficultyDetialPanel : BasePanel;
