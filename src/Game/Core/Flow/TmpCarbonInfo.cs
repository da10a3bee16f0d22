namespace Sumfire.Game.Core;

/// <summary>The rewards of the turn just won or skipped, kept for the screens that present them.</summary>
public sealed class TmpCarbonInfo
{
    public int CardbonGoldCnt { get; set; }

    public int RemainingCardsGoldCnt { get; set; }

    public int RemainingCardsCnt { get; set; }

    public Label? Label { get; set; }

    /// <summary>True from a skip until the next shop.</summary>
    public bool IsSkip { get; set; }
}
