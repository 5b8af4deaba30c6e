/*
 * Turns the argument array into typed options in one pass from left to right, stopping at the
 * first bad one. TryParse is the entry point; TryValue fetches the value that follows an option
 * and moves the index past it, and Fail sets the message and gives the false to return.
 */
using System.Globalization;

namespace MonsterChase.App;

/// <summary>The executable's options; unknown or malformed options are reported, never guessed.</summary>
internal sealed class CommandLine
{
    public bool Headless { get; private set; }
    /// <summary>
    /// Null here and in the other nullable options means that the option was not given.
    /// </summary>
    public int? Frames { get; private set; }
    public float? Seconds { get; private set; }
    public string? Scene { get; private set; }
    public string? Screenshot { get; private set; }
    public bool ReportFrameTimes { get; private set; }
    public bool ListScenes { get; private set; }

    /// <summary>
    /// On false, error holds the reason and options may be partly filled, so callers should not use
    /// it. An option given twice keeps its last value.
    /// </summary>
    public static bool TryParse(string[] args, out CommandLine options, out string error)
    {
        options = new CommandLine();
        error = string.Empty;
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                case "--headless":
                    options.Headless = true;
                    break;
                case "--report-frame-times":
                    options.ReportFrameTimes = true;
                    break;
                case "--list-scenes":
                    options.ListScenes = true;
                    break;
                case "--frames":
                    // NumberStyles.None takes digits only, so "+5", "-5" and " 5" fail, as does a
                    // number too large for int; the last test rejects zero.
                    if (!TryValue(args, ref i, out var frames) || !int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
                        return Fail("--frames needs a positive whole number", out error);
                    options.Frames = n;
                    break;
                case "--seconds":
                    // Written as !(s > 0f) so that NaN is rejected too, since comparisons with NaN
                    // are false. Infinity passes that test and needs its own.
                    if (!TryValue(args, ref i, out var seconds) || !float.TryParse(seconds, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s > 0f) || float.IsInfinity(s))
                        return Fail("--seconds needs a positive number", out error);
                    options.Seconds = s;
                    break;
                case "--scene":
                    if (!TryValue(args, ref i, out var scene))
                        return Fail("--scene needs a scene name", out error);
                    options.Scene = scene;
                    break;
                case "--screenshot":
                    if (!TryValue(args, ref i, out var file))
                        return Fail("--screenshot needs a file name", out error);
                    options.Screenshot = file;
                    break;
                default:
                    return Fail($"unknown option '{arg}'", out error);
            }
        }
        return true;
    }

    /// <summary>
    /// Moves i only on success: for "--frames 60" it goes from 0 to 1, and the loop's own i++ then
    /// steps past the value. A missing or empty value, or one starting with "--", fails, so a
    /// following option is not swallowed; "-5" gets through and is left to the caller's number
    /// check.
    /// </summary>
    private static bool TryValue(string[] args, ref int i, out string value)
    {
        value = i + 1 < args.Length ? args[i + 1] : string.Empty;
        if (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal))
            return false;
        i++;
        return true;
    }

    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }

    public const string Usage = """
        usage: MonsterChase [--headless] [--frames N | --seconds S] [--scene NAME]
                            [--screenshot FILE] [--report-frame-times] [--list-scenes]
        """;
}
