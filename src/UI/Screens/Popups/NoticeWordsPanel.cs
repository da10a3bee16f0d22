namespace Sumfire.UI;

public sealed class NoticeWordsPanel : BasePanel;
