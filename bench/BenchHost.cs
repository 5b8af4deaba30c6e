using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Bench;

/// <summary>A quiet headless host over a fresh user-data folder, as every scene benchmark starts.</summary>
internal static class BenchHost
{
    public static HeadlessHost Create()
    {
        Debug.ToConsole = false;
        Debug.ToFile = false;
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Directory.CreateTempSubdirectory("monster-chase-bench-").FullName);
        return new HeadlessHost();
    }

    /// <summary>The game-state object (its boot routine off) and a loaded save, playing the minigame of <paramref name="scene"/>.</summary>
    public static (GameManager Game, DataManagerNew Data) CreateGame(string scene, Difficulty difficulty)
    {
        var core = new GameObject("GameManager");
        var game = core.AddComponent<GameManager>();
        game.ApplyContent(GameContent.LoadDefault());
        game.Enabled = false;
        var data = core.AddComponent<DataManagerNew>();
        data.LoadData();
        data.gameSave.currentMiniGame = game.miniGames.FindIndex(m => m.nameLevelLoad == scene);
        data.gameSave.CurrentNameMiniGame = scene;
        game.typeLevelLoad = difficulty;
        return (game, data);
    }
}
