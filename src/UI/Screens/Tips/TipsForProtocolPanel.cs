namespace Sumfire.UI;

public sealed class TipsForProtocolPanel : BasePanel
{
    public sealed record Param(Protocol Protocol);
}
