namespace Sumfire.UI;

public sealed class NoticeWordsPanel : BasePanel
{
    public sealed record Param(string Words);
}
