namespace MonsterChase.Game;

/// <summary>
/// The debug cheat panel inside the settings popup of cheat builds: currencies, every skin, pet, minigame, level
/// and difficulty, the debug console and hiding the screen's UI. Every loop stops at the content's real counts.
/// </summary>
public sealed class CheatManager : Behaviour
{
    public const int CheatGold = 1000;
    public const int CheatDiamonds = 100;
    public const int LastSkin = 8;
    public const int ModeMinigames = 9;

    public SettingManager? PopUpSetting;

    private static DataManagerNew? Data => DataManagerNew.Instance;

    public void CheatCoin()
    {
        var data = Data;
        if (data == null)
            return;
        data.ChangeGold(CheatGold, "cheat", false);
        data.ChangeDiamond(CheatDiamonds, "cheat");
        data.SaveGame();
    }

    /// <summary>Clothes and heads; each unlock also wears the skin, so the last of each ends up worn.</summary>
    public void UnlockAllSkin()
    {
        UnlockCategory(0, s => s.listSkins_Clothers);
        UnlockCategory(1, s => s.listSkins_Head);
    }

    public void UnlockAllPet() => UnlockCategory(2, s => s.listSkins_Pets);

    private static void UnlockCategory(int category, Func<GameSave, Skin_Save[]> skins)
    {
        var data = Data;
        if (data == null)
            return;
        var last = Math.Min(LastSkin, skins(data.gameSave).Length - 1);
        for (var i = 0; i <= last; i++)
            data.UnlockSkin(category, i);
    }

    public void UnlockAllMiniGame()
    {
        var data = Data;
        if (data == null)
            return;
        foreach (var entry in data.gameSave.list_Minigames.Take(PlayableCount(data)))
            entry.isUnlock = true;
        data.SaveGame();
    }

    /// <summary>Every level of every playable minigame won; the saved level is the level count, the finished state.</summary>
    public void UnlockAllLevelMiniGame()
    {
        var data = Data;
        var game = GameManager.ins;
        if (data == null || game == null)
            return;
        var count = Math.Min(PlayableCount(data), game.miniGames.Count);
        for (var m = 0; m < count; m++)
        {
            var levels = game.miniGames[m].countLevelMax;
            data.Func_SetLevelMiniGameById(m, levels);
            var won = data.gameSave.list_Minigames[m].listLevelWin;
            for (var level = 0; level < levels; level++)
            {
                if (!won.Contains(level))
                    won.Add(level);
            }
        }
        data.SaveGame();
    }

    public void UnlockAllModeMiniGame()
    {
        var data = Data;
        if (data == null)
            return;
        foreach (var entry in data.gameSave.list_Minigames.Take(ModeMinigames))
        {
            entry.isUnlockNomal = true;
            entry.isUnlockHard = true;
            entry.isUnlockCrazy = true;
        }
        data.SaveGame();
    }

    public static void ToggleDebugConsle()
    {
        var game = GameManager.ins;
        if (game != null && game.debugConsole != null)
            game.debugConsole.SetActive(!game.debugConsole.ActiveSelf);
    }

    public void HideUI()
    {
        var settings = PopUpSetting;
        if (settings == null)
            return;
        if (settings._canvasGroup != null)
            settings._canvasGroup.Alpha = 0f;
        settings.UnPause();
        settings.GameObject.SetActive(false);
    }

    private static int PlayableCount(DataManagerNew data)
    {
        var game = GameManager.ins;
        var playable = game != null ? game.countPlayAble : 0;
        return Math.Clamp(playable, 0, data.gameSave.list_Minigames.Length);
    }
}
