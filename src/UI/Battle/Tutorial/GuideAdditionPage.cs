/*
 * Reveals an equation cell by cell on a gilded plate, then hands control back. SetData starts the
 * Demonstrate coroutine, which lays out the places, adds a GuideAdditionCell per entry and sends
 * numbers through FlyIn. After a reading pause it calls Param.Cb and destroys the page, so one
 * page serves one equation.
 */
namespace Sumfire.UI;

/// <summary>Flies the numbers of some cards and of a slot together into an equation.</summary>
public sealed class GuideAdditionPage : Node
{
    private const float NumDuration = 0.8f;
    private const float SymbolDuration = 0.5f;
    private const float ReadingDuration = 1;

    private static readonly Vector2 CellSize = new(80, 100);

    private readonly Box _Plate;
    private readonly Node _Content;

    public GuideAdditionPage() => this.With(
        Style.Blocker(),
        _Plate = new Box(Style.GildedBox).At(0, -170),
        _Content = new Node().At(0, -170 - CellSize.Y / 2));

    public enum ESymbol
    {
        Num,
        Add,
        Equal,
    }

    public void SetData(Param param) => Tasks.Start(Demonstrate(param));

    /// <summary>
    /// For a + b = c the waits add up to 3 × 0.8 + 2 × 0.5 + 1 = 4.4 seconds before Cb.
    /// </summary>
    private IEnumerable<Wait> Demonstrate(Param param)
    {
        var count = param.CellList.Count;
        var places = MidCenterLayout.CalculatePosition(_Content, CellSize, Vector2.Zero, count, columnCnt: count);
        _Plate.Size = _Content.Size + new Vector2(48, 32);
        foreach (var (cell, place) in param.CellList.Zip(places))
        {
            var view = _Content.Add(new GuideAdditionCell(cell.Symbol)).At(place);
            view.SetData(cell.Symbol switch { ESymbol.Add => "+", ESymbol.Equal => "=", _ => $"{cell.Num}" });
            if (cell.Symbol == ESymbol.Num)
            {
                // Signs appear in place. The source is converted from canvas units because the
                // view's position is local to _Content.
                FlyIn(view, _Content.FromCanvas(cell.SrcPos_ScreenPoint), place);
            }

            yield return Wait.Seconds(cell.Symbol == ESymbol.Num ? NumDuration : SymbolDuration);
        }

        yield return Wait.Seconds(ReadingDuration);
        param.Cb();
        Destroy();
    }

    private static void FlyIn(Node view, Vector2 from, Vector2 to)
    {
        (view.Position, view.Scale) = (from, new Vector2(0.6f));
        // Growing and flying take 0.2 + 0.3 = 0.5 seconds, so a number lands before its 0.8-second
        // wait ends.
        view.Sequence()
            .Then(view.TweenScale(1, 0.2f).WithEase(Ease.Linear))
            .Then(view.TweenLocalMove(to, 0.3f).WithEase(Ease.Linear));
    }

    public sealed record Param(IReadOnlyList<Cell> CellList, Action Cb);

    /// <param name="SrcPos_ScreenPoint">Where a number comes from, in canvas units.</param>
    public sealed record Cell(ESymbol Symbol, int Num = 0, Vector2 SrcPos_ScreenPoint = default);
}
