namespace Sumfire.UI;

/// <summary>Places for cards and cells in a block that grows to the right of the origin.</summary>
public static class LeftTopLayout
{
    /// <summary>Column by column, each column centred on its own.</summary>
    public static List<Vector2> CalculateCardPositionsLeftMiddleAligned(
        int cardCount, int cardsPerColumn, Vector2 cardSize, Vector2 spacing) =>
    [
        .. Enumerable.Range(0, cardCount).Chunk(cardsPerColumn).SelectMany((cards, column) =>
            cards.Select((_, row) => (cardSize + spacing) * new Vector2(column, (cards.Length - 1) / 2f - row))),
    ];

    /// <summary>Whole rows, down from the top left corner.</summary>
    public static List<Vector2> CalculatePosition(Vector2 cellSize, Vector2 spacing, int cellCnt, int columnCnt) =>
    [
        .. Cells(RowCnt(cellCnt, columnCnt), columnCnt)
            .Select(cell => (cell * (cellSize + spacing) + cellSize / 2) * new Vector2(1, -1)),
    ];

    internal static int RowCnt(int cellCnt, int columnCnt) => cellCnt <= columnCnt ? 1 : (cellCnt + columnCnt - 1) / columnCnt;

    /// <summary>The column and row of each cell, row by row.</summary>
    internal static IEnumerable<Vector2> Cells(int rows, int columns) =>
        Enumerable.Range(0, rows * columns).Select(i => new Vector2(i % columns, i / columns));
}
