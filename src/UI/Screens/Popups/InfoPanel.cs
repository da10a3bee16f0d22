namespace Sumfire.UI;

public sealed class InfoPanel : BasePanel
{
    public sealed record Param(string Desc);
}
