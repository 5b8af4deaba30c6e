namespace MonsterChase.Game;

/// <summary>
/// The worm round: takes the loop's settings, opens the start gate, lets the worm loose, runs the stop-moving light
/// cycle, drives the kill, the jump scare and the lose flow, revives the player at the last checkpoint and records a
/// won loop. A round takes one result: a kill or a punishment while one is under way, or after the win, changes
/// nothing until a revival.
/// </summary>
public sealed partial class S_GameWormManager : S_MiniGameManager
{
    public S_ManagerWormScene? m_ManagerWormScene;
    public S_DistanceTrackManager? m_DistanceTrackManager;
    public S_EnemyWormController? m_EnemyWormController;
    public S_PlayerWormController? m_PlayerWormController;
    public S_UIWormController? m_UIWormController;
    public S_WormCheckPointManager? m_WormCheckPointManager;
    public S_TutorialWormManager? m_TutorialWormManager;
    public OnScreenJoystick? m_VariableJoystick;
    public GameObject[] m_Light = [];
    public bool m_IsShowingLight;
    public int m_LightIndex;
    public MiniGameDifficulty m_DifficultLevel;
    public int m_DistanceEnemyRevival;
    public float[] m_LightTimeOnSet = [];
    public float[] m_LightTimeOffSet = [];
    public float m_EnemySpeed;
    public S_WormDifficult? m_DifficultMode;
    public WormGameState m_GameState = WormGameState._0_Playing;
    public bool m_IsFinished;
    public bool m_IsStopUpdate;
    public S_LockDoorNetController? m_LockDoorNetController;
    public Quaternion m_SavePlayerRotation = Quaternion.Identity;
    public bool m_CanUpdate;
    public bool m_IsShowRevival;
    public bool m_STOPPLAYERWHENLIGHTUP;

    [NonSerialized]
    public Coroutine? m_LightRoutine;

    [NonSerialized]
    public Coroutine? m_FreezeRoutine;

    /// <summary>A kill (or punishment) is under way or has ended the round; cleared by a revival.</summary>
    [NonSerialized]
    public bool m_IsDying;

    /// <summary>The round is in play: no result yet.</summary>
    public bool IsInPlay => !m_IsDying && !m_IsFinished;

    public void Func_Start()
    {
        Func_SetDifficultLevel();
        if (m_LockDoorNetController != null)
        {
            m_LockDoorNetController.Event_Opened += Func_StartWorm;
            m_LockDoorNetController.Func_OpenDoor();
        }
        if (m_PlayerWormController != null)
            m_PlayerWormController.Func_StartIntroLookAt();
        if (m_DistanceTrackManager != null)
            m_DistanceTrackManager.Func_StartDistanceTrack(
                m_PlayerWormController != null ? m_PlayerWormController.Transform : null,
                m_EnemyWormController != null ? m_EnemyWormController.m_TargetCenter : null);
    }

    /// <summary>The loop record of the scene loader's current loop gives the lights, the revival distance and the worm's pace.</summary>
    public void Func_SetDifficultLevel()
    {
        var loops = m_DifficultMode != null ? m_DifficultMode.m_WormModule : [];
        var index = m_ManagerWormScene != null ? m_ManagerWormScene.m_CurrentLoopIndex : 0;
        if (loops.Length == 0)
        {
            Debug.LogError("WormScene: the difficulty has no loops; the round keeps its own settings");
            return;
        }
        var loop = loops[Math.Clamp(index, 0, loops.Length - 1)];
        m_LightTimeOnSet = loop.m_LightTimeOnSet;
        m_LightTimeOffSet = loop.m_LightTimeOffSet;
        m_DistanceEnemyRevival = loop.m_DistanceRevival;
        m_EnemySpeed = loop.m_EnemySpeed;
        var worm = m_EnemyWormController;
        if (worm == null)
            return;
        if (worm.m_EnemyTail != null)
        {
            worm.m_EnemyTail.m_UpdateTime = loop.m_TailUpdateTime;
            worm.m_EnemyTail.m_MoveTime = loop.m_TailMoveTime;
        }
        worm.Func_SetSpeed(m_EnemySpeed);
    }

    /// <summary>The gate is open: the worm is let loose, unless the round is in its tutorial or over.</summary>
    public void Func_StartWorm()
    {
        if (m_LockDoorNetController != null)
            m_LockDoorNetController.Event_Opened -= Func_StartWorm;
        if (m_GameState == WormGameState._0_Playing && m_EnemyWormController != null)
            m_EnemyWormController.Func_StartChasingPlayer();
    }

    protected override void Update()
    {
        if (m_CanUpdate && m_DistanceTrackManager != null)
            m_DistanceTrackManager.Func_UpdateDistanceTrack();
        PunishWalkingUnderLights();
    }

    /// <summary>The finish: lights and worm stop, the win effect and alert, the loop saved. Ignored once the round has a result.</summary>
    public void Func_Win()
    {
        if (!IsInPlay)
            return;
        Func_StopLighting();
        HideAlert();
        StopSound(SFXType._28_ZubaMove);
        m_IsFinished = true;
        if (m_PlayerWormController != null)
        {
            m_PlayerWormController.m_StopUpdate = true;
            m_PlayerWormController.Func_ShowWinVFX();
        }
        if (m_EnemyWormController != null)
            m_EnemyWormController.Func_DisableAgent();
        if (m_UIWormController != null)
            m_UIWormController.Func_ShowWinAlert();
        Func_Save();
        m_GameState = WormGameState._3_Win;
    }

    /// <summary>The won loop is stored, never past the last loop of the played difficulty.</summary>
    public void Func_Save()
    {
        var data = DataManagerNew.Instance;
        if (data == null)
            return;
        var entry = MiniGameProgress.Entry(data.gameSave.m_WormSave, (int)m_DifficultLevel);
        if (entry == null)
            return;
        var count = m_ManagerWormScene != null ? m_ManagerWormScene.LoopCount(m_DifficultLevel) : 0;
        var next = entry.m_CurrentWormLoopIndex + 1;
        if (count > 0 && next >= count)
            next = count - 1;
        entry.m_CurrentWormLoopIndex = next;
        data.SaveGame();
    }

    public void Func_LoadScene(string name) => SceneManager.LoadScene(name);

    private void StopSound(SFXType key)
    {
        var audio = m_UIWormController != null ? m_UIWormController.m_AudioManager : null;
        if (audio != null)
            audio.Func_StopSound(key);
    }

    private void HideAlert()
    {
        if (m_UIWormController != null)
            m_UIWormController.Func_HiddenUIAlertStopMove();
    }
}
