using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The persistent game-state object of the boot scene: definition lists, the home screen's choice, per-launch
/// counters, and the boot routine that loads the save, starts the services and loads the home scene.
/// Nothing here is saved. Other subsystems add their references (for example the popup templates) in partial files.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public const string HomeSceneName = "HomeScene";

    public static GameManager? ins;

    public bool _quickLoad;

    /// <summary>Debug aids: the console, log output and cheat entries. On in debug builds only.</summary>
    public bool isCheat = IsDebugBuild;

    public bool isTut = true;
    public long bundleVesionGame = 10;
    public LoadingManager? loadingManager;
    public List<DataSkin> arrayDataSkin_Clothers = [];
    public List<DataSkin> arrayDataSkin_Head = [];
    public List<DataSkin> arrayDataSkin_Pets = [];
    public List<MinigameConfig> miniGames = [];
    public GameObject? AIPrefab;
    public GameObject? debugConsole;

    /// <summary>JSON text of the bot names: an array of {"id": n, "name": "..."} objects.</summary>
    public string? ListNameJson;

    public bool useDiamondOffer = true;

    [NonSerialized]
    public Difficulty typeLevelLoad = Difficulty.easy;

    [NonSerialized]
    public bool isIOS;

    [NonSerialized]
    public bool isStartPlay;

    [NonSerialized]
    public float ingame_Duration;

    [NonSerialized]
    public int dieCount;

    [NonSerialized]
    public float timeShowInter = 90f;

    [NonSerialized]
    public HomeState stateHome = HomeState.defaul;

    [NonSerialized]
    public int countCheckLevelInternet;

    /// <summary>Number of playable minigames in the home list (the rest are announced as coming soon).</summary>
    public int countPlayAble;

    [NonSerialized]
    public int sessionHome;

    [NonSerialized]
    public int m_KubboArrowSave = -1;

    [NonSerialized]
    public bool canShowUpdate = true;

    [NonSerialized]
    public int countShowRate;

    /// <summary>Level chosen in a level list; negative continues the saved level.</summary>
    [NonSerialized]
    public int _levelChoose = -1;

    [NonSerialized]
    private List<string> nameConfigs = [];

    [NonSerialized]
    private List<NameEntry> parsedNames = [];

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    static GameManager() => GameStatics.OnReset(() => ins = null);

    /// <summary>The same as <see cref="_levelChoose"/>, under the name the modes use.</summary>
    public int levelChoose
    {
        get => _levelChoose;
        set => _levelChoose = value;
    }

    public List<string> NameConfigs => nameConfigs;

    public List<NameEntry> rawNames => parsedNames;

    /// <summary>The loading bar has passed full; true when the scene has no loading screen.</summary>
    public bool IsLoadingBarFull => loadingManager == null || loadingManager.fillAmomut > 1f;

    /// <summary>Takes the definitions and bot names of the content files.</summary>
    public void ApplyContent(GameContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        arrayDataSkin_Clothers = [.. content.Clothes];
        arrayDataSkin_Head = [.. content.Head];
        arrayDataSkin_Pets = [.. content.Pets];
        miniGames = [.. content.MiniGames];
        countPlayAble = content.CountPlayAble;
        ListNameJson = content.NamesJson;
        if (ins == this)
            LoadNames();
    }

    public void SetDebugLog() => Debug.Enabled = isCheat;

    protected override void Awake()
    {
        if (ins == null)
            ins = this;
        if (debugConsole != null)
            debugConsole.SetActive(isCheat);
        SetDebugLog();
        isIOS = Application.Platform == RuntimePlatform.OSXPlayer;
        Application.TargetFrameRate = 60;
        Application.VSyncCount = 0;
        DontDestroyOnLoad(GameObject);
        LoadNames();
    }

    protected override void Start()
    {
        // A second game-state object keeps its fields but must not boot the game again.
        if (ins == this)
            StartCoroutine(Boot());
    }

    protected override void Update()
    {
        if (isStartPlay)
            ingame_Duration += Time.DeltaTime;
    }

    private IEnumerator Boot()
    {
        var data = DataManagerNew.Instance;
        if (data != null)
            data.LoadData();
        else
            Debug.LogWarning("GameManager: no DataManagerNew in the boot scene; the save record is not loaded");
        yield return new WaitForSeconds(0.1f);
        var startup = StartupSequence.Current;
        startup?.InitAll();
        if (_quickLoad && Application.IsEditor)
        {
            startup?.FirstOpen();
        }
        else
        {
            yield return new WaitForSeconds(2f);
            startup?.FirstOpen();
            while (startup != null && !startup.isFirstOpen_Done)
                yield return null;
            while (!IsLoadingBarFull)
                yield return null;
        }
        GameAnalytics.Sink.Session_Start();
        SceneManager.LoadScene(HomeSceneName);
    }

    private void LoadNames()
    {
        parsedNames = BotNames.Parse(ListNameJson);
        nameConfigs = [.. parsedNames.Select(e => e.name ?? "")];
    }
}
