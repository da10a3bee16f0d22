/*
 * Feeds 5, 9 and -2 to a counter and to a best, which must end at 12 and 9.
 */
namespace Sumfire.Game.Tests;

/// <summary>The statistics of a run.</summary>
public sealed class StatManagerTests
{
    [Fact]
    public void Counters_add_up_bests_never_fall_and_reading_adds_no_entry()
    {
        var stats = new StatManager();
        foreach (var point in (int[])[5, 9, -2])
        {
            stats.AddPoint(EStat.GetGoldCnt, point);
            stats.UpdatePoint(EStat.MaxHurt, point);
        }

        // This read comes before the look at Dic, to show that asking for an unknown statistic
        // yields 0 without storing it.
        Assert.Equal(0, stats.GetStat(EStat.FightSkip).Point);
        Assert.Equal([(EStat.GetGoldCnt, 12), (EStat.MaxHurt, 9)], stats.Dic.Values.Select(stat => (stat.Stat, stat.Point)));
    }
}
