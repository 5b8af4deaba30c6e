namespace MonsterChase.Game.Tests.Save;

/// <summary>Stored save records and definition lists for the load tests.</summary>
internal static class SaveFixtures
{
    /// <summary>Puts <paramref name="json"/> under "GameSave" on disk, as an earlier launch left it.</summary>
    public static void Store(string json, string key = "GameSave")
    {
        Preferences.SetString(key, json);
        Assert.True(Preferences.Save());
    }

    /// <summary>A record of a later launch (never new) with the given changes.</summary>
    public static string Stored(Action<GameSave> change)
    {
        var save = new GameSave { isNew = false };
        change(save);
        return RecordJson.ToJson(save);
    }

    public static List<MinigameConfig> Games(params string[] scenes) =>
        [.. scenes.Select(s => new MinigameConfig { nameLevelLoad = s, countLevelMax = 10 })];

    public static MiniGame_Save Progress(string key, int easyLevel, bool unlocked = true) => new(0, key)
    {
        isUnlock = unlocked,
        levelMapMiniGame = [easyLevel, easyLevel + 1, easyLevel + 2, easyLevel + 3],
        listLevelWin = [.. Enumerable.Range(0, easyLevel)],
    };
}
