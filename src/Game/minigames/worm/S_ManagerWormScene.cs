namespace MonsterChase.Game;

/// <summary>
/// The worm scene's loader: picks the loop from the save (the one after the saved one, or the home screen's choice,
/// kept at the last), wires the round, the screen and the player, lays the loop's modules end to end from the start
/// module, bakes the navigation over them and starts the round.
/// </summary>
public sealed class S_ManagerWormScene : Behaviour
{
    public SceneWormAndDifficult_S[] m_GameWormDifficult = [];
    public S_GameWormManager? m_CurrentWormManager;
    public MiniGameDifficulty m_Difficult;
    public S_UIWormController? m_UIWormManager;
    public S_PlayerWormController? m_PlayerWorm;
    public int m_CurrentLoopIndex;
    public WormModule_S m_WormModule_S = new();
    public S_WormModuleMap[] m_WormModuleObj = [];
    public S_WormModuleMap? m_ModuleBegin;
    public List<S_WormModuleMap> m_WormModuleArray = [];
    public S_WormModuleMap? m_ModuleEnd;

    /// <summary>Baked over the placed course so the worm can walk it.</summary>
    public NavMeshSurface? m_NavSurface;

    protected override void Start()
    {
        m_Difficult = (MiniGameDifficulty)MiniGameProgress.ChosenDifficulty((int)m_Difficult);
        Func_LoadScene(m_Difficult);
    }

    public void Func_LoadScene(MiniGameDifficulty difficulty)
    {
        var manager = m_CurrentWormManager;
        var asset = Difficulty(difficulty);
        if (manager == null || asset == null || asset.m_WormModule.Length == 0)
        {
            Debug.LogError($"WormScene: no loops for {difficulty}; the course cannot be built");
            return;
        }
        var data = DataManagerNew.Instance;
        var saved = data != null ? MiniGameProgress.Entry(data.gameSave.m_WormSave, (int)difficulty) : null;
        m_CurrentLoopIndex = MiniGameProgress.ClampToLast(
            MiniGameProgress.LoopToPlay(saved?.m_CurrentWormLoopIndex, MiniGameProgress.ChosenLevel), asset.m_WormModule.Length);
        m_WormModule_S = asset.m_WormModule[m_CurrentLoopIndex];
        manager.m_DifficultMode = asset;
        manager.m_ManagerWormScene = this;
        Wire(manager, difficulty);
        LayCourse(manager);
        if (m_NavSurface != null)
            m_NavSurface.BuildNavMesh();
        manager.Func_Start();
        manager.m_CanUpdate = true;
    }

    /// <summary>The loop count of a difficulty (0 when it has none).</summary>
    public int LoopCount(MiniGameDifficulty difficulty) => Difficulty(difficulty)?.m_WormModule.Length ?? 0;

    private S_WormDifficult? Difficulty(MiniGameDifficulty difficulty)
    {
        foreach (var entry in m_GameWormDifficult)
        {
            if (entry != null && entry.m_DifficultLevel == difficulty)
                return entry.m_GameWormDif;
        }
        return null;
    }

    private void Wire(S_GameWormManager manager, MiniGameDifficulty difficulty)
    {
        if (m_UIWormManager != null)
            m_UIWormManager.m_GameWormManager = manager;
        manager.m_UIWormController = m_UIWormManager;
        manager.m_PlayerWormController = m_PlayerWorm;
        manager.m_DifficultLevel = difficulty;
        if (m_PlayerWorm == null)
            return;
        manager.m_VariableJoystick = m_PlayerWorm.variableJoystick;
        m_PlayerWorm.m_GameWormManager = manager;
        m_PlayerWorm.m_StopUpdate = false;
    }

    /// <summary>Each listed kind places every template of that kind, each at the previous module's next-module point.</summary>
    private void LayCourse(S_GameWormManager manager)
    {
        var previous = m_ModuleBegin;
        foreach (var entry in m_WormModule_S.m_WormModuleAndDiamond)
        {
            foreach (var template in m_WormModuleObj)
            {
                if (template == null || template.m_WormModuleType != entry.m_WormModule || previous == null || previous.m_NextModulePos == null)
                    continue;
                var module = Instantiate(template, previous.m_NextModulePos.Position, previous.m_NextModulePos.Rotation);
                module.Func_Init(manager, entry.m_IsShowDiamond);
                module.GameObject.SetActive(true);
                m_WormModuleArray.Add(module);
                previous = module;
            }
        }
        if (m_ModuleEnd != null && previous != null && previous.m_NextModulePos != null)
        {
            m_ModuleEnd.Transform.Position = previous.m_NextModulePos.Position;
            m_ModuleEnd.Transform.Rotation = previous.m_NextModulePos.Rotation;
        }
    }
}
