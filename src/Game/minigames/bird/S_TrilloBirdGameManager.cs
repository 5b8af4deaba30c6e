namespace MonsterChase.Game;

/// <summary>
/// The bird chase round: picks the loop from the saved progress, assembles its course modules, plays the intro, runs
/// the player, the bird and the distance track while playing, drives every mover of the course and ends the round
/// on a catch, a kill volume or the finish. A win is saved at once (kept at the last loop) and opens the win popup;
/// the round takes one result until a revival.
/// </summary>
public sealed partial class S_TrilloBirdGameManager : S_MiniGameManager
{
    public S_CheckPointMiniGameManager? m_CheckPointManager;
    public S_DistanceTrackManager? m_DistanceTrackManager;
    public TrilloBirdGameState m_GameState = TrilloBirdGameState._0_Playing;
    public S_UITrilloBird? m_UITrilloBird;
    public S_CharacterTrilloBird? m_CharacterTrilloBird;
    public S_TrilloBirdController? m_TrilloBirdController;
    public List<DifAndTrilloInfor_S> m_DifficultInfor = [];
    public MiniGameDifficulty m_CurrentDifficult;
    public int m_CurrentLoopIndex;
    public List<S_TrilloBirdModule> m_TrilloBirdModuleArray = [];
    public List<S_I_KinetraMoveController> m_MoveController = [];
    public LoopModule_S m_CurrentLoopModule = new();
    public S_TrilloBirdModule? m_ModuleBegin;
    public List<S_TrilloBirdModule>? m_TrilloModuleArray;
    public S_TrilloBirdModule? m_ModuleEnd;

    /// <summary>The course is placed: the navigation surface to bake over it.</summary>
    public NavMeshSurface? m_NavSurface;

    [NonSerialized]
    public TweenSequence? m_IntroSequence;

    protected override void Awake() => Func_Init();

    protected override void Start() => Func_StartTrilloBirdGame();

    public void Func_Init()
    {
        m_CurrentDifficult = (MiniGameDifficulty)MiniGameProgress.ChosenDifficulty((int)m_CurrentDifficult);
        Func_LoadModule(m_CurrentDifficult);
    }

    public void Func_StartTrilloBirdGame()
    {
        Func_Intro();
        if (m_DistanceTrackManager != null)
            m_DistanceTrackManager.Func_StartDistanceTrack(
                m_CharacterTrilloBird != null ? m_CharacterTrilloBird.Transform : null,
                m_TrilloBirdController != null ? m_TrilloBirdController.Transform : null);
    }

    protected override void Update()
    {
        if (m_GameState == TrilloBirdGameState._0_Playing)
        {
            if (m_CharacterTrilloBird != null)
                m_CharacterTrilloBird.Func_Update();
            if (m_TrilloBirdController != null)
                m_TrilloBirdController.Func_StartChasingPlayer();
            if (m_DistanceTrackManager != null)
                m_DistanceTrackManager.Func_UpdateDistanceTrack();
        }
        else if (m_TrilloBirdController != null)
        {
            m_TrilloBirdController.Func_StopNavMeshAgent();
        }
    }

    /// <summary>Caught or fallen: movers and bird stop, the lose popup with its revival offer. Later calls change nothing.</summary>
    public void Func_Loose()
    {
        if (m_GameState != TrilloBirdGameState._0_Playing)
            return;
        m_GameState = TrilloBirdGameState._2_Losing;
        Func_StopMoveObj();
        if (m_TrilloBirdController != null)
            m_TrilloBirdController.Func_StopNavMeshAgent();
        if (m_UITrilloBird != null)
            m_UITrilloBird.Func_ShowLoseAlert();
    }

    /// <summary>The finish: the win is saved, the fireworks go off and the win popup opens.</summary>
    public void Func_Win()
    {
        if (m_GameState != TrilloBirdGameState._0_Playing)
            return;
        m_GameState = TrilloBirdGameState._3_Winning;
        if (m_TrilloBirdController != null)
            m_TrilloBirdController.Func_StopNavMeshAgent();
        if (m_CharacterTrilloBird != null)
            m_CharacterTrilloBird.Func_SpawnVfxWin();
        Func_StopMoveObj();
        Func_Save();
        if (m_UITrilloBird != null)
            m_UITrilloBird.Func_ShowWinAlert();
    }

    public void Func_PauseGame() => m_GameState = TrilloBirdGameState._1_Pause;

    public void Func_ActiveMoveObj()
    {
        if (m_GameState != TrilloBirdGameState._0_Playing)
            return;
        foreach (var mover in m_MoveController)
            mover.Func_StartMove();
    }

    public void Func_StopMoveObj()
    {
        foreach (var mover in m_MoveController)
            mover.Func_StopMove();
    }

    public void Func_DestructionEffectActive()
    {
        foreach (var mover in m_MoveController)
            mover.Func_DestructionEffectActive();
    }

    /// <summary>The won loop is stored, never past the last loop.</summary>
    public void Func_Save()
    {
        var data = DataManagerNew.Instance;
        if (data == null)
            return;
        var entry = MiniGameProgress.Entry(data.gameSave.m_TrilloSave, (int)m_CurrentDifficult);
        if (entry == null)
            return;
        entry.m_CurrentTrilloBirdLoopIndex = MiniGameProgress.AfterWin(entry.m_CurrentTrilloBirdLoopIndex, Math.Max(1, LoopCount(m_CurrentDifficult)));
        data.SaveGame();
    }

    public int LoopCount(MiniGameDifficulty difficulty) =>
        m_DifficultInfor.Find(e => e.m_DifficultLevel == difficulty)?.m_TrilloBirdDifInfor?.m_LoopModule.Length ?? 0;
}
