using System.Globalization;

namespace MonsterChase.Game;

/// <summary>
/// The texts of small whole numbers, made once each: clocks and counters show a new number every second, and a fresh
/// string each time would make garbage. Numbers outside the kept range are formatted each time.
/// </summary>
public static class NumberTexts
{
    /// <summary>How many numbers, from 0, have their texts kept (the seconds of an hour).</summary>
    public const int Kept = 3600;

    private static readonly string?[] Plain = new string?[Kept];
    private static readonly string?[] InSeconds = new string?[Kept];
    private static readonly string?[] Clocks = new string?[Kept];

    /// <summary>"42".</summary>
    public static string Of(int n) => n is >= 0 and < Kept ? Plain[n] ??= Format(n) : Format(n);

    /// <summary>"42s"; a time that is not a whole number of seconds is formatted as it is.</summary>
    public static string Seconds(float seconds)
    {
        var n = (int)seconds;
        return n == seconds && n is >= 0 and < Kept ? InSeconds[n] ??= Format(seconds) + "s" : Format(seconds) + "s";
    }

    /// <summary>Makes the texts from 0 to <paramref name="max"/> now, before a clock or a counter runs through them.</summary>
    public static void Keep(int max)
    {
        for (var n = Math.Min(max, Kept - 1); n >= 0; n--)
            Of(n);
    }

    /// <summary>As <see cref="Keep"/>, for the texts in seconds.</summary>
    public static void KeepSeconds(int max)
    {
        for (var n = Math.Min(max, Kept - 1); n >= 0; n--)
            Seconds(n);
    }

    /// <summary>"01:05" for 65 s: whole minutes within the hour and seconds, kept per whole second.</summary>
    public static string Clock(float seconds)
    {
        var s = (int)seconds;
        return s is >= 0 and < Kept ? Clocks[s] ??= ClockText(s) : ClockText(s);
    }

    /// <summary>As <see cref="Keep"/>, for the clock texts.</summary>
    public static void KeepClock(float seconds)
    {
        for (var s = Math.Min((int)seconds, Kept - 1); s >= 0; s--)
            Clock(s);
    }

    private static string ClockText(int s) => TwoDigits(s / 60 % 60) + ":" + TwoDigits(s % 60);

    private static string TwoDigits(int n) => (n <= 9 ? "0" : "") + Format(n);

    private static string Format(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Format(float n) => n.ToString(CultureInfo.InvariantCulture);
}
