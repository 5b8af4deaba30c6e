namespace MonsterChase.Game;

/// <summary>
/// The chase scene's screen controller: builds the shared result popups under its canvas when it wakes and runs the
/// level's result flow (revive countdown, rewarded revive, lose flow with its interstitial, time limit with its
/// rewarded bonus time), the loading panel and the scene changes.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    public const float PopupAlpha = 0.8f;

    public static UIManager? instance;

    public OnScreenJoystick? joystick;
    public MainScreenManager? mainScreenManager;
    public GameObject? RevivalPopUp;
    public GameObject? LoseLevelePopUp;
    public GameObject? WinLevelPopUp;
    public GameObject? settingManager;
    public GameObject? offerDiamond;
    public GameObject? falseControlPanel;
    public GameObject? Tut_Control;
    public GameObject? BtnJump;
    public GameObject? BtnHideBox;
    public GameObject? TouchRotation;
    public GameObject? PanelLoading;
    public ProgressBar? progressBar;
    public GameObject? Home;
    public ScreenGamePlay? screenGamePlay;
    public Image? reviveProcess;
    public SoundObject? sound_bg;
    public LoadingAdsManager? loadingAds;
    public Text? txtTimePlay;

    /// <summary>Seconds of play left; a level without a time limit leaves it at 0 (see <see cref="SetTimeLimit"/>).</summary>
    public float timePlay;

    public int timePlayBonus = 15;
    public GameObject? _popUpBonusTimePlay;

    [NonSerialized]
    public bool reviveOne;

    [NonSerialized]
    public bool isStart;

    [NonSerialized]
    public bool isWaiting;

    [NonSerialized]
    private bool reviveUndecided = true;

    static UIManager() => GameStatics.OnReset(() => instance = null);

    /// <summary>The win popup's controller, once the popups are built.</summary>
    public ShowWinManager? WinManager => WinLevelPopUp == null ? null : WinLevelPopUp.GetComponent<ShowWinManager>();

    protected override void Awake()
    {
        if (instance == null)
            instance = this;
        InitPopUps();
    }

    protected override void Start()
    {
        SetActive(LoseLevelePopUp, false);
        PlayLink.SetNameAIActive(false);
        SetActive(PanelLoading, false);
        var data = DataManagerNew.Instance;
        if (mainScreenManager != null && data != null)
            mainScreenManager.SetNamePlayerStart(data.gameSave.username);
        // Play starts with the scene unless the start panel waits for the player: the rivals' names show at once.
        if (Home == null || !Home.ActiveSelf)
            ActiveSceneGameplay();
    }

    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj != null)
            obj.SetActive(active);
    }
}
