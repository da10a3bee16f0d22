/*
 * Checks how AchieveManager counts points, reports goals and takes up an older save. Each test
 * goes through Load, which installs the given design records, reads a saved text into a new
 * manager and then initialises it. Points are added by type, so records that share a type move
 * together.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Tests;

/// <summary>How achievements count and unlock.</summary>
public sealed class AchieveTests : MetaTest
{
    private const EDetailAchieveType Losses = EDetailAchieveType.Accumulate_LossGameCnt;
    private const EDetailAchieveType Gold = EDetailAchieveType.Carbon_GetGoldCnt;

    private static readonly AccumulateAchieveCfg FewLosses =
        new() { Id = 1, DetailAchieveType = Losses, NeedPoint = 3, Desc = "输{0}" };

    /// <summary>
    /// Shares type and text with FewLosses but has a higher goal, so one loss counts for both while
    /// only one gets full.
    /// </summary>
    private static readonly AccumulateAchieveCfg ManyLosses = FewLosses with { Id = 2, NeedPoint = 9 };

    /// <summary>
    /// The {0} in this text is filled with ReachedValue, giving 50, while the loss achievements
    /// fill it with NeedPoint.
    /// </summary>
    private static readonly ReachedValueAchieveCfg Rich =
        new() { Id = 3, DetailAchieveType = Gold, NeedPoint = 1, ReachedValue = 50, Desc = "存{0}" };

    [Fact]
    public void Points_go_to_every_achievement_of_their_type_and_stop_at_its_goal()
    {
        var achieves = Load("", FewLosses, ManyLosses, Rich);

        // The second point leaves the full achievement as it is but changes the other, so the record changes with it.
        var reached = new List<AchieveBase>();
        Assert.Equal((true, true), (achieves.AddPoint(Losses, 5, reached), achieves.AddPoint(Losses, 1, reached)));

        Assert.Equal([(3, true), (6, false), (0, false)], achieves.List.Select(achieve => (achieve.Point, achieve.IsAchieved)));
        // Both calls were given the same list, yet the full achievement is in it once: only the
        // call that fills it reports it.
        Assert.Equal(1, Assert.Single(reached).Id);
        Assert.Equal(2, Assert.Single(achieves.GetAchieveListByType(Losses, isAchieved: false)).Id);

        // Once every achievement of its type is full, a point changes nothing.
        Assert.Equal((true, false), (achieves.AddPoint(Gold, 1), achieves.AddPoint(Gold, 1)));
        // Rich holds a point by now but is not among these entries, which pair an id with its
        // points.
        Assert.Equal([new(1, 3), new(2, 6)], achieves.GetBeforeEnterFightData());
    }

    [Fact]
    public void A_save_outlives_changes_to_the_list_of_achievements()
    {
        var before = Load("", FewLosses, Rich);
        before.AddPoint(Losses, 2);

        var after = Load(MetaJson.Write(before), ManyLosses, Rich);
        after.AddPoint(Losses, 1);

        // Achievement 1 has left the design data: it keeps its 2 points, gains none and has no
        // description. Achievement 2 is new, so it goes to the end and receives the one point
        // added after loading.
        Assert.Equal(
            [(1, 2, ""), (3, 0, "存50"), (2, 1, "输9")],
            after.List.Select(one => (one.Id, one.Point, one.GetDynamicDesc())));
        var rich = Assert.IsType<ReachedValueAchieve>(after.GetAchieve(3));
        // The value itself already counts as reached.
        Assert.Equal((false, true), (rich.CheckIsReachedValue(49), rich.CheckIsReachedValue(50)));
    }

    /// <summary>
    /// One record lacks AchieveType and the other has an unknown one. Either makes the whole read
    /// fail instead of being skipped.
    /// </summary>
    [Theory]
    [InlineData("""{ "List": [{ "Id": 1 }] }""")]
    [InlineData("""{ "List": [{ "Id": 1, "AchieveType": 7 }] }""")]
    public void An_achievement_of_no_known_kind_makes_the_save_unreadable(string text) =>
        Assert.Throws<JsonSerializationException>(() => Load(text, FewLosses));

    private static AchieveManager Load(string text, params AchieveCfg[] cfgs)
    {
        UseData(cfgs);
        var achieves = MetaJson.Read(text, new AchieveManager());
        achieves.WithUpdateFuncInit();
        return achieves;
    }
}
