/*
 * Shows the result, bag, turns and version of one challenge on a panel that starts a full canvas
 * width to the right. SetData fills the panel and then slides it to the middle of the cell.
 */
namespace Sumfire.UI;

/// <summary>How one challenge ended. It slides in after a delay, unless its bag has since left the game.</summary>
public sealed class WinLoseStatisticsCell : Node
{
    private const float SlideSeconds = 0.1f;

    private readonly Node _MoveRoot;

    public WinLoseStatisticsCell() => _MoveRoot = Add(Style.Panel(576, 112).At(GameApp.CanvasSize.X, 0));

    public void SetData(WinLoseGameStatistics run, float delay)
    {
        // Without a bag config there is no name to show, so the panel stays empty and out of view,
        // while the cell still takes up its row.
        if (Cfgs.GetCardBagCfg(run.CardBagGroupId, run.HardId) is not { } bag)
        {
            return;
        }

        // Endless is tested before the win, so an endless run gets its own word and colour
        // whatever IsWin says.
        var (outcome, color) = run.IsEndLess ? (DefString.GameEndlessWin, Hue.Purple)
            : run.IsWin ? ("胜", Palette.Purchase)
            : ("负", Palette.Parabola);
        _MoveRoot.Refill(
            new Box(Style.RaisedBox with { Fill = color }) { Style.Bold(outcome, 44, width: 64) }.Sized(86, 86).At(-232, 0),
            Style.Bold(bag.Name, 28, width: 220, align: EAlign.Start).At(-62, 21),
            Style.Body(bag.HardName, 22, width: 220, align: EAlign.Start).At(-62, -21),
            NewFact(DefString.HuiHe, Style.Bold($"{run.TurnCnt}", 32, Palette.Gold, width: 90)).At(110, 0),
            NewFact("版本", Style.Bold(run.Version, 24, width: 100)).At(220, 0));
        PlayMove(delay);
    }

    /// <summary>
    /// The delay comes before the 0.1 seconds of the slide and isn't part of them.
    /// </summary>
    private void PlayMove(float delay) => _MoveRoot.TweenLocalMove(Vector2.Zero, SlideSeconds).WithDelay(delay);

    private static Node NewFact(string name, Text value) => new() { value.At(0, 16), Style.Caption(name).At(0, -23) };
}
