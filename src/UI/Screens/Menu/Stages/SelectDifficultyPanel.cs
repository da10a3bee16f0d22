namespace Sumfire.UI;

public sealed class SelectDifficultyPanel : BasePanel;
