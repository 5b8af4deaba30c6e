namespace MonsterChase.Game;

/// <summary>
/// The one place game logic reads the wall clock. Tests swap <see cref="LocalNow"/> to step through days.
/// </summary>
public static class GameClock
{
    /// <summary>The device's local date and time now.</summary>
    public static Func<DateTime> LocalNow { get; set; } = SystemLocalNow;

    internal static void ResetForTests() => LocalNow = SystemLocalNow;

    private static DateTime SystemLocalNow() => DateTime.UtcNow.ToLocalTime();
}
