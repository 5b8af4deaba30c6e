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
    private static readonly UiPoint RevivalNoThanks = UiPoint.At(UiPoint.Centre, 960f, 845f);
    private static readonly UiPoint LoseHome = UiPoint.At(UiPoint.Centre, 960f, 770f);
    private static readonly UiPoint ChooserClose = UiPoint.At(UiPoint.Centre, 1684f, 166f);

    /// <summary>
    /// On the revival offer (shot "4-revival"): "No thanks" (shot "5-lose", which must differ), home from the lose popup
    /// onto the level choice of the minigame just played, and that choice closed onto the list again.
    /// </summary>
    public static void RefuseRevivalAndGoHome(WalkSession walk, ShotChecks shots)
    {
        walk.Click(RevivalNoThanks).Wait(1.5).Screenshot(shots.Path("5-lose"));
        shots.AssertChanged("4-revival", "5-lose", "refusing the revival", 0.1, Middle);
        walk.Click(LoseHome)
            .WaitUntil(() => Bright(shots, walk, ChooserPanel), LaunchSeconds, "the home screen's level choice after the lose popup")
            .Wait(1.5).Screenshot(shots.Path("6-home-choice"))
            .Click(ChooserClose)
            .WaitUntil(() => Bright(shots, walk, ListHeader), 10, "the minigame list after closing the level choice")
            .Screenshot(shots.Path("7-home-again"));
    }
}
