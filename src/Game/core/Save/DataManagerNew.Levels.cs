using System.Globalization;

namespace MonsterChase.Game;

/// <summary>Levels, wins and the in-level diamond offer of the current minigame.</summary>
public sealed partial class DataManagerNew
{
    /// <summary>The level of the current difficulty of the current minigame.</summary>
    public int Func_GetLevelMiniGame() => Func_GetLevelMiniGame(CurrentDifficulty);

    /// <summary>The level of the given difficulty of the current minigame (0 when there is none).</summary>
    public int Func_GetLevelMiniGame(int difficulty) => Func_GetLevelMiniGameById(gameSave.currentMiniGame, difficulty);

    public int Func_GetLevelMiniGameById(int minigame, int difficulty)
    {
        var levels = Entry(minigame)?.levelMapMiniGame;
        return levels != null && difficulty >= 0 && difficulty < levels.Length ? levels[difficulty] : 0;
    }

    /// <summary>Sets the easy level of a minigame; the other difficulties keep theirs.</summary>
    public void Func_SetLevelMiniGameById(int minigame, int level)
    {
        var levels = Entry(minigame)?.levelMapMiniGame;
        if (levels != null && levels.Length > 0)
            levels[0] = level;
    }

    /// <summary>The level of the current difficulty grows by one, or becomes the minigame's level count.</summary>
    public void Func_ChangeLevelMiniGame(bool toMax = false)
    {
        var levels = CurrentEntry?.levelMapMiniGame;
        var d = CurrentDifficulty;
        if (levels == null || d >= levels.Length)
            return;
        var definitions = GameManager.ins != null ? GameManager.ins.miniGames : null;
        if (!toMax)
            levels[d]++;
        else if (definitions != null && gameSave.currentMiniGame < definitions.Count)
            levels[d] = definitions[gameSave.currentMiniGame].countLevelMax;
    }

    /// <summary>The chosen level when one was chosen, else the easy level: the level of the analytics label.</summary>
    public int GetCurrentLevel()
    {
        var chosen = GameManager.ins != null ? GameManager.ins._levelChoose : -1;
        return chosen >= 0 ? chosen : Func_GetLevelMiniGame(0);
    }

    /// <summary>Scene name, "_Level_" and the current level.</summary>
    public string MinigameMapLabel() =>
        gameSave.CurrentNameMiniGame + "_Level_" + GetCurrentLevel().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The level being played, counted from 0: the chosen one, else the saved level of the current difficulty. A mode
    /// that replays its last level once the saved level has run past its list passes the list's length.
    /// </summary>
    public int LevelPlayed(int levelCount = -1)
    {
        var chosen = GameManager.ins != null ? GameManager.ins._levelChoose : -1;
        var level = chosen >= 0 ? chosen : Func_GetLevelMiniGame();
        return levelCount > 0 ? Math.Min(level, levelCount - 1) : level;
    }

    public string Func_TitleWin(int levelCount = -1) =>
        "WIN LEVEL " + (LevelPlayed(levelCount) + 1).ToString(CultureInfo.InvariantCulture);

    public int Func_GetCountLevelWin(int minigame) => Entry(minigame)?.listLevelWin.Count ?? 0;

    public void Func_SetDiamondBonusNoLoop()
    {
        var entry = CurrentEntry;
        var level = Func_GetLevelMiniGame();
        if (entry != null && !entry.listLevelWin.Contains(level))
            entry.listLevelWin.Add(level);
    }

    public bool Func_CheckDiamondBonusNoLoop() => false;

    /// <summary>Records a win of the current difficulty: a star for the first easy, normal or hard win. The caller saves.</summary>
    public void SetWinAndUnlockMap()
    {
        var entry = CurrentEntry;
        if (entry == null)
            return;
        var d = CurrentDifficulty;
        if (d <= (int)Difficulty.hard && !entry.isPassMap.Contains(d))
        {
            entry.isPassMap.Add(d);
            gameSave.totalStar++;
        }
        if (!entry.isFirstWinMap.Contains(d))
            entry.isFirstWinMap.Add(d);
    }

    public bool GetBoolCanShowOfferGem()
    {
        var entry = CurrentEntry;
        return entry != null && Func_GetLevelMiniGame() >= entry.currentDiamonOffer;
    }

    /// <summary>The offer was taken: it comes back no earlier than the next level.</summary>
    public void SetCurrentLevelOffer()
    {
        var entry = CurrentEntry;
        if (entry != null)
            entry.currentDiamonOffer = Func_GetLevelMiniGame() + 1;
        SaveGame();
    }

    /// <summary>Difficulty 1 unlocks normal, 2 hard; anything else changes nothing. The caller saves.</summary>
    public void Func_UnlockGameMod(int minigame, int difficulty)
    {
        var entry = Entry(minigame);
        if (entry == null)
            return;
        if (difficulty == 1)
            entry.isUnlockNomal = true;
        else if (difficulty == 2)
            entry.isUnlockHard = true;
    }

    public bool IsFirstWinMap() => CurrentEntry is { } entry && !entry.isFirstWinMap.Contains(CurrentDifficulty);

    public bool IsFirstPlayMapWithOutSpecial(int minigame, int difficulty) =>
        (minigame == 0 && difficulty == 0) || (Entry(minigame)?.isFirstStartMap.Contains(difficulty) ?? false);

    public bool Func_CheckPassDiffLevel(int minigame, int difficulty) =>
        Entry(minigame)?.isPassMap.Contains(difficulty - 1) ?? false;
}
