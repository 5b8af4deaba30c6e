using System.Text.Json;
using MonsterChase.Game;
using Xunit.Abstractions;

namespace MonsterChase.Desktop.Tests;

/// <summary>What the walk-throughs of a mode or minigame share: a seeded save, the stored one, and reading the screen.</summary>
internal static class MinigameWalk
{
    public const double LaunchSeconds = 40;
    private const string AdClosedLine = "Closed app open ad";
    private static readonly Vector2 AdClose = new(1825f, 95f);

    /// <summary>
    /// A player past the home tutorials and the week of daily rewards, with the minigame of <paramref name="scene"/>
    /// unlocked, so the home screen opens on the list.
    /// </summary>
    public static void SeedSave(string dataFolder, string scene)
    {
        var save = new GameSave
        {
            isNew = false,
            firstChangeName = false,
            username = "Walker9",
            isFirstPlay = false,
            isFirstTutPlayGame = false,
            isFirstTutUnlockMiniGame = false,
            isFirstTutPlayNewMiniGame = false,
            daysPlayed = 8,
            canGetDailyReward = false,
            list_Minigames = [.. GameContent.LoadDefault().MiniGames.Select((m, i) => new MiniGame_Save(i, m.nameLevelLoad) { isUnlock = i == 0 || m.nameLevelLoad == scene })],
        };
        Directory.CreateDirectory(dataFolder);
        var file = new Dictionary<string, object>
        {
            ["version"] = 1,
            ["entries"] = new Dictionary<string, object> { ["GameSave"] = new Dictionary<string, string> { ["t"] = "s", ["v"] = RecordJson.ToJson(save) } },
        };
        File.WriteAllText(Path.Combine(dataFolder, Preferences.FileName), JsonSerializer.Serialize(file));
    }

    public static JsonElement StoredSave(string dataFolder)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataFolder, Preferences.FileName)));
        var text = json.RootElement.GetProperty("entries").GetProperty("GameSave").GetProperty("v").GetString() ?? "";
        using var record = JsonDocument.Parse(text);
        return record.RootElement.Clone();
    }

    /// <summary>The app-open ad's close control works only after its countdown: clicks until the log says it closed.</summary>
    public static bool CloseAd(WalkSession walk)
    {
        if (walk.GameLog.Contains(AdClosedLine, StringComparison.Ordinal))
            return true;
        walk.Click(AdClose.X, AdClose.Y).Wait(0.3);
        return walk.GameLog.Contains(AdClosedLine, StringComparison.Ordinal);
    }

    /// <summary>Every pixel of the region is light: a light panel is up there.</summary>
    public static bool Bright(WalkSession walk, string pollShot, (int X, int Y, int Width, int Height) region)
    {
        const int least = 215;
        walk.Screenshot(pollShot);
        var picture = PngImage.Read(pollShot);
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

    public static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    public static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    public static readonly (int X, int Y, int Width, int Height) Middle = WalkSteps.Region(480f, 270f, 1440f, 810f);
    private static readonly Vector2 RevivalNoThanks = new(960f, 845f);
    private static readonly Vector2 LoseHome = new(960f, 770f);
    private static readonly Vector2 ChooserClose = new(1684f, 166f);

    /// <summary>From the launch past the app-open ad to the home screen's minigame list.</summary>
    public static void OpenHomeList(WalkSession walk, Func<string, string> shot) =>
        walk.WaitForLog("ShowAdIfAvailable() thanh cong", LaunchSeconds).Wait(1)
            .WaitUntil(() => CloseAd(walk), 15, "closing the app-open ad")
            .WaitUntil(() => Bright(walk, shot("0-polling"), ListHeader), LaunchSeconds, "the home screen's minigame list")
            .Wait(1.5);

    /// <summary>
    /// On the revival offer: "No thanks" (shot "5-lose", which must differ), home from the lose popup onto the level
    /// choice of the minigame just played, and that choice closed onto the list again.
    /// </summary>
    public static void RefuseRevivalAndGoHome(WalkSession walk, ITestOutputHelper output, Func<string, string> shot)
    {
        walk.Click(RevivalNoThanks.X, RevivalNoThanks.Y).Wait(1.5).Screenshot(shot("5-lose"));
        AssertChanged(output, shot("4-revival"), shot("5-lose"), Middle, "refusing the revival");
        walk.Click(LoseHome.X, LoseHome.Y)
            .WaitUntil(() => Bright(walk, shot("0-polling"), ChooserPanel), LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(1.5).Screenshot(shot("6-home-choice"))
            .Click(ChooserClose.X, ChooserClose.Y)
            .WaitUntil(() => Bright(walk, shot("0-polling"), ListHeader), 10, "the minigame list after closing the level choice")
            .Screenshot(shot("7-home-again"));
    }

    public static void AssertChanged(ITestOutputHelper output, string before, string after, (int X, int Y, int Width, int Height) region, string what, double least = 0.1)
    {
        var share = PictureChange.ChangedShare(PngImage.Read(before), PngImage.Read(after), region);
        output.WriteLine($"{what}: {share:P1} changed");
        Assert.True(share > least, $"{what} changed only {share:P1} of the picture ({before} -> {after})");
    }

    /// <summary>Copies the named shots to <paramref name="folder"/> for the docs.</summary>
    public static void HandOver(ITestOutputHelper output, string folder, Func<string, string> shot, params string[] names)
    {
        Directory.CreateDirectory(folder);
        foreach (var name in names)
            File.Copy(shot(name), Path.Combine(folder, name + ".png"), overwrite: true);
        output.WriteLine($"copied {string.Join(", ", names)} to {folder}");
    }
}
