namespace MonsterChase.Game;

/// <summary>
/// What every way of starting a minigame from the home screen writes before the scene changes: the save's choice,
/// the start event and the check point. A scene the registry does not know is refused, so no name is ever a path.
/// </summary>
internal static class PlayStart
{
    /// <summary>True when the start was recorded; false (nothing written) for an unknown scene or no save.</summary>
    public static bool Record(int id, string? scene, bool clearTutorials)
    {
        var data = DataManagerNew.Instance;
        if (data == null || !IsPlayable(scene))
        {
            Debug.LogWarning($"Home: '{scene}' is not a scene of this build; the start is refused");
            return false;
        }
        var save = data.gameSave;
        save.level = id;
        save.CurrentNameMiniGame = scene!;
        if (clearTutorials)
        {
            if (!save.isFirstTutPlayGame && save.isFirstTutPlayNewMiniGame && id == 1)
                save.isFirstTutPlayNewMiniGame = false;
            save.isFirstTutPlayGame = false;
        }
        save.currentMiniGame = id;
        var game = GameManager.ins;
        ResultServices.LevelStart(game != null ? game._String_Minigame_Map() : data.MinigameMapLabel());
        data.EventCheckPointStartGame(id);
        return true;
    }

    /// <summary>A scene name that can be loaded: set and registered.</summary>
    public static bool IsPlayable(string? scene) => !string.IsNullOrEmpty(scene) && SceneRegistry.Contains(scene);
}
