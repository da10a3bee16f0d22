namespace Sumfire.UI;

/// <summary>The battle screen of the variant in which the cards never run out and every refresh costs gold.</summary>
public sealed class GamePlayInfiniteCardPanel : GamePlayPanel
{
    public GamePlayInfiniteCardPanel() => CardBag.Add(Style.Bold("无限", 22, Palette.DimText).At(0, 66));

    protected override void Init()
    {
        if (CurRun is GameEngine_InfiniteCard engine)
        {
            RefreshOptionCardBtn.SetCost(engine.RefreshCardOptionsCostGoldCnt);
        }
    }
}
