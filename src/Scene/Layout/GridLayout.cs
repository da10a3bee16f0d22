namespace Sumfire.Scene;

/// <summary>Puts its visible children into equal cells, row by row from the top left. A set size keeps them at its top.</summary>
public class GridLayout(int columns, Vector2 cellSize, EAlign lastRow = EAlign.Start) : Node
{
    protected override Vector2 Arrange(Vector2 requestedSize)
    {
        var rows = Children.Where(child => child.IsVisible).Chunk(columns).ToList();
        var size = Vector2.Max(requestedSize, cellSize * new Vector2(columns, rows.Count));
        foreach (var (rowIdx, row) in rows.Index())
        {
            var firstColumn = (1 + (int)lastRow) * (columns - row.Length) / 2f - (columns - 1) / 2f;
            foreach (var (columnIdx, child) in row.Index())
            {
                child.Position = new Vector2((firstColumn + columnIdx) * cellSize.X, size.Y / 2 - (rowIdx + 0.5f) * cellSize.Y);
            }
        }

        return size;
    }
}
