namespace MonsterChase.Game;

/// <summary>
/// Owner of the save record: loads it once per launch, counts launches and launch days, rebuilds the per-skin
/// and per-minigame lists from the definitions, and stores it after every change and at pause, focus loss and quit.
/// A change marks the record; the store writes it once when the frame ends, so a win's many changes cost one write.
/// Nothing is written before the load, so a stored record is never overwritten unread.
/// </summary>
public sealed partial class DataManagerNew : Singleton<DataManagerNew>
{
    [NonSerialized]
    public bool isLoaded;

    [NonSerialized]
    public GameSave gameSave = new();

    [NonSerialized]
    public GameSave? backupSave;

    [NonSerialized]
    private bool recordDue;

    [NonSerialized]
    private bool recordInWrite;

    /// <summary>The difficulty chosen on the home screen (easy when there is no game-state object).</summary>
    private static int CurrentDifficulty => GameManager.ins != null ? (int)GameManager.ins.typeLevelLoad : 0;

    public void LoadData()
    {
        if (isLoaded)
            return;
        var stored = SaveStore.Read();
        if (stored != null)
            gameSave = stored;
        if (gameSave == null || gameSave.isNew)
        {
            gameSave = new GameSave
            {
                isNew = false,
                isFirstTutUnlockMiniGame = true,
                isFirstTutPlayNewMiniGame = true,
                isFirstTutPlayGame = true,
            };
        }
        else
        {
            CountLaunch(gameSave);
        }
        gameSave.Repair();
        if (GameManager.ins != null)
        {
            LoadListCharSkin();
            LoadListMiniGame();
        }
        else
        {
            Debug.LogWarning("DataManagerNew: no GameManager; the skin and minigame lists are kept as stored");
        }
        RepairChoices(gameSave);
        // A stored name meets the rule a typed one does, whatever wrote it.
        gameSave.username = PlayerNameRules.Clean(gameSave.username, "");
        isLoaded = true;
        Preferences.Saving += StoreRecord;
        Preferences.SaveFailed += ReportFailedWrite;
        if (GameManager.ins != null && !GameManager.ins.isTut)
        {
            gameSave.isFirstTutPlayGame = false;
            gameSave.isFirstTutUnlockMiniGame = false;
        }
        SaveGame();
    }

    public void SaveGame()
    {
        if (!isLoaded)
            return;
        try
        {
            EnsureRecord();
            backupSave = gameSave;
            recordDue = true;
            Preferences.SaveAtEndOfFrame();
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi LoadData:" + e.Message);
        }
    }

    /// <summary>A lost live record is taken from the last one saved, else started over.</summary>
    private void EnsureRecord()
    {
        if (gameSave != null)
            return;
        if (backupSave != null)
        {
            gameSave = backupSave;
            Debug.LogError("gameSave bị null, backup thành công");
        }
        else
        {
            gameSave = new GameSave();
            Debug.LogError("gameSave bị null, backup ko thành công. Reset data");
        }
    }

    /// <summary>Stores the record and writes the store now: the process may not get another frame.</summary>
    private void SaveNow()
    {
        SaveGame();
        if (recordDue)
            _ = Preferences.Save();
    }

    protected override void OnApplicationPause(bool paused) => SaveNow();

    /// <summary>Switching away from the window is a desktop game's "going to the background".</summary>
    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            SaveNow();
    }

    protected override void OnApplicationQuit() => SaveNow();

    protected override void OnDestroy()
    {
        Preferences.Saving -= StoreRecord;
        Preferences.SaveFailed -= ReportFailedWrite;
    }

    /// <summary>Right before a store write: the record's text goes in, once, however many changes marked it.</summary>
    private void StoreRecord()
    {
        recordInWrite = false;
        if (!recordDue)
            return;
        recordDue = false;
        try
        {
            EnsureRecord();
            SaveStore.Write(gameSave);
            recordInWrite = true;
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi LoadData:" + e.Message);
        }
    }

    private void ReportFailedWrite(string problem)
    {
        if (recordInWrite)
            Debug.LogError($"Lỗi LoadData:{problem}; the record stays in memory and the next save tries again");
    }

    /// <summary>A later launch: one more session, and one more launch day when the date moved on.</summary>
    private static void CountLaunch(GameSave save)
    {
        save.Session_Start++;
        var today = TimeEpoch.DayNumber();
        if (today - save.timeLastOpen >= 1)
        {
            save.daysPlayed++;
            save.totalDays = today - save.timeInstall;
            save.canGetDailyReward = save.daysPlayed < 8;
        }
        save.timeLastOpen = today;
    }

    /// <summary>Ids that index the definition lists are brought back in range, each against its own list.</summary>
    private static void RepairChoices(GameSave save)
    {
        if (save.currentMiniGame < 0 || save.currentMiniGame >= save.list_Minigames.Length)
            save.currentMiniGame = 0;
        if (save.idSkin_Head < 0 || save.idSkin_Head >= save.listSkins_Head.Length)
            save.idSkin_Head = 0;
        if (save.idSkin_Clothers < 0 || save.idSkin_Clothers >= save.listSkins_Clothers.Length)
            save.idSkin_Clothers = 0;
        if (save.idSkin_Pets < -1 || save.idSkin_Pets >= save.listSkins_Pets.Length)
            save.idSkin_Pets = -1;
    }

    /// <summary>The save entry of a minigame, or null when the id is outside the list.</summary>
    private MiniGame_Save? Entry(int minigame) =>
        minigame >= 0 && minigame < gameSave.list_Minigames.Length ? gameSave.list_Minigames[minigame] : null;

    private MiniGame_Save? CurrentEntry => Entry(gameSave.currentMiniGame);
}
