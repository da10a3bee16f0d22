/*
 * Pins the difficulty curve of a run and the way its turns advance. The static methods give a
 * level's total hit points and monster count, split that total into shares and list the cells,
 * where share and cell belong together by index. The last test walks one manager through its
 * groups of levels.
 */
namespace Sumfire.Game.Tests;

/// <summary>The turns of a run and their waves.</summary>
public sealed class LevelManagerTests
{
    /// <summary>
    /// The total jumps when a new round of three begins, from 147 at level 9 to 280 at level 10. A
    /// hard factor of 1.5 turns 15 into 22, not 22.5.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 5, 5)]
    [InlineData(2, 1f, 10, 5)]
    [InlineData(3, 1f, 15, 6)]
    [InlineData(3, 1.5f, 22, 6)]
    [InlineData(4, 1f, 39, 6)]
    [InlineData(6, 1f, 57, 7)]
    [InlineData(7, 1f, 117, 7)]
    [InlineData(9, 1f, 147, 8)]
    [InlineData(10, 1f, 280, 8)]
    [InlineData(12, 1f, 330, 8)]
    [InlineData(13, 1f, 771, 8)]
    [InlineData(16, 1f, 1490, 7)]
    [InlineData(25, 1f, 5255, 5)]
    public void A_level_has_its_hit_points_and_its_monster_count(int levelId, float hardFactor, int totalHp, int monsterCnt) =>
        Assert.Equal(
            (totalHp, monsterCnt),
            (LevelManager.LevelMonsterTotalHp(levelId, hardFactor), LevelManager.LevelMonsterCnt(levelId)));

    /// <summary>
    /// In the wave of 147 the rows hold 21, 51 and 75, and the odd point goes to the last monster.
    /// A total of 2 still gives five monsters one each, so the sum may exceed the total.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(10, new[] { 1, 1, 3, 2, 3 })]
    [InlineData(39, new[] { 1, 1, 1, 7, 7, 22 })]
    [InlineData(147, new[] { 7, 7, 7, 17, 17, 17, 37, 38 })]
    [InlineData(2, new[] { 1, 1, 1, 1, 1 })]
    public void A_wave_shares_its_hit_points_by_row_and_gives_every_monster_one(int totalHp, int[] shares) =>
        Assert.Equal(shares, LevelManager.GetMonsterHpList(shares.Length, totalHp));

    [Theory]
    [InlineData(5, "0_0 2_0 1_1 0_2 2_2")]
    [InlineData(6, "0_0 1_0 2_0 0_1 2_1 1_2")]
    public void A_layout_lists_its_cells_row_by_row_as_the_shares_do(int monsterCnt, string cells) =>
        Assert.Equal(cells.Split(' '), LevelManager.GetMonsterPosDistribution[monsterCnt].Select(pos => pos.ToId()));

    [Fact]
    public void Levels_follow_each_other_and_there_is_none_between_two_rounds()
    {
        var levels = new LevelManager(seed: 1);
        levels.CreateNewGroupLevelList(3);
        foreach (var id in new int?[] { 2, 3, null, null })
        {
            // The fourth pass finds no current level and must leave it at null without failing.
            levels.SetCurLevelPassed();
            Assert.Equal(id, levels.GetCurLevel()?.Id);
        }

        levels.CreateNewGroupLevelList(3);

        Assert.Equal((4, 1), (levels.GetCurLevel()?.Id, levels.GetCurGroupIdx()));
    }
}
