namespace Sumfire.Game.Engine;

/// <summary>The monsters of one fight on their grid, and which of them a shot reaches.</summary>
public sealed class Map
{
    public const int ROW = 3;
    public const int COLUMN = 3;

    public Map(int row, int column)
    {
        Row = row;
        Column = column;
        for (var x = 0; x < column; x++)
        {
            for (var y = 0; y < row; y++)
            {
                var grid = new Grid(new MyVector2(x, y));
                GridDic[grid.Id] = grid;
            }
        }
    }

    /// <summary>Every ordering of the rows.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> RowMonsterOrder { get; } =
        [[0, 1, 2], [0, 2, 1], [1, 0, 2], [1, 2, 0], [2, 0, 1], [2, 1, 0]];

    public int Row { get; }

    public int Column { get; }

    /// <summary>The cells by id, column by column from front to back.</summary>
    public Dictionary<string, Grid> GridDic { get; } = [];

    /// <summary>The cells that hold a monster, column by column from front to back.</summary>
    public IEnumerable<Grid> MonsterGrids => GridDic.Values.Where(grid => grid.Monster is not null);

    public Grid? GetGrid(int x, int y) => GridDic.GetValueOrDefault(new MyVector2(x, y).ToId());

    public Grid? GetGridWithMonster(int columnIdx, int rowIdx) =>
        GetGrid(columnIdx, rowIdx) is { Monster: not null } grid ? grid : null;

    /// <summary>The cells of a column that hold a monster, from front to back.</summary>
    public List<Grid> GetColumnMonsterGrids(int columnIdx) => [.. MonsterGrids.Where(grid => grid.Pos.X == columnIdx)];

    /// <summary>Where a shot flies when its column is empty.</summary>
    public Grid GetAtkMonsterDefaultGrid(int columnIdx) => GridDic[new MyVector2(columnIdx, Row - 1).ToId()];

    /// <summary>The cells that a shot reaches, the one it aims at first.</summary>
    public List<Grid> GetAtkMonsterGridList(EBulletType bulletType, int columnIdx, EquipContext ctx) =>
        (bulletType, GetColumnMonsterGrids(columnIdx)) switch
        {
            (EBulletType.StraightLine, var column) when ctx.IsBulletTypeStraightLineHurtRange => column,
            (EBulletType.StraightLine, [var front, ..]) => [front],
            (EBulletType.Parabola, [.., var back]) when ctx.IsBulletTypeParabolaHurtRange => [back, .. MonstersAround(back.Pos)],
            (EBulletType.Parabola, [.., var back]) => [back],
            (EBulletType.Laser, var column) => column,
            _ => [],
        };

    /// <summary>Hurts the cell's monster and tells whether it died, which empties the cell.</summary>
    public bool AtkMonster(Grid grid, int hurt)
    {
        if (grid.Monster is not { } monster)
        {
            return false;
        }

        monster.Hp -= hurt;
        if (monster.Hp > 0)
        {
            return false;
        }

        grid.SetMonster(null);
        return true;
    }

    public bool IsAllEnemyDead() => !HasMonsterIn(column: null);

    public bool IsColumnAllEnemyDead(int column) => !HasMonsterIn(column);

    public void MoveHpFromMonsterToMonster(Grid fromGrid, Grid toGrid)
    {
        if (fromGrid.Monster is { } giver && toGrid.Monster is { } taker)
        {
            taker.Hp += giver.Hp;
            taker.MaxHp += giver.Hp;
            fromGrid.SetMonster(null);
        }
    }

    private IEnumerable<Grid> MonstersAround(MyVector2 pos)
    {
        var (x, y) = pos;
        MyVector2[] neighbours = [new(x - 1, y), new(x + 1, y), new(x, y + 1), new(x, y - 1)];
        return neighbours.Select(next => GetGridWithMonster(next.X, next.Y)).OfType<Grid>();
    }

    // Asked after every shot and for every column of the table, so it looks without a query.
    private bool HasMonsterIn(int? column)
    {
        foreach (var grid in GridDic.Values)
        {
            if (grid.Monster is not null && (column is null || grid.Pos.X == column))
            {
                return true;
            }
        }

        return false;
    }
}
