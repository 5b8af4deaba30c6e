namespace MonsterChase.Game;

/// <summary>
/// The colour memory round: builds each wave's sequence, drives the turns between the screens, the buttons, the marks
/// and the screen, checks every press and saves a won loop. Turn t replays the first t + 1 entries and asks for them
/// back; a wrong press brings the monster's attack. A round takes one result: from a wrong press (or the win) on, the
/// buttons are dark and further presses change nothing until a revival.
/// </summary>
public sealed partial class S_GameColorManager : S_MiniGameManager
{
    public const float StartDelay = 0.7f;

    public S_ManagerSceneColor? m_ManagerSceneColor;
    public S_TVShowColorController? m_TVShowColorController;
    public S_PlayerColorController? m_PlayerColorController;
    public S_ButtonColorManager? m_ButtonColorManager;
    public S_UIColorManager? m_UIColorManager;
    public S_EnemyColorController? m_EnemyColorController;
    public MiniGameDifficulty m_DiffLevel;
    public LoopColorTurn_S m_DifficultSet = new();
    public int m_NumberOfWave;
    public int m_CurrentWave;
    public int m_NumberOfTurn;
    public int m_CurrentTurn;
    public WaveColor_S m_CurrentTurnColorSet = new();
    public WaveColor_S m_CurrentWaveUSING = new();
    public int m_CurrentIndexColor;
    public bool m_IsShowRevival;
    public ColorType_S[] m_ColorType = [];
    public float m_TimeDelayTest = 1f;

    /// <summary>Set from a wrong press or the last right one until a revival: presses are not counted.</summary>
    [NonSerialized]
    public bool m_HasResult;

    /// <summary>The loop was won.</summary>
    [NonSerialized]
    public bool m_IsWon;

    protected override void Start()
    {
        DarkRoom();
        StartCoroutine(StartPlayLater());
    }

    private System.Collections.IEnumerator StartPlayLater()
    {
        yield return new WaitForSeconds(StartDelay);
        if (m_UIColorManager != null)
            m_UIColorManager.Func_ShowTutorialAlert();
        Func_StartPlay();
    }

    /// <summary>The wave's sequence (the screens replay and the player repeats it).</summary>
    public ColorSymbol[] Sequence => m_CurrentWaveUSING.m_ColorTurn;

    public void Func_StartPlay()
    {
        m_CurrentWave = 0;
        m_CurrentTurn = 0;
        m_NumberOfWave = m_DifficultSet.m_WaveColor.Length;
        if (m_NumberOfWave == 0)
        {
            Debug.LogError("ColorMemoryScene: the loop has no waves; the round cannot start");
            return;
        }
        BuildWave(m_DifficultSet.m_WaveColor[0], firstWave: true);
        if (m_ButtonColorManager != null)
            m_ButtonColorManager.Func_ShowButtonColor(Sequence, m_CurrentWaveUSING.m_ColorNeedShowing);
        if (m_NumberOfTurn > 0)
        {
            DarkRoom();
            Func_StartTurn();
        }
    }

    public void Func_StartTurn()
    {
        Marks(m => m.Func_SetUpMarkSelected(m_CurrentTurn + 1));
        if (m_TVShowColorController == null)
        {
            Func_StartLetPlayerControl();
            return;
        }
        m_TVShowColorController.Event_OnShowWaveEnd += Func_StartLetPlayerControl;
        m_TVShowColorController.m_ColorWave = m_CurrentWaveUSING.Copy();
        m_TVShowColorController.m_CurrentWave = m_CurrentTurn;
        m_TVShowColorController.Func_SetColor();
    }

    /// <summary>The screens have replayed the turn: fresh marks, lit buttons.</summary>
    public void Func_StartLetPlayerControl()
    {
        if (m_TVShowColorController != null)
            m_TVShowColorController.Event_OnShowWaveEnd -= Func_StartLetPlayerControl;
        Marks(m => m.Func_SetUpMarkSelected(m_CurrentTurn + 1));
        m_CurrentIndexColor = 0;
        m_HasResult = false;
        if (m_ButtonColorManager != null)
            m_ButtonColorManager.Func_ActiveButtonColor();
        Func_ShowTutorial();
        if (m_TVShowColorController != null)
            m_TVShowColorController.Func_SetDisableTV();
    }

    /// <summary>A button hit by the hand.</summary>
    public void Func_ClickColor(ColorSymbol color)
    {
        if (m_HasResult)
            return;
        var sequence = Sequence;
        if (m_CurrentIndexColor < m_CurrentTurn + 1 && m_CurrentIndexColor < sequence.Length && color == sequence[m_CurrentIndexColor])
        {
            PlaySound(SFXType._18_ClickRightColor);
            m_CurrentIndexColor++;
            Debug.LogWarning("Click Right Color");
            FillMark(color);
            Func_ShowTutorial();
            if (m_CurrentIndexColor == m_CurrentTurn + 1)
                Func_PlayNextWave();
            return;
        }
        PlaySound(SFXType._19_ClickWrongColor);
        Marks(m => m.Func_SelectedColorWrong());
        Debug.LogWarning("Click Wrong");
        TakeResult();
        StartCoroutine(WrongClickRoutine());
    }

    public void Func_PlayNextWave()
    {
        m_CurrentTurn++;
        if (m_CurrentTurn < m_NumberOfTurn)
        {
            StartCoroutine(NextTurnRoutine());
            return;
        }
        if (m_CurrentWave >= m_NumberOfWave - 1)
        {
            TakeResult();
            m_IsWon = true;
            StartCoroutine(WinRoutine());
            return;
        }
        m_CurrentTurn = 0;
        m_CurrentWave++;
        BuildWave(m_DifficultSet.m_WaveColor[m_CurrentWave], firstWave: false);
        if (m_ButtonColorManager != null)
            m_ButtonColorManager.Func_ShowButtonColor(Sequence, m_CurrentWaveUSING.m_ColorNeedShowing);
        DarkRoom();
        StartCoroutine(NextWaveRoutine());
    }

    /// <summary>A loss without a press (a scene event).</summary>
    public void Func_Loose()
    {
        if (m_HasResult)
            return;
        TakeResult();
        StartCoroutine(WrongClickRoutine());
    }

    public void Func_LoadScene(string name) => SceneManager.LoadScene(name);

    /// <summary>The result is taken: the buttons go dark so no press can count until a revival.</summary>
    private void TakeResult()
    {
        m_HasResult = true;
        Func_HideTutorial();
        if (m_ButtonColorManager != null)
            m_ButtonColorManager.Func_DeactiveButtonColor();
    }

    private void DarkRoom()
    {
        if (m_TVShowColorController != null)
            m_TVShowColorController.Func_SetDisableTV();
        if (m_ButtonColorManager != null)
            m_ButtonColorManager.Func_DeactiveButtonColor();
    }

    private void FillMark(ColorSymbol c)
    {
        if (ColorSymbols.IsSymbol(c))
            Marks(m => m.Func_SetlectTexture(c));
        else
            Marks(m => m.Func_SelectColor(Func_GetColor(c)));
    }

    private void Marks(Action<S_ColorMarkSelectedManager> act)
    {
        var marks = m_UIColorManager != null ? m_UIColorManager.m_ColorMarkSelectedManager : null;
        if (marks != null)
            act(marks);
    }

    private void PlaySound(SFXType key)
    {
        var audio = m_UIColorManager != null ? m_UIColorManager.m_AudioManager : null;
        if (audio != null)
            audio.Func_PlaySound(key);
    }
}
