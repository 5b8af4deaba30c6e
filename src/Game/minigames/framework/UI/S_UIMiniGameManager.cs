namespace MonsterChase.Game;

/// <summary>
/// Base of every minigame screen: creates the shared result popups when it wakes and owns the common end-of-round
/// steps (revival offer with its countdown, lose screen with its interstitial, win hand-off, pause, settings).
/// A derived screen adds its own steps before or after these by overriding them.
/// </summary>
public abstract partial class S_UIMiniGameManager : Behaviour
{
    public const float PopupAlpha = 1f;

    public ShowWinManager? WinLevelPopUp;
    public GameObject? LoseLevelePopUp;
    public GameObject? RevivalPopUp;
    public Image? reviveProcess;
    public SettingManager? m_settingManager;
    public S_MiniGameAudioManager? m_AudioManager;
    public GameObject? m_GemOfferUI;
    public bool canShowLose = true;
    public LoadingAdsManager? m_LoadingAdsManager;
    public Transform? m_StaticCanvas;
    public Transform? m_DynamicCanvas;
    public Transform? m_PopUpCanvas;

    [NonSerialized]
    public Coroutine? m_WinCoroutine;

    [NonSerialized]
    public Coroutine? m_LoseCoroutine;

    [NonSerialized]
    private bool settingOpenedByPause;

    protected override void Awake() => InitPopups();

    protected override void OnDestroy()
    {
        StopRoutine(ref m_WinCoroutine);
        StopRoutine(ref m_LoseCoroutine);
    }

    /// <summary>Lose without a revival offer: the lose screen 0.3 s later.</summary>
    public virtual void Func_ShowLoseOnlyAlert()
    {
        SetCanvases(false);
        m_LoseCoroutine = StartCoroutine(DelayShowLose());
    }

    /// <summary>The revive button: the level slows to a crawl while a derived screen asks for a rewarded advertisement.</summary>
    public virtual void Func_BtnRevival()
    {
        SetCanvases(true);
        if (m_LoadingAdsManager != null)
            m_LoadingAdsManager.ShowWaitingAds();
        ResultServices.LevelRevive("Revive" + MapLabel());
        Time.TimeScale = TimeScales.AdWait;
    }

    public virtual void Func_ShowWinAlert() => SetCanvases(false);

    public virtual void Func_PauseGame() => Time.TimeScale = 0f;

    /// <summary>Lose with a revival offer: the countdown ring, then the lose screen unless the player chose.</summary>
    public virtual void Func_ShowLoseAlert()
    {
        SetCanvases(false);
        canShowLose = true;
        m_LoseCoroutine = StartCoroutine(RevivalCountdown());
    }

    /// <summary>
    /// The rewarded advertisement paid: normal speed, the waiting overlay gone and the countdown stopped, so its end
    /// can never open the lose screen over the revived game.
    /// </summary>
    public virtual void Func_ShowReward()
    {
        EndAdWait();
        StopRoutine(ref m_LoseCoroutine);
    }

    public virtual void Func_UnPauseGame() => Time.TimeScale = 1f;

    /// <summary>Every answer of the revival advertisement ends here: normal speed and no waiting overlay.</summary>
    protected void EndAdWait()
    {
        TimeScales.Resume();
        if (m_LoadingAdsManager != null)
            m_LoadingAdsManager.DisableWaitingAds();
    }

    /// <summary>The pause button: the round stops and the setting popup opens; closing it resumes the round.</summary>
    public void Func_BtnPause()
    {
        Func_PauseGame();
        Func_OpenSetting();
        settingOpenedByPause = m_settingManager != null;
    }

    protected override void Update()
    {
        if (settingOpenedByPause && (m_settingManager == null || !m_settingManager.GameObject.ActiveSelf))
        {
            settingOpenedByPause = false;
            Func_UnPauseGame();
        }
    }

    public void Func_OpenSetting()
    {
        if (m_settingManager == null)
            return;
        m_settingManager.SetActiveSetting(true);
        m_settingManager.GameObject.SetActive(true);
    }

    public void Func_TryAgain() => SceneManager.LoadScene(SceneManager.GetActiveScene().Name);

    /// <summary>A leave button: the home screen reopens its level choice, then the named scene loads.</summary>
    public void Func_LoadScene(string name)
    {
        if (GameManager.ins != null)
            GameManager.ins.stateHome = HomeState.OpenChooseLevel;
        SceneManager.LoadScene(name);
    }

    public void Func_PutEventStart() => ResultServices.LevelStart(MapLabel());

    public void Func_LoadHome()
    {
        if (GameManager.ins != null)
            GameManager.ins.stateHome = HomeState.OpenChooseLevel;
        SceneManager.LoadScene(GameManager.HomeSceneName);
    }

    /// <summary>The in-game layers, each when set.</summary>
    protected void SetCanvases(bool shown)
    {
        if (m_DynamicCanvas != null)
            m_DynamicCanvas.GameObject.SetActive(shown);
        if (m_StaticCanvas != null)
            m_StaticCanvas.GameObject.SetActive(shown);
    }

    protected static string MapLabel() => GameManager.ins != null ? GameManager.ins._String_Minigame_Map() : "";

    protected void StopRoutine(ref Coroutine? routine)
    {
        if (routine != null)
            StopCoroutine(routine);
        routine = null;
    }
}
