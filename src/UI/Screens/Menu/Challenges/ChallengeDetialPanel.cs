namespace Sumfire.UI;

public sealed class ChallengeDetialPanel : BasePanel;
