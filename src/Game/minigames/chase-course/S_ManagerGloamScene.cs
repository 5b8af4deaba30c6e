namespace MonsterChase.Game;

/// <summary>
/// Starts a long-legs round: picks the loop of the chosen difficulty from the saved progress (or the level chosen on
/// the home screen), places its modules end to end after the start piece, moves the finish piece behind them, bakes
/// the monster's walkable surface over the new course and starts the round.
/// </summary>
public sealed class S_ManagerGloamScene : Behaviour
{
    public List<SceneGloamAndDifficult_S> m_GameGloamDifficult = [];
    public S_GameGloamManager? m_CurrentGloamManager;
    public MiniGameDifficulty m_Difficult;
    public S_UIGloamManager? m_UIGloamManager;
    public S_PlayerSwingController? m_PlayerSwing;
    public int m_CurrentLoopIndex;
    public GloamModule_S m_GloamModule_S = new();
    public List<S_GloamModuleMap> m_GloamModuleObj = [];
    public S_GloamModuleMap? m_ModuleBegin;
    public List<S_GloamModuleMap>? m_GloamModuleArray;
    public S_GloamModuleMap? m_ModuleEnd;

    /// <summary>Baked again once the modules stand, so the monster walks the course just built.</summary>
    public NavMeshSurface? m_NavSurface;

    protected override void Start()
    {
        m_Difficult = (MiniGameDifficulty)MiniGameProgress.ChosenDifficulty((int)m_Difficult);
        Func_LoadScene((int)m_Difficult);
    }

    /// <summary>The loops of a difficulty: those of its first definition entry.</summary>
    public GloamModule_S[] Loops(MiniGameDifficulty difficulty) =>
        m_GameGloamDifficult.Find(e => e.m_DifficultLevel == difficulty)?.m_GameGloamDiff?.m_GloamModule ?? [];

    public void Func_LoadScene(int difficulty)
    {
        var data = DataManagerNew.Instance;
        var saved = data != null ? MiniGameProgress.Entry(data.gameSave.m_GloamSave, difficulty) : null;
        m_CurrentLoopIndex = MiniGameProgress.LoopToPlay(saved?.m_CurrentGloamLoopIndex, MiniGameProgress.ChosenLevel);
        var loops = Loops((MiniGameDifficulty)difficulty);
        var manager = m_CurrentGloamManager;
        if (loops.Length == 0 || manager == null)
        {
            Debug.LogError($"{nameof(S_ManagerGloamScene)}: no loops for difficulty {difficulty}; the course cannot be built");
            return;
        }
        m_CurrentLoopIndex = MiniGameProgress.ClampToLast(m_CurrentLoopIndex, loops.Length);
        m_GloamModule_S = loops[m_CurrentLoopIndex];
        if (manager.m_EnemyGloamController != null)
            manager.m_EnemyGloamController.Func_SetSpeed(m_GloamModule_S.m_GloamSpeed);
        Connect(manager);
        PlaceModules(manager);
        if (m_NavSurface != null)
            m_NavSurface.BuildNavMesh();
        manager.Fun_StartPlayGame();
    }

    private void Connect(S_GameGloamManager manager)
    {
        manager.m_ManagerGloam = this;
        if (m_UIGloamManager != null)
            m_UIGloamManager.m_GameGloamManager = manager;
        manager.m_UIGloamManager = m_UIGloamManager;
        manager.m_PlayerSwingController = m_PlayerSwing;
        if (m_PlayerSwing != null)
        {
            m_PlayerSwing.m_GameGloamManager = manager;
            m_PlayerSwing.m_StopUpdate = false;
        }
    }

    /// <summary>Every template of each listed kind, chained to the previous placement; the finish piece goes last.</summary>
    private void PlaceModules(S_GameGloamManager manager)
    {
        m_GloamModuleArray ??= [];
        var anchor = m_ModuleBegin;
        foreach (var entry in m_GloamModule_S.m_GloamModuleAndDiamond)
        {
            foreach (var template in m_GloamModuleObj)
            {
                if (template.m_GloamModuleType != entry.m_GloamModule || anchor == null || anchor.m_NextModulePos == null)
                    continue;
                var module = Instantiate(template, anchor.m_NextModulePos.Position, anchor.m_NextModulePos.Rotation);
                anchor = module;
                module.Func_Init(manager, entry.m_IsShowDiamond);
                module.GameObject.SetActive(true);
                m_GloamModuleArray.Add(module);
            }
        }
        if (m_ModuleEnd != null && anchor != null && anchor.m_NextModulePos != null)
        {
            m_ModuleEnd.Transform.Position = anchor.m_NextModulePos.Position;
            m_ModuleEnd.Transform.Rotation = anchor.m_NextModulePos.Rotation;
        }
    }
}
