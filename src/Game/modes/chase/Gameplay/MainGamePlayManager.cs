using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The one gameplay object of the chase scene: holds the scene's references, keeps the play state, starts play when
/// the scene starts, completes the level when the table is full, and runs the death, revive and replay operations.
/// </summary>
public sealed partial class MainGamePlayManager : Behaviour
{
    public const float WinPopupDelay = 3f;

    public static MainGamePlayManager? instance;

    public LevelManager? levelManager;
    public PlayerControl? player;
    public CameraManager? cameraManager;
    public CamPivotController? camPivotController;

    /// <summary>Entries 0 and 1 are the revive blink; <see cref="GetColer"/> n reads entry n + 1.</summary>
    public List<Color> ListColorBase = [];

    [NonSerialized]
    public Vector3 checkSavePoint;

    [NonSerialized]
    public GamePlayState stateGamePlay = GamePlayState.InitMap;

    [NonSerialized]
    private bool levelCompletePending;

    [NonSerialized]
    private bool winStarted;

    static MainGamePlayManager() => GameStatics.OnReset(() => instance = null);

    /// <summary>A completion arrived; it runs in full once play is on.</summary>
    public bool LevelCompletePending => levelCompletePending;

    /// <summary>The running level, when the level manager built one.</summary>
    internal LevelPrismoManager? RunningLevel => levelManager != null ? levelManager.levelPrismoManager : null;

    /// <summary>The current scene level, or null when the scene holds none.</summary>
    internal LevelController? SceneLevel => levelManager != null ? levelManager.GetCurrenlevel() : null;

    protected override void Awake()
    {
        // The first one wins; a destroyed one from an earlier load reads as null.
        if (instance == null)
            instance = this;
    }

    protected override void Start() => StartLevel();

    public void StartLevel()
    {
        if (player != null)
        {
            var body = player.GetComponent<Rigidbody>();
            if (body != null)
                body.IsKinematic = false;
            if (player.skinPlayer != null)
                player.skinPlayer.InitSkin();
        }
        InitLevel();
        if (levelManager != null)
            levelManager.StartLevelPrismo();
        stateGamePlay = GamePlayState.Playing;
        ShowControls(true);
    }

    /// <summary>The on-screen joystick and buttons: off while the podium celebrates a win, on again when play starts.</summary>
    private static void ShowControls(bool shown)
    {
        var ui = UIManager.instance;
        var controls = ui != null && ui.TouchRotation != null ? ui.TouchRotation.Transform.Parent : null;
        if (controls != null && controls.GameObject.ActiveSelf != shown)
            controls.GameObject.SetActive(shown);
    }

    /// <summary>The player and the camera rig on the running level's spawn point, the level's win camera on the rig.</summary>
    public void InitLevel()
    {
        var level = RunningLevel;
        if (level == null)
            return;
        var spawn = level.PosSpawnPlayer;
        if (spawn != null && player != null)
        {
            player.Transform.Position = spawn.Position;
            player.Transform.EulerAngles = spawn.EulerAngles;
        }
        if (cameraManager != null)
        {
            if (spawn != null)
                cameraManager.Transform.EulerAngles = spawn.EulerAngles;
            cameraManager.camerWin = level.CameraWin;
        }
    }

    public void CompleteLevelVer_2()
    {
        levelCompletePending = true;
        if (player != null)
            player.statePlayer = PlayerState.Win;
        var level = RunningLevel;
        if (level != null && level.prismoManager != null)
            level.prismoManager.DisableActiveAllEnemy();
        if (stateGamePlay != GamePlayState.Playing || winStarted)
            return;
        winStarted = true;
        ShowControls(false);
        var winCamera = cameraManager != null && cameraManager.camerWin != null ? cameraManager.camerWin
            : level != null ? level.CameraWin : null;
        if (winCamera != null)
            winCamera.SetActive(true);
        StartCoroutine(WinRoutine());
        if (levelManager != null)
            levelManager.CompleteLevel();
    }

    public void SetStateGame(GamePlayState state)
    {
        stateGamePlay = state;
        if (state == GamePlayState.Playing && levelCompletePending)
            CompleteLevelVer_2();
    }

    private IEnumerator WinRoutine()
    {
        yield return new WaitForSeconds(WinPopupDelay);
        var ui = UIManager.instance;
        if (ui == null)
            yield break;
        var win = ui.WinManager;
        if (win != null)
            win.Func_Win(true);
        if (ui.mainScreenManager != null)
            ui.mainScreenManager.GameObject.SetActive(false);
    }
}
