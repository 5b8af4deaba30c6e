namespace MonsterChase.Game;

/// <summary>Day numbers counted from 1970-01-01 00:00 in local time (launch days, lucky-wheel days).</summary>
public static class TimeEpoch
{
    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Whole days from the epoch to the local time now, truncated.</summary>
    public static int DayNumber() => DayNumber(GameClock.LocalNow());

    /// <summary>Whole days from the epoch to <paramref name="localTime"/>; a count that does not fit becomes int.MinValue.</summary>
    public static int DayNumber(DateTime localTime)
    {
        var days = Math.Truncate((DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified) - Epoch).TotalDays);
        return days is > int.MaxValue or < int.MinValue ? int.MinValue : (int)days;
    }
}
