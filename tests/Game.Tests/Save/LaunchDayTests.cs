/*
 * Replays launches at chosen local times and checks the session, day and daily reward counters
 * they leave in the record. LaunchAt moves GameClock and launches again on the same stored record,
 * so the order of calls within a test matters: each launch builds on the one before.
 */
namespace MonsterChase.Game.Tests.Save;

public sealed class LaunchDayTests : GameTest
{
    private static readonly DateTime Install = new(2026, 3, 10, 9, 0, 0);

    [Fact]
    public void Launches_count_sessions_and_distinct_days_from_the_injected_clock()
    {
        var save = LaunchAt(Install);
        Assert.Equal((0, 1, 0), (save.Session_Start, save.daysPlayed, save.totalDays));
        Assert.Equal(TimeEpoch.DayNumber(Install), save.timeInstall);

        save = LaunchAt(Install.AddHours(14)); // 23:00 the same day
        Assert.Equal((1, 1), (save.Session_Start, save.daysPlayed));

        // Only 15 hours after the install, but the date has changed, so a new day counts: days go
        // by calendar date, not by spans of 24 hours.
        save = LaunchAt(Install.Date.AddDays(1).AddMinutes(1)); // just after midnight
        Assert.Equal((2, 2, 1), (save.Session_Start, save.daysPlayed, save.totalDays));
        Assert.True(save.canGetDailyReward);
    }

    [Fact]
    public void The_launch_that_reaches_eight_days_ends_the_daily_reward_for_good()
    {
        GameSave save = LaunchAt(Install);
        // The install day and these six launches make 7 days played, one short of the limit.
        for (var day = 1; day <= 6; day++)
            save = LaunchAt(Install.AddDays(day));
        Assert.Equal(7, save.daysPlayed);
        Assert.True(save.canGetDailyReward);

        // daysPlayed counts days with a launch, totalDays the distance from the install: the
        // skipped days 7 and 8 leave them at 8 and 9.
        save = LaunchAt(Install.AddDays(9));
        Assert.Equal((8, 9), (save.daysPlayed, save.totalDays));
        Assert.False(save.canGetDailyReward);

        save = LaunchAt(Install.AddDays(10));
        Assert.False(save.canGetDailyReward);
    }

    [Fact]
    public void A_clock_set_back_counts_no_new_day_and_the_last_open_day_follows_it()
    {
        LaunchAt(Install.AddDays(5));
        var save = LaunchAt(Install.AddDays(2));
        Assert.Equal(1, save.daysPlayed);
        Assert.Equal(TimeEpoch.DayNumber(Install.AddDays(2)), save.timeLastOpen);

        // Day 3 lies before the first launch on day 5 but after the last open day, now day 2, so
        // it counts as new.
        save = LaunchAt(Install.AddDays(3));
        Assert.Equal(2, save.daysPlayed);
    }

    [Theory]
    [InlineData(1970, 1, 1, 0, 0)]
    [InlineData(1970, 1, 1, 23, 0)]
    [InlineData(1970, 1, 2, 0, 1)]
    [InlineData(1969, 12, 31, 12, 0)]
    [InlineData(2026, 12, 30, 7, 20817)]
    public void Day_numbers_are_whole_days_since_1970_truncated(int year, int month, int day, int hour, int expected) =>
        Assert.Equal(expected, TimeEpoch.DayNumber(new DateTime(year, month, day, hour, 0, 0, DateTimeKind.Local)));

    /// <summary>
    /// The clock must be set before Launch, which reads it while loading.
    /// </summary>
    private GameSave LaunchAt(DateTime localNow)
    {
        GameClock.LocalNow = () => localNow;
        var (_, data) = Launch();
        return data.gameSave;
    }
}
