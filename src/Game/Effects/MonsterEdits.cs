namespace Sumfire.Game.Effects;

/// <summary>Changes to the monsters that more than one effect family makes.</summary>
internal static class MonsterEdits
{
    /// <summary>Gives every monster the average of their hit points, rounded down, even past its own maximum.</summary>
    public static void EvenOutMonsterHp(this GameEngine engine, string sourceGuid)
    {
        var grids = engine.MapMgr.MonsterGrids.ToList();
        var monsters = grids.Select(grid => grid.Monster).OfType<Monster>().ToList();
        var total = monsters.Sum(monster => monster.Hp);
        var average = total / Math.Max(monsters.Count, 1);
        monsters.ForEach(monster => monster.Hp = average);
        engine.Enqueue(new MonsterEqualHpCommand(sourceGuid, total, average, grids.ConvertAll(grid => grid.Id)));
    }
}
