/*
 * Turns the saved or chosen level into a running game. Awake claims the shared instance, and Start
 * takes the difficulty and calls Func_LoadScene, which copies the save record, links the parts,
 * picks the level and hands it to Func_StartSetUp. m_CurrentLevelIndex and the asset's
 * m_KubboMiniGame have to be set before that hand-over, because the puzzles' tuning lookup and the
 * robot read them.
 */
namespace MonsterChase.Game;

/// <summary>
/// The box-robot scene's loader: reads the chosen difficulty, picks the level (saved index + 1, or the one chosen on
/// the home screen, kept at the last), places a map, links the game, the screen and the hands and starts the game.
/// </summary>
public sealed class S_ManagerKubboScene : Behaviour
{
    public static S_ManagerKubboScene? m_instance;

    public KubboDiffultInfor[] m_KubboDifficultInfor = [];
    public S_GameKubboManager? m_CurrentKubboManager;
    public S_UIKubboManager? m_UIKubboManager;
    public S_KubboCharacterController? m_PlayerKubbo;
    public MiniGameDifficulty m_Difficult;
    public GameObject[] m_MapScene = [];
    public Kubbo_SaveDif_S m_KubboSave = new();
    public int m_CurrentLevelIndex;

    [NonSerialized]
    public GameObject? m_PlacedMap;

    /// <summary>
    /// Clears the static reference when GameStatics resets, so that it does not carry an old
    /// scene's object over.
    /// </summary>
    static S_ManagerKubboScene() => GameStatics.OnReset(() => m_instance = null);

    protected override void Awake()
    {
        if (m_instance != null && m_instance != this)
        {
            Destroy(GameObject);
            return;
        }
        m_instance = this;
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Awake gets here too and must not clear the live instance.
        if (m_instance == this)
            m_instance = null;
    }

    protected override void Start()
    {
        // Unless both managers exist, the difficulty set on the component stays.
        if (DataManagerNew.Instance != null && GameManager.ins != null)
            m_Difficult = (MiniGameDifficulty)GameManager.ins.typeLevelLoad;
        Func_LoadScene((int)m_Difficult);
    }

    public S_KubboPuzzDifficult? Func_GetCurrenDiffInfor() =>
        Array.Find(m_KubboDifficultInfor, e => e.m_DifficultLevel == m_Difficult)?.m_DifficultInfor;

    public void Func_LoadScene(int difficulty)
    {
        m_Difficult = (MiniGameDifficulty)difficulty;
        var data = DataManagerNew.Instance;
        var saved = data != null ? MiniGameProgress.Entry(data.gameSave.m_KubboSave, difficulty) : null;
        // A field-by-field copy, so changes to m_KubboSave do not touch the stored record. Without
        // a record the present value is kept.
        if (saved != null)
            m_KubboSave = new Kubbo_SaveDif_S { m_DifSave = saved.m_DifSave, m_CurrentMiniGameIndex = saved.m_CurrentMiniGameIndex, m_CurrentMazeIndex = saved.m_CurrentMazeIndex };
        if (m_UIKubboManager != null)
            m_UIKubboManager.m_GameKubboManager = m_CurrentKubboManager;
        if (m_CurrentKubboManager == null)
            return;
        m_CurrentKubboManager.m_UIKubboManager = m_UIKubboManager;
        m_CurrentKubboManager.m_KubboCharacterController = m_PlayerKubbo;
        var asset = Func_GetCurrenDiffInfor();
        if (asset == null || asset.m_KubboMiniGameList.Length == 0)
        {
            Debug.LogError($"BoxRobotScene: no levels for {m_Difficult}; the game cannot start");
            return;
        }
        var index = MiniGameProgress.LoopToPlay(m_KubboSave.m_CurrentMiniGameIndex, MiniGameProgress.ChosenLevel);
        m_CurrentLevelIndex = MiniGameProgress.ClampToLast(index, asset.m_KubboMiniGameList.Length);
        var level = asset.m_KubboMiniGameList[m_CurrentLevelIndex];
        // Written into the difficulty asset because the game and the robot take the kinds from
        // there.
        asset.m_KubboMiniGame = level.m_KubboMiniGame;
        PlaceMap(level);
        // With this set, even a first loss gets the other alert, provided it falls on the second
        // puzzle or later.
        if (level.m_KubboMiniGame.Length > 1)
            m_CurrentKubboManager.m_IsShowRevival = true;
        m_CurrentKubboManager.Func_StartSetUp(asset);
        if (m_PlayerKubbo != null)
            m_PlayerKubbo.m_StopUpdate = false;
    }

    /// <summary>One candidate names the map; with several, a random candidate's value is used.</summary>
    private void PlaceMap(ListKubboMiniGameMode_S level)
    {
        if (level.m_MapScene.Length == 0)
            return;
        var map = level.m_MapScene.Length == 1 ? level.m_MapScene[0] : level.m_MapScene[Random.Range(0, level.m_MapScene.Length)];
        // A number outside m_MapScene places no map, and the game still starts.
        if (map < 0 || map >= m_MapScene.Length)
            return;
        m_PlacedMap = Instantiate(m_MapScene[map]);
        m_PlacedMap.SetActive(true);
    }

    /// <summary>For a UI control: the saved level of this difficulty moves one on.</summary>
    public void Func_SaveCurrentMiniGameIndex()
    {
        var data = DataManagerNew.Instance;
        var record = data != null ? MiniGameProgress.Entry(data.gameSave.m_KubboSave, (int)m_Difficult) : null;
        if (record == null)
            return;
        // Counts from the copy taken at load, so a repeated call writes the same value: loaded 3,
        // stored 4 each time.
        record.m_CurrentMiniGameIndex = m_KubboSave.m_CurrentMiniGameIndex + 1;
        data!.SaveGame();
    }
}
