namespace Sumfire.UI;

public sealed class TipsForAchievePanel : BasePanel
{
    public sealed record Param(AchieveBase Achieve);
}
