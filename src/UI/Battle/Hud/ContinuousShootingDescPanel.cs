namespace Sumfire.UI;

public sealed class ContinuousShootingDescPanel : BasePanel;
