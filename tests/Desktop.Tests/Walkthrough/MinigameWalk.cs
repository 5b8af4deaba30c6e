using System.Text.Json;
using MonsterChase.Game;

namespace MonsterChase.Desktop.Tests;

/// <summary>What the walk-throughs of a mode or minigame share: a seeded save and the home screen's light panels.</summary>
internal static class MinigameWalk
{
    public const double LaunchSeconds = 40;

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

    /// <summary>Every pixel of the region is light: a light panel is up there (the loading screen and a dimmed room are dark).</summary>
    public static bool Bright(ShotChecks shots, WalkSession walk, (int X, int Y, int Width, int Height) region) =>
        WalkSteps.IsWhite(shots.Poll(walk), region, 215);

    /// <summary>Waits past the loading bar and the app-open ad until the home screen's minigame list shows.</summary>
    public static WalkSession WaitForList(this WalkSession walk, ShotChecks shots, (int X, int Y, int Width, int Height) listHeader) =>
        walk.WaitUntil(() => shots.CloseAnyAd(walk) && Bright(shots, walk, listHeader), LaunchSeconds + 20, "the home screen's minigame list after the app-open ad");

    public static readonly (int X, int Y, int Width, int Height) ListHeader = WalkSteps.Region(1700f, 280f, 1830f, 330f);
    public static readonly (int X, int Y, int Width, int Height) ChooserPanel = WalkSteps.Region(250f, 300f, 560f, 350f);
    public static readonly (int X, int Y, int Width, int Height) Middle = WalkSteps.Region(480f, 270f, 1440f, 810f);
}
