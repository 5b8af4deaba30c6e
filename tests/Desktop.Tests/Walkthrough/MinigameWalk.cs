using System.Text.Json;
using MonsterChase.Game;

namespace MonsterChase.Desktop.Tests;

/// <summary>What the walk-throughs of a mode or minigame share: a seeded save, the stored one, and reading the screen.</summary>
internal static class MinigameWalk
{
    public const double LaunchSeconds = 40;
    private const string AdClosedLine = "Closed app open ad";
    private static readonly Vector2 AdClose = new(1825f, 95f);

    /// <summary>
    /// A player past the home tutorials and the week of daily rewards, with the minigame of <paramref name="scene"/>
    /// unlocked, so the home screen opens on the list; <paramref name="edit"/> may change the record before it is written.
    /// </summary>
    public static void SeedSave(string dataFolder, string scene, Action<GameSave>? edit = null)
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
        edit?.Invoke(save);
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
}
