namespace Sumfire.UI;

/// <summary>The facts of a stage, row by row.</summary>
public sealed class CarbonInfoView() : Column(spacing: 10)
{
    public void SetData(CarbonCfg stage) => this.Refill(
        new CarbonInfoCell(string.Format(DefString.carbonDetial_LunShu, CarbonPlayPattern.GetRoundCnt(stage))),
        new CarbonInfoCell(
            string.Format(DefString.carbonDetial_KaZu, Cfgs.GetCardBagCfg(stage.CardBagId, 0)?.Name), () => CardBagButton.OpenPreview(stage.CardBagId)));

    public void Clean() => DestroyChildren();
}

/// <summary>One fact, with a button when there is more to see.</summary>
public sealed class CarbonInfoCell : Node
{
    public CarbonInfoCell(string text, Action? click = null) => this.Sized(344, 62).With(
        Style.Well(344, 62),
        Style.Body(text, 22, width: 240, height: 56, EAlign.Start).At(-38, 0),
        Style.Button("查看", click, 76, 42).At(126, 3).Set(button => button.IsVisible = click is not null));
}
