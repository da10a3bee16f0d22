namespace Sumfire.UI;

public sealed class GuideCardAnswerSlotPanel : BasePanel;
