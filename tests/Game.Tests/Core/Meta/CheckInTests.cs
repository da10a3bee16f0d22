/*
 * Checks when CheckInRewardManager opens a reward and in which order rewards follow each other.
 * The waiting time runs from the last check-in, or from the creation of the manager if there was
 * none, so the tests place the clock first and create the manager afterwards.
 */
namespace Sumfire.Game.Tests;

/// <summary>The daily check-in.</summary>
public sealed class CheckInTests : MetaTest
{
    /// <summary>
    /// Only the date of the last check-in counts: 23:59 on 1 May plus one day opens at noon on 2
    /// May, barely twelve hours later.
    /// </summary>
    [Theory]
    [InlineData("00:01", 1, "2030-05-02 12:00")]
    [InlineData("23:59", 1, "2030-05-02 12:00")]
    [InlineData("09:00", 0, "2030-05-01 12:00")]
    [InlineData("13:00", 3, "2030-05-04 12:00")]
    public void A_reward_opens_at_noon_of_its_day(string lastCheckIn, int days, string opening)
    {
        UseData(new CheckInRewardCfg { Id = 1, DurationDayCnt = days });
        Time.Advance(TimeSpan.Parse(lastCheckIn));
        var calendar = new CheckInRewardManager(Sources);

        // Goes to one second before the opening, so the next step proves that noon itself is
        // already open.
        Time.Advance(DateTime.Parse(opening) - Sources.Now - TimeSpan.FromSeconds(1));
        Assert.Equal(EErrorCode.CheckIn_Cant, calendar.CheckIn(1));

        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(EErrorCode.Succeed, calendar.CheckIn(1));
    }

    [Fact]
    public void Rewards_come_in_list_order_one_a_day_until_none_is_left()
    {
        UseData(new CheckInRewardCfg { Id = 7, DurationDayCnt = 1 }, new CheckInRewardCfg { Id = 3, DurationDayCnt = 1 });
        var calendar = new CheckInRewardManager(Sources);
        Time.Advance(TimeSpan.FromDays(10));

        Assert.Equal(EErrorCode.Succeed, calendar.CheckIn(calendar.GetCurRewardId()));
        // The ids 7 and 3 show that list order decides and not the number. Ten days have passed,
        // yet the second reward waits anew from the check-in just made.
        Assert.Equal((3, false), (calendar.GetCurRewardId(), calendar.CanCheckIn()));

        Time.Advance(TimeSpan.FromDays(2));
        Assert.Equal(EErrorCode.CheckIn_Received, calendar.CheckIn(7));
        Assert.Equal(EErrorCode.Succeed, calendar.CheckIn(3));

        Time.Advance(TimeSpan.FromDays(2));
        // With no reward left, the id is 0 and the time is DateTime.MinValue.
        Assert.Equal((0, DateTime.MinValue), (calendar.GetCurRewardId(), calendar.GetCurCheckInTime()));
        Assert.False(calendar.CanCheckIn());
    }
}
