namespace Sumfire.UI;

public sealed class TipsForProtocolPanel : BasePanel;
