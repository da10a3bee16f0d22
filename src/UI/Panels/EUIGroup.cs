namespace Sumfire.UI;

/// <summary>The display groups of panels, from the lowest to the highest.</summary>
public enum EUIGroup
{
    Low,
    Mid,
    MidMid,
    Head,
    Top,
    ErrorCode,
    Max,
}
