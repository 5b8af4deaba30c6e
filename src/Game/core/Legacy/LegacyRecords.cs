/*
 * Holds the plain data behind DataManagerOldd: three records it loads in Awake and writes back
 * whole through PreferenceRecords, and the configuration its skin queries read. Field initialisers
 * are the values a newly created record starts with. The lists in the records hold indices or
 * level numbers, and the manager checks for an entry before adding it.
 */
namespace MonsterChase.Game;

/// <summary>The legacy manager's launch counters, under "GameSave_Data".</summary>
[Serializable]
public sealed class LegacyGameSave
{
    public int daysPlayed;
    public int amountRewardWatched;
    public int allLevelWin;
    public int Session_Start;
    public bool triggerCheckPoint;
    public bool firstSessionOpenAds;
}

/// <summary>The legacy manager's player record, under "USER_DATA".</summary>
[Serializable]
public sealed class UserData
{
    public float VolumMusic = 1f;
    public float VolumSound = 1f;
    public bool Vibrate = true;
    public string NamePlayer = "#Player41023";
    public int Coin;
    public int Diamond;
    public int currentLevel;
    public int currentShirt;
    public int currentPant;
    /// <summary>
    /// Starts at -1, which is no valid index, because Awake unlocks and equips a first shirt, pant
    /// and hair but no pet.
    /// </summary>
    public int currentPets = -1;
    public int currentHair;
    public int CurrentSkinProcess;
    public List<int> isUnloockShirt = [];
    public List<int> isUnloockPants = [];
    public List<int> isUnloockPets = [];
    public List<int> isUnloockHair = [];
}

/// <summary>The legacy manager's level record, under "LevelGameData".</summary>
[Serializable]
public sealed class LevelGameData
{
    /// <summary>
    /// Together with currentLevelPlaying this decides which lists SetWinAndUnlockMap adds to, so
    /// both must be set before a win is reported.
    /// </summary>
    public Difficulty typeLevel;
    public int currentLevelPlaying;
    public string currentNameLevel = "";
    /// <summary>
    /// Awake adds minigames 0 and 1 when they are missing.
    /// </summary>
    public List<int> isUnlockMinigame = [];
    public List<int> isUnlockMapNormal = [];
    public List<int> isUnlockMapHard = [];
    public List<int> isWinMapEasy = [];
    public List<int> isWinMapNormal = [];
    public List<int> isWinMapHard = [];
}

/// <summary>Skin textures of the legacy definitions.</summary>
[Serializable]
public sealed class SkinCategoryConfig
{
    /// <summary>
    /// Its count sets how many shirts exist for GetLockedShirt; while it is empty, no shirt is
    /// reported as locked.
    /// </summary>
    [NonSerialized]
    public List<Texture2D> ShirtSkin = [];

    [NonSerialized]
    public List<Texture2D> PantsSkin = [];

    [NonSerialized]
    public List<Texture2D> FaceSkin = [];

    public int HairSkin;
}

/// <summary>The legacy manager's definition asset.</summary>
[Serializable]
public sealed class GameConfig
{
    public List<Color> ColorBase = [];

    [NonSerialized]
    public List<Sprite> ListImageItem = [];

    /// <summary>
    /// GetSkinnAI picks from this list at random and returns null while it is empty.
    /// </summary>
    [NonSerialized]
    public List<Texture2D> ListSkinAI = [];

    [NonSerialized]
    public Sprite? IconSkin;

    [NonSerialized]
    public Sprite? iconStart;

    [NonSerialized]
    public List<Sprite> ListIconMinigame = [];

    public SkinCategoryConfig skinCategory = new();

    [NonSerialized]
    public List<GameObject> levelConfig = [];
}
