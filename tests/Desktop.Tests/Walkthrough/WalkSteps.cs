using System.Diagnostics;

namespace MonsterChase.Desktop.Tests;

/// <summary>Walk-through steps built on the session's own input: typing into a field, and waiting for a sign on screen, in the save or in the analytics.</summary>
internal static class WalkSteps
{
    private const double PollSeconds = 0.25;

    /// <summary>The START button of the chase's mission card, which holds every level at its start.</summary>
    public static readonly UiPoint MissionStart = UiPoint.At(UiPoint.Centre, 960f, 870f);

    /// <summary>Presses the mission card's START (shown half a second into the level) and lets play begin.</summary>
    public static WalkSession StartPastMissionCard(this WalkSession walk) => walk.Click(MissionStart).Wait(1);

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

    /// <summary>Waits until analytics.jsonl holds the event <paramref name="name"/> (more than <paramref name="before"/> of them).</summary>
    public static WalkSession WaitForEvent(this WalkSession walk, GameRecord record, string name, double seconds, int before = 0) =>
        walk.WaitUntil(() => record.EventCount(name) > before, seconds, $"the analytics event '{name}'");

    /// <summary>Waits until the save record on disk satisfies <paramref name="done"/>.</summary>
    public static WalkSession WaitForSave(this WalkSession walk, GameRecord record, Func<System.Text.Json.JsonElement, bool> done, double seconds, string what) =>
        walk.WaitUntil(() => record.Save() is { } save && done(save), seconds, what);

    /// <summary>A rectangle given in reference units from the top-left, as screenshot pixels for <see cref="PictureChange"/>.</summary>
    public static (int X, int Y, int Width, int Height) Region(float left, float top, float right, float bottom)
    {
        const float scale = VirtualDisplay.Width / UiPoint.ReferenceWidth;
        var x = (int)MathF.Round(left * scale);
        var y = (int)MathF.Round(top * scale);
        return (x, y, (int)MathF.Round(right * scale) - x, (int)MathF.Round(bottom * scale) - y);
    }

    /// <summary>True when every pixel of the region is near white (each channel at least <paramref name="least"/>).</summary>
    public static bool IsWhite(PngImage picture, (int X, int Y, int Width, int Height) region, int least = 235)
    {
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

    /// <summary>True when most pixels of the region are a strong red (the close control of an ad).</summary>
    public static bool IsRed(PngImage picture, (int X, int Y, int Width, int Height) region)
    {
        var red = 0;
        for (var y = region.Y; y < region.Y + region.Height; y++)
        {
            for (var x = region.X; x < region.X + region.Width; x++)
            {
                var o = ((y * picture.Width) + x) * 4;
                if (picture.Rgba[o] > 180 && picture.Rgba[o + 1] < 110 && picture.Rgba[o + 2] < 110)
                    red++;
            }
        }
        return red * 2 > region.Width * region.Height;
    }
}
