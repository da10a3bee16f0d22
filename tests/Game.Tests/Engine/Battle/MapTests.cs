/*
 * Places monsters on a fresh map and checks which cells a bullet reaches, how damage and merging
 * change hit points, and which picture a monster gets. Cells are named column first, then row, so
 * "1_2" is the middle column's third row. MapWith gives each named cell a monster of 5 hit points,
 * from which the expected numbers follow.
 */
namespace Sumfire.Game.Tests;

/// <summary>The battlefield and its monsters.</summary>
public sealed class MapTests
{
    /// <summary>
    /// Without range, a straight line hits the lowest occupied row and a parabola the highest. With
    /// range, the straight line takes the whole column, and the parabola adds the neighbours of its
    /// target: from "1_2" it spreads to "0_2", "2_2" and "1_1". An empty middle column yields no
    /// target, even with monsters beside it. The order of the cells is checked too.
    /// </summary>
    [Theory]
    [InlineData(EBulletType.StraightLine, false, "0_0 1_1 1_2", "1_1")]
    [InlineData(EBulletType.StraightLine, true, "1_0 1_2 2_0", "1_0 1_2")]
    [InlineData(EBulletType.Parabola, false, "1_0 1_1 0_1 2_2", "1_1")]
    [InlineData(EBulletType.Parabola, true, "0_1 0_2 1_0 1_1 1_2 2_2", "1_2 0_2 2_2 1_1")]
    [InlineData(EBulletType.Parabola, true, "1_0 1_2 2_2", "1_2 2_2")]
    [InlineData(EBulletType.Parabola, true, "0_2 2_2", "")]
    [InlineData(EBulletType.Laser, false, "1_0 1_2 2_1", "1_0 1_2")]
    [InlineData(EBulletType.AtomicBomb, false, "1_0", "")]
    public void Each_bullet_type_reaches_its_own_cells_of_the_middle_column(
        EBulletType type, bool hasRange, string monsters, string reached)
    {
        // The flag of the other type gets the opposite value, so a bullet that read the wrong flag
        // would fail. For the laser and the bomb both flags are on and must change nothing.
        var ctx = new EquipContext
        {
            IsBulletTypeStraightLineHurtRange = hasRange == (type == EBulletType.StraightLine),
            IsBulletTypeParabolaHurtRange = hasRange == (type == EBulletType.Parabola),
        };

        var grids = MapWith(monsters).GetAtkMonsterGridList(type, 1, ctx);

        Assert.Equal(reached, string.Join(' ', grids.Select(grid => grid.Id)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(9, true)]
    public void A_monster_leaves_its_cell_when_its_hit_points_are_gone(int hurt, bool dies)
    {
        var map = MapWith("0_1 2_0");

        Assert.Equal(dies, map.AtkMonster(map.GridDic["2_0"], hurt));
        Assert.Equal((dies, false), (map.IsColumnAllEnemyDead(2), map.IsAllEnemyDead()));
    }

    /// <summary>
    /// The giver has 5 - 2 = 3 left and the taker 5 - 1 = 4, which makes 7. The maximum grows by
    /// the 3 handed over, from 5 to 8.
    /// </summary>
    [Fact]
    public void Merging_hands_over_the_hit_points_that_are_left_and_keeps_the_picture()
    {
        var map = MapWith("0_0 0_1");
        var (giver, taker) = (map.GridDic["0_0"], map.GridDic["0_1"]);
        map.AtkMonster(giver, 2);
        map.AtkMonster(taker, 1);

        map.MoveHpFromMonsterToMonster(giver, taker);

        var merged = Assert.Single(map.MonsterGrids).Monster;
        Assert.Equal((7, 8, 40100), (merged?.Hp, merged?.MaxHp, merged?.IconId()));
    }

    /// <summary>
    /// Upper bounds belong to the lower picture: 15 still gives 40300 and 16 gives 40400. The final
    /// hit points of 999 must have no influence.
    /// </summary>
    [Theory]
    [InlineData(5, 40100)]
    [InlineData(15, 40300)]
    [InlineData(16, 40400)]
    [InlineData(30, 40500)]
    [InlineData(60, 40800)]
    [InlineData(61, 40900)]
    public void The_picture_follows_the_hit_points_at_creation(int originHp, int iconId) =>
        Assert.Equal(iconId, new Monster(40100, originHp, finalHp: 999).IconId());

    private static Map MapWith(string monsters)
    {
        var map = new Map(Map.ROW, Map.COLUMN);
        foreach (var id in monsters.Split(' '))
        {
            map.GridDic[id].SetMonster(new Monster(40100, originHp: 5));
        }

        return map;
    }
}
