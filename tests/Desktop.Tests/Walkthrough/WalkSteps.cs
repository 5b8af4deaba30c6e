using System.Diagnostics;
using System.Text.Json;
using MonsterChase.Tests;

namespace MonsterChase.Desktop.Tests;

/// <summary>Walk-through steps built on the session's own input: typing into a field, and waiting for a sign on screen or in the log.</summary>
internal static class WalkSteps
{
    private const double PollSeconds = 0.5;

    /// <summary>Logged each time the home screen starts.</summary>
    public const string HomeStarted = "Vexlo: Show Banner";

    /// <summary>Types letters, digits and spaces one key at a time, each pressed long enough for a frame to see it.</summary>
    public static WalkSession Type(this WalkSession walk, string text)
    {
        foreach (var c in text)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != ' ')
                throw new ArgumentException($"'{c}' has no key name here; type letters, digits and spaces", nameof(text));
            walk.Tap(c == ' ' ? "space" : c.ToString());
        }
        return walk;
    }

    /// <summary>Moves the caret to the end of a focused field and deletes up to <paramref name="length"/> characters.</summary>
    public static WalkSession ClearField(this WalkSession walk, int length)
    {
        walk.Tap("End");
        for (var i = 0; i < length; i++)
            walk.Tap("BackSpace");
        return walk;
    }

    /// <summary>Lets the game run until <paramref name="done"/> holds, checked twice a second; fails naming <paramref name="what"/> on time-out.</summary>
    public static WalkSession WaitUntil(this WalkSession walk, Func<bool> done, double seconds, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            if (waited.Elapsed.TotalSeconds > seconds)
                Assert.Fail($"{what} did not happen within {seconds:0} s\n{walk.Describe()}");
            walk.Wait(PollSeconds);
        }
        return walk;
    }

    /// <summary>Waits until the game's log holds <paramref name="line"/>.</summary>
    public static WalkSession WaitForLog(this WalkSession walk, string line, double seconds) =>
        walk.WaitUntil(() => walk.GameLog.Contains(line, StringComparison.Ordinal), seconds, $"the log line '{line}'");

    /// <summary>Waits until <paramref name="text"/> has occurred in the game's log at least <paramref name="count"/> times.</summary>
    public static WalkSession WaitForLogCount(this WalkSession walk, string text, int count, double seconds) =>
        walk.WaitUntil(() => walk.LogCount(text) >= count, seconds, $"log line '{text}' number {count}");

    /// <summary>
    /// Presses a control that leaves the screen until the log counts one more <paramref name="arrived"/>, pressing
    /// again every few seconds: on a loaded machine the control may show later than the walk expects.
    /// </summary>
    public static WalkSession PressUntilLogged(this WalkSession walk, Vector2 control, string arrived, double seconds, string what)
    {
        const double retrySeconds = 6;
        var before = walk.LogCount(arrived);
        return walk.WaitUntil(() =>
        {
            walk.Click(control.X, control.Y);
            for (var waited = 0.0; waited < retrySeconds; waited += PollSeconds)
            {
                if (walk.LogCount(arrived) > before)
                    return true;
                walk.Wait(PollSeconds);
            }
            return false;
        }, seconds, what);
    }

    /// <summary>Plays a route of held keys, one after another.</summary>
    public static WalkSession Play(this WalkSession walk, IEnumerable<CourtyardRoute.Move> route)
    {
        foreach (var move in route)
            walk.HoldKey(move.Key, move.Seconds);
        return walk;
    }

    /// <summary>An advertisement's close control works only after its countdown: clicks it until the log says it closed.</summary>
    public static bool CloseAd(this WalkSession walk, string closedLine, int closedBefore = 0)
    {
        if (walk.LogCount(closedLine) > closedBefore)
            return true;
        walk.Click(AdClose.X, AdClose.Y).Wait(0.3);
        return walk.LogCount(closedLine) > closedBefore;
    }

    /// <summary>Where a full-screen advertisement's close control sits, in reference units.</summary>
    public static Vector2 AdClose => new(1825f, 95f);

    /// <summary>True once the first launch's name popup shows its white field (polled with a screenshot at <paramref name="pollShot"/>).</summary>
    public static bool NamePopupShown(this WalkSession walk, string pollShot)
    {
        walk.Screenshot(pollShot);
        return IsWhite(PngImage.Read(pollShot), NameFieldEnd);
    }

    /// <summary>The save record the game left in <paramref name="dataFolder"/>.</summary>
    public static JsonElement StoredSave(string dataFolder)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataFolder, Preferences.FileName)));
        var text = json.RootElement.GetProperty("entries").GetProperty("GameSave").GetProperty("v").GetString() ?? "";
        using var record = JsonDocument.Parse(text);
        return record.RootElement.Clone();
    }

    /// <summary>Copies screenshots to a fixed folder, where they are looked at after the run; returns that folder.</summary>
    public static string HandOver(string folder, Func<string, string> shot, params string[] names)
    {
        Directory.CreateDirectory(folder);
        foreach (var name in names)
            File.Copy(shot(name), Path.Combine(folder, name + ".png"), overwrite: true);
        return folder;
    }

    private static (int X, int Y, int Width, int Height) NameFieldEnd => Region(1150f, 500f, 1250f, 540f);

    /// <summary>How often <paramref name="text"/> occurs in the game's log so far.</summary>
    public static int LogCount(this WalkSession walk, string text)
    {
        var log = walk.GameLog;
        var count = 0;
        for (var at = log.IndexOf(text, StringComparison.Ordinal); at >= 0; at = log.IndexOf(text, at + text.Length, StringComparison.Ordinal))
            count++;
        return count;
    }

    /// <summary>A rectangle given in reference units from the top-left, as screenshot pixels for <see cref="PictureChange"/>.</summary>
    public static (int X, int Y, int Width, int Height) Region(float left, float top, float right, float bottom)
    {
        const float scale = VirtualDisplay.Width / WalkSession.ReferenceWidth;
        var x = (int)MathF.Round(left * scale);
        var y = (int)MathF.Round(top * scale);
        return (x, y, (int)MathF.Round(right * scale) - x, (int)MathF.Round(bottom * scale) - y);
    }

    /// <summary>True when every pixel of the region is near white.</summary>
    public static bool IsWhite(PngImage picture, (int X, int Y, int Width, int Height) region)
    {
        const int least = 235;
        for (var y = region.Y; y < region.Y + region.Height; y++)
        {
            for (var x = region.X; x < region.X + region.Width; x++)
            {
                var o = ((y * picture.Width) + x) * 4;
                if (picture.Rgba[o] < least || picture.Rgba[o + 1] < least || picture.Rgba[o + 2] < least)
                    return false;
            }
        }
        return true;
    }
}
