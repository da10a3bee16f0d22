namespace Sumfire.UI;

/// <summary>The frame for a mini-game platform's ranking, which is empty without one.</summary>
public sealed class MiniGameRankCarbonPanel : BasePanel
{
    public MiniGameRankCarbonPanel() => Add(new Dialog(width: 540, "排行榜", Close)
    {
        Style.Well(476, 360).With(Style.EmptyState("podium", "还没有人上榜")),
    });
}
