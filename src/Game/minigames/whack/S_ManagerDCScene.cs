/*
 * Builds the whack round when the scene starts. Start settles the difficulty, derives the loop
 * index from the saved progress and the chosen level, and looks the loop up in that difficulty's
 * list. The loop's m_Map then selects which entry of m_GameDCManagerArray BuildRound instantiates.
 * BuildRound ties the new manager, the screen and the player together and only then calls
 * Func_DelayStart. Without a usable loop or map an error is logged and no round is built.
 */
namespace MonsterChase.Game;

/// <summary>
/// The whack scene's loader: picks the difficulty and the loop, builds the loop's map, links the round, the screen
/// and the player, sets the map's fog and starts the round.
/// </summary>
public sealed class S_ManagerDCScene : Behaviour
{
    /// <summary>Linear fog start and end distances of maps 0 to 4.</summary>
    public static readonly (float Start, float End)[] MapFog = [(16f, 24f), (16f, 24f), (16f, 24f), (16f, 27f), (17f, 28f)];

    public List<SceneDCAndDifficult_S> m_SceneDCAndDifficult = [];
    public List<S_GameDCManager> m_GameDCManagerArray = [];

    [NonSerialized]
    public S_GameDCManager? m_CurrentDCManager;

    public S_DcDifcultLevel? m_CurrentDCDiffcultLevel;
    public MiniGameDifficulty m_Difficult;
    public S_UIDCManager? m_UIDCManager;
    public S_PlayerDapChuot? m_PlayerDC;
    public int m_CurrentLoopIndex;

    protected override void Start()
    {
        m_Difficult = (MiniGameDifficulty)MiniGameProgress.ChosenDifficulty((int)m_Difficult);
        var data = DataManagerNew.Instance;
        var saved = data != null ? MiniGameProgress.Entry(data.gameSave.m_DCSave, (int)m_Difficult) : null;
        m_CurrentLoopIndex = MiniGameProgress.LoopToPlay(saved?.m_CurrentDCLoopIndex, MiniGameProgress.ChosenLevel);
        // Find gives null when no entry has this difficulty; the level already held in
        // m_CurrentDCDiffcultLevel is then used.
        var entry = m_SceneDCAndDifficult.Find(e => e.m_DifficultLevel == m_Difficult);
        if (entry != null && entry.m_DCDiffcultLevel != null)
        {
            m_CurrentDCDiffcultLevel = entry.m_DCDiffcultLevel;
            // Saved progress and the chosen level know nothing of this list's length, so the index
            // is fitted to its count here.
            m_CurrentLoopIndex = MiniGameProgress.ClampToLast(m_CurrentLoopIndex, m_CurrentDCDiffcultLevel.m_SewerIndex.Count);
        }
        // The range is still checked, because an empty list has no valid index and a level kept
        // from the field was not clamped above.
        var loop = m_CurrentDCDiffcultLevel != null && m_CurrentLoopIndex >= 0 && m_CurrentLoopIndex < m_CurrentDCDiffcultLevel.m_SewerIndex.Count
            ? m_CurrentDCDiffcultLevel.m_SewerIndex[m_CurrentLoopIndex]
            : null;
        // m_Map is an index into m_GameDCManagerArray, so with five managers only 0 to 4 pass.
        if (loop == null || loop.m_Map < 0 || loop.m_Map >= m_GameDCManagerArray.Count)
        {
            Debug.LogError($"WhackScene: no loop {m_CurrentLoopIndex} with a map for {m_Difficult}; the round cannot start");
            return;
        }
        BuildRound(loop);
    }

    private void BuildRound(SewerLoop_S loop)
    {
        var manager = Instantiate(m_GameDCManagerArray[loop.m_Map]);
        manager.GameObject.SetActive(true);
        m_CurrentDCManager = manager;
        if (m_UIDCManager != null)
            m_UIDCManager.m_GameDCManager = manager;
        manager.m_UIDCManager = m_UIDCManager;
        manager.m_PlayerDC = m_PlayerDC;
        manager.m_CurrenDif = m_Difficult;
        manager.m_DCDifficultLevel = new DCDificultLevel_S { m_DifLevel = m_Difficult, m_DcDifcultLevel = m_CurrentDCDiffcultLevel };
        manager.m_ManagerDCScene = this;
        manager.m_LoopIndex = m_CurrentLoopIndex;
        if (manager.m_EnemyDCManager != null)
            manager.m_EnemyDCManager.m_GameDCManager = manager;
        if (m_PlayerDC != null)
        {
            m_PlayerDC.m_GameDCManager = manager;
            m_PlayerDC.m_StopUpdate = false;
        }
        // Has to follow the assignments above: it finds its loop through m_DCDifficultLevel and
        // m_LoopIndex, and returns with an error when they give none.
        manager.Func_DelayStart();
        // A map beyond the table leaves the fog settings untouched; map 3, for example, gets fog
        // from 16 to 27.
        if (loop.m_Map >= 0 && loop.m_Map < MapFog.Length)
        {
            RenderSettings.Fog = true;
            RenderSettings.FogMode = FogMode.Linear;
            RenderSettings.FogStartDistance = MapFog[loop.m_Map].Start;
            RenderSettings.FogEndDistance = MapFog[loop.m_Map].End;
        }
    }
}
