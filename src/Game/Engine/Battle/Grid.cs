namespace Sumfire.Game.Engine;

/// <summary>One cell of the battle grid.</summary>
public sealed class Grid(MyVector2 pos)
{
    public string Id { get; } = pos.ToId();

    public MyVector2 Pos { get; } = pos;

    public Monster? Monster { get; private set; }

    public void SetMonster(Monster? monster) => Monster = monster;
}

/// <summary>A place on the grid: X is the column, Y the row, and row 0 is the front.</summary>
public readonly record struct MyVector2(int X, int Y)
{
    public string ToId() => $"{X}_{Y}";
}
