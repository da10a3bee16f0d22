namespace Sumfire.UI;

/// <summary>A card with a bar that grows to its length, and then shows the count.</summary>
public sealed class CardStatisticsCell : Node
{
    private const float GrowSpeed = 400;
    private const float BarLeft = -198;
    private const float BarHeight = 40;
    private const float BarY = -20;
    private static readonly BoxStyle BarBox = Style.RaisedBox with { Fill = Palette.Gold, Radius = 12 };

    public CardStatisticsCell(Node? card, string name, int cnt, float barLength)
    {
        var nameText = Style.Bold(name, 26, width: GameStatisticsTabCard.Max_Weight, align: EAlign.Start);
        var bar = new Image(BarBox.ToSprite(new Vector2(barLength, BarHeight)));
        var cntText = Style.Print(size: 26, width: 80);
        this.With(
            (card ?? new Node()).Zoomed(0.48f).At(-250, 0),
            nameText.At(BarLeft + GameStatisticsTabCard.Max_Weight / 2, 26),
            bar.At(BarLeft + barLength / 2, BarY),
            cntText.At(BarLeft + barLength - 50, BarY));

        bar.FillAmount = 0;
        bar.TweenProgress(barLength / GrowSpeed, grown => bar.FillAmount = grown).OnComplete(() => cntText.Content = $"{cnt}");
    }
}
