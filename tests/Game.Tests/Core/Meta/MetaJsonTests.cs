/*
 * Checks the JSON form in which the player's records are saved, through MetaJson.Read, which fills
 * a fresh object from a text, and MetaJson.Write. Results are compared as written text, which
 * covers all the saved fields at once.
 */
using Newtonsoft.Json.Linq;

namespace Sumfire.Game.Tests;

/// <summary>The saved form of the player's records.</summary>
public sealed class MetaJsonTests : MetaTest
{
    /// <summary>
    /// Covers missing fields, unknown fields, null in place of an object or a list, and null as a
    /// list entry. None of them may replace or add to what a new ChallengeManager holds.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "Forgotten": 3 }""")]
    [InlineData("""{ "CurChallenge": null, "ChallengedList": [null], "AdUnlockList": null }""")]
    public void Whatever_a_save_leaves_out_keeps_its_fresh_value(string text) =>
        Assert.Equal(MetaJson.Write(new ChallengeManager(this)), MetaJson.Write(MetaJson.Read(text, new ChallengeManager(this))));

    [Fact]
    public void Saved_records_are_written_back_exactly_as_they_were_read()
    {
        RoundTrip(new GameCardManager(), """{"GameCardList":[60001,60002],"CurGameCardId":60002}""");
        RoundTrip(new CollectManager(), """{"UnlockedIdList":[20012],"UsedIdList":[{"IsNew":false,"Id":20013}]}""");
        RoundTrip(new AchieveManager(), """{"List":[{"Id":1,"AchieveType":2000,"Point":1,"IsAchieved":true}]}""");
        RoundTrip(new ChallengeManager(this), """
            {"ChallengedList":[{"CardBagGroupId":2,"HardId":1}],"CurChallenge":{"CardBagGroupId":3,"HardId":2},
             "AdUnlockList":[{"CardBagGroupId":4,"WatchAdCnt":1}]}
            """);
        RoundTrip(new GameStatisticsManager(), """
            {"WinLoseGameStatisticsList2":
               [{"Version":"1.8.5","CardBagGroupId":2,"HardId":1,"TurnCnt":12,"IsWin":true,"IsEndLess":true}],
             "ItemCardUsedStatisticsDic":{"10001":2},"EquipCardFinishTurnStatisticsDic":{"20007":9}}
            """);
        RoundTrip(new VideoRewardAdManager(this), """
            {"LastWatchVideoTimeSteamp_InFight":"2030-05-01T08:00:00","LastWatchVideoTimeSteamp_OutFight":"0001-01-01T00:00:00",
             "TotalRate_Shop":40,"IsClickedRedPoint":true,"TotalCnt":9,"TodayWatchVideoCnt":2,"ReceivedVideoRewardIdList":[1],
             "WatchVideoCnt":5,"WheelOptionIdList":[20030,20031],"IsInitWheelOption":true,"SrlzRandom":{"Seed":77,"CallCount":6}}
            """);
    }

    [Fact]
    public void The_wheel_goes_on_after_a_restart_as_it_would_have_without_one()
    {
        // Uses the wheel's manager first, so that the save has to carry on a random sequence
        // already begun.
        Videos.IsHaveAdRewardItem_Shop();
        Videos.AddWatchVideoCnt(1);
        Time.Advance(TimeSpan.FromHours(1));

        // The restored generator must give the same next number as the live one, an hour later
        // too. SavedVideos builds a separate manager, so drawing from it does not advance the live
        // generator.
        Assert.Equal(SavedVideos.SrlzRandom.Next(), Videos.SrlzRandom.Next());
    }

    /// <summary>
    /// Parsing and printing the expected text evens out its layout only. Names, values and the
    /// order of the properties still have to match.
    /// </summary>
    private static void RoundTrip<T>(T fresh, string text) where T : class =>
        Assert.Equal(JObject.Parse(text).ToString(), MetaJson.Write(MetaJson.Read(text, fresh)));
}
