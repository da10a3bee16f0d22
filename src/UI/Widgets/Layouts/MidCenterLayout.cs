namespace Sumfire.UI;

/// <summary>Places for cards and cells in a block around the origin.</summary>
public static class MidCenterLayout
{
    /// <summary>Column by column, each column centred on its own.</summary>
    public static List<Vector2> CalculateCardPositions(int cardCount, int cardsPerColumn, Vector2 cardSize, Vector2 spacing)
    {
        var places = LeftTopLayout.CalculateCardPositionsLeftMiddleAligned(cardCount, cardsPerColumn, cardSize, spacing);
        return [.. places.Select(place => place.WithAddX(-places[^1].X / 2))];
    }

    /// <summary>Whole rows from the bottom up. The parent is sized to hold them.</summary>
    public static List<Vector2> CalculatePosition(Node parent, Vector2 cellSize, Vector2 spacing, int cellCnt, int columnCnt)
    {
        var rows = LeftTopLayout.RowCnt(cellCnt, columnCnt);
        var step = cellSize + spacing;
        var offset = cellSize / 2 * new Vector2(1 - columnCnt % 2, rows % 2);
        parent.Size = step * new Vector2(columnCnt, rows);
        var middle = new Vector2(columnCnt / 2, rows / 2);
        return [.. LeftTopLayout.Cells(rows, columnCnt).Select(cell => offset + step * (cell - middle))];
    }
}
