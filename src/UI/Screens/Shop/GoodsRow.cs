namespace Sumfire.UI;

/// <summary>Cards side by side, each on a dashed place that stays when the card is taken.</summary>
public sealed class GoodsRow : Node
{
    /// <summary>More cards than this are shown smaller, to stay within the row.</summary>
    public const int FullSizeCnt = 3;

    private const float WIDTH = 157;
    private const float SPACING_X = 10;

    /// <param name="takenWords">What a place says once its card has gone.</param>
    public void Fill(IReadOnlyList<Node> cells, string takenWords = "已售出")
    {
        DestroyChildren();
        Zoom = Math.Min(1, (float)FullSizeCnt / cells.Count);
        foreach (var (idx, cell) in cells.Index())
        {
            var x = (cells.Count % 2 == 1 ? 0 : WIDTH / 2) + (WIDTH + SPACING_X) * (idx - cells.Count / 2);
            Add(Style.Vacancy(ItemArt.BoxSize.X - 16, ItemArt.BoxSize.Y - 16).At(x, 0))
                .Add(Style.Caption(takenWords, 22));
            cell.X = x;
        }

        this.With(cells);
    }
}
