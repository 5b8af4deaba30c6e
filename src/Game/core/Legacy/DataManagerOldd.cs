namespace MonsterChase.Game;

/// <summary>
/// An older data manager kept beside <see cref="DataManagerNew"/>: it acts only when a scene carries it and keeps
/// three records of its own ("GameSave_Data", "USER_DATA", "LevelGameData") plus the "SOUND" and "VIBRATION"
/// switches. The game's progress does not depend on it.
/// </summary>
public sealed partial class DataManagerOldd : Behaviour
{
    public const string GameSaveKey = "GameSave_Data";
    public const string UserDataKey = "USER_DATA";
    public const string LevelDataKey = "LevelGameData";
    public const string SoundKey = "SOUND";
    public const string VibrationKey = "VIBRATION";

    /// <summary>Hair styles offered; the hair list is not backed by textures.</summary>
    public const int HairCount = 9;

    public static DataManagerOldd? Instance;

    public GameConfig gameConfig = new();
    public string? ListNameJson;

    [NonSerialized]
    public LegacyGameSave gameSave = new();

    [NonSerialized]
    public UserData userData = new();

    [NonSerialized]
    public LevelGameData levelGameData = new();

    [NonSerialized]
    public List<string> listName = [];

    [NonSerialized]
    public List<NameEntry> listNameEntries = [];

    /// <summary>Level configurations; nothing fills them, so their queries find nothing.</summary>
    [NonSerialized]
    public List<List<int>> levelConfigs = [];

    [NonSerialized]
    public List<int[]> rawLevelConfigs = [];

    [NonSerialized]
    public Dictionary<int, List<int[]>> bossConfigs = [];

    static DataManagerOldd() => GameStatics.OnReset(() => Instance = null);

    public void SaveUserData() => PreferenceRecords.Write(UserDataKey, userData);

    public void SaveLevelGameData() => PreferenceRecords.Write(LevelDataKey, levelGameData);

    public void SaveGameSaveData() => PreferenceRecords.Write(GameSaveKey, gameSave);

    public void TurnSound() => Flip(SoundKey);

    public void TurnVibration() => Flip(VibrationKey);

    public bool IsOnSound() => Preferences.GetInt(SoundKey, 1) == 1;

    public bool IsOnVibration() => Preferences.GetInt(VibrationKey, 1) == 1;

    public string RandomName() => listName.Count == 0 ? "" : listName[Random.Range(0, listName.Count)];

    public List<int>? GetCurrentLevelConfig() => levelConfigs.Count > 0 ? levelConfigs[^1] : null;

    public int[]? GetCurrentRawLevelConfig() => rawLevelConfigs.Count > 0 ? rawLevelConfigs[^1] : null;

    public List<int[]>? GetCurrentLevelBossConfig() => bossConfigs.Count > 0 ? bossConfigs.Values.Last() : null;

    protected override void Awake()
    {
        if (Instance == null)
        {
            Instance = this;
            DontDestroyOnLoad(GameObject);
            Application.TargetFrameRate = 60;
        }
        gameSave = PreferenceRecords.ReadOrNew<LegacyGameSave>(GameSaveKey);
        userData = PreferenceRecords.ReadOrNew<UserData>(UserDataKey);
        UnlockShirt(0);
        UnlockPant(0);
        UnlockHair(0);
        listNameEntries = [.. BotNames.Parse(ListNameJson).Where(e => !string.IsNullOrEmpty(e.name))];
        listName = [.. listNameEntries.Select(e => e.name)];
        levelGameData = PreferenceRecords.ReadOrNew<LevelGameData>(LevelDataKey);
        UnlockMiniGame(0);
        UnlockMiniGame(1);
    }

    private static void Flip(string key)
    {
        Preferences.SetInt(key, Preferences.GetInt(key, 1) == 1 ? 0 : 1);
        Preferences.SaveAtEndOfFrame();
    }
}
