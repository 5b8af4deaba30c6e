namespace MonsterChase.Game;

/// <summary>
/// How every minigame scene picks its loop and records a won loop. The saved loop index of a difficulty is the last
/// loop won there (-1 before the first win).
/// </summary>
public static class MiniGameProgress
{
    /// <summary>The chosen difficulty when the save and the game-state object exist, else the scene's own value.</summary>
    public static int ChosenDifficulty(int sceneValue) =>
        DataManagerNew.Instance != null && GameManager.ins != null ? (int)GameManager.ins.typeLevelLoad : sceneValue;

    /// <summary>The level chosen on the home screen (negative continues), or -1 without a game-state object.</summary>
    public static int ChosenLevel => GameManager.ins != null ? GameManager.ins.levelChoose : -1;

    /// <summary>The loop to play: the one after the saved one (1 without a saved entry), or the chosen level.</summary>
    public static int LoopToPlay(int? savedIndex, int chosenLevel) =>
        chosenLevel >= 0 ? chosenLevel : (savedIndex ?? 0) + 1;

    /// <summary>A loop past the last one plays the last one.</summary>
    public static int ClampToLast(int loop, int loopCount) => loop >= loopCount ? loopCount - 1 : loop;

    /// <summary>The index saved after a win: one past the saved one (0 when missing), kept at the last loop.</summary>
    public static int AfterWin(int? savedIndex, int loopCount) => ClampToLast((savedIndex ?? 0) + 1, loopCount);

    /// <summary>The win popup's flag: the easy difficulty's saved loop has reached the last loop of the first list.</summary>
    public static bool IsLastLevel(int easySavedIndex, int firstListCount) => easySavedIndex >= firstListCount - 1;

    /// <summary>
    /// The level of a list of <paramref name="count"/>: the chosen one kept within the list, else the saved one of
    /// the chosen difficulty wrapping past the end; 0 without the save or the game-state object.
    /// </summary>
    public static int LevelIndex(int count)
    {
        var data = DataManagerNew.Instance;
        if (count <= 0 || data == null || GameManager.ins == null)
            return 0;
        var chosen = ChosenLevel;
        return chosen < 0 ? ((data.Func_GetLevelMiniGame() % count) + count) % count : ClampToLast(chosen, count);
    }

    /// <summary>The entry of a per-difficulty save list for this difficulty, or null.</summary>
    public static T? Entry<T>(T[]? saves, int difficulty)
        where T : DifficultySave
    {
        if (saves == null)
            return null;
        foreach (var save in saves)
        {
            if (save != null && (int)save.m_DifSave == difficulty)
                return save;
        }
        return null;
    }
}
