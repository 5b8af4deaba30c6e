using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The parkour scene's flow: intro view to play, the respawn point, the win (once, from the last star or the finish
/// volume) and the revive at the last checkpoint.
/// </summary>
public sealed class ParkourGamePlayManager : Behaviour
{
    public const float WinPopupDelay = 1.5f;

    public static ParkourGamePlayManager? ins;

    public GamePlayState stateGame = GamePlayState.InitMap;
    public PlayerParKourController? player;
    public MiniParkourUI_Manager? miniParkourUI_Manager;
    public CameraParkour? cameraParkour;
    public ParkourMapManager? mapManager;
    public Transform? CheckPoint;
    public List<GameObject> listUiOff = [];
    public GameObject? UiController;
    public GameObject? btnEndIntro;
    public ParticleBurst? fxWin;

    /// <summary>Set by the first win, so the finish volume and the last star never both win.</summary>
    [NonSerialized]
    private bool won;

    static ParkourGamePlayManager() => GameStatics.OnReset(() => ins = null);

    public bool HasWon => won;

    protected override void Awake()
    {
        if (ins == null)
            ins = this;
    }

    protected override void OnDestroy()
    {
        if (ins == this)
            ins = null;
    }

    protected override void Start()
    {
        Show(UiController, false);
        if (player != null)
            CheckPoint = player.Transform;
        Show(btnEndIntro, false);
    }

    public void StartGame()
    {
        if (cameraParkour != null)
            cameraParkour.GameObject.SetActive(true);
        if (player != null)
            player.Enabled = true;
        Show(UiController, true);
        Show(btnEndIntro, false);
    }

    public void ShowIntro()
    {
        var level = Level;
        if (level != null)
            level.CallShowIntro();
        Show(btnEndIntro, true);
    }

    public void EndIntro()
    {
        var level = Level;
        if (level != null)
            level.StartPlay();
        else
            StartGame();
    }

    /// <summary>The star win: the effect now, the popup 1.5 s later; the player is frozen at once.</summary>
    public void ShowWin()
    {
        if (!TryWin())
            return;
        StartCoroutine(WinRoutine());
    }

    /// <summary>The finish volume's win: the popup at once.</summary>
    public void WinAtFinish()
    {
        if (!TryWin())
            return;
        if (miniParkourUI_Manager != null)
            miniParkourUI_Manager.Func_ShowWinAlert();
    }

    public void SetCheckPointPlayer(Transform point) => CheckPoint = point;

    public void RevivePlayer()
    {
        stateGame = GamePlayState.Playing;
        if (player == null)
            return;
        player.statePlayer = GameTypes.PlayState.playing;
        if (CheckPoint == null)
            return;
        player.Teleport(CheckPoint.Position + Vector3.Up, CheckPoint.EulerAngles);
        if (cameraParkour != null)
            cameraParkour.ResetCamra(CheckPoint.EulerAngles);
    }

    private bool TryWin()
    {
        if (won || player == null || player.statePlayer == GameTypes.PlayState.die)
            return false;
        won = true;
        player.PlayerWin();
        return true;
    }

    private IEnumerator WinRoutine()
    {
        if (fxWin != null)
            fxWin.Play();
        Show(UiController, false);
        yield return new WaitForSeconds(WinPopupDelay);
        foreach (var go in listUiOff)
            Show(go, false);
        if (miniParkourUI_Manager != null)
            miniParkourUI_Manager.Func_ShowWinAlert();
    }

    private LevelParkourManager? Level => mapManager != null ? mapManager.levelParkourManager : null;

    private static void Show(GameObject? go, bool on)
    {
        if (go != null)
            go.SetActive(on);
    }
}
