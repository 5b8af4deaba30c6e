/*
 * Carries a round from Start to its result. LoadLevel makes a live level, places the player and
 * sets the clock, then StartGame enters Play and starts the countdown and zoom coroutines side by
 * side. The status is shared: hiders and seekers read it through the static instance and think
 * only in Play. TickTimer reschedules itself each second and asks for the win at zero, while a
 * caged player asks for the loss; CallEndGame accepts either only in Play. CallRevive leads back
 * to Play with timeLeft untouched.
 */
using System.Collections;

namespace MonsterChase.Game.Hiding;

/// <summary>
/// The hide-and-seek round: builds the level from its template, runs the three-second hiding countdown, the camera
/// zoom and the one-second play timer, and ends in a win when the timer runs out or a loss when the player is caged;
/// a paid revive plays on with the time left.
/// </summary>
public sealed class HS_GameManager : Behaviour
{
    public const int ZoomFrames = 35;
    public const float RedBelow = 5f;

    public static HS_GameManager? instance;

    static HS_GameManager() => GameStatics.OnReset(() => instance = null);

    public HS_GameStatus status;
    public HS_Player? player;
    public HS_LevelManager? levelCr;
    public Camera? cmc_Cam;
    public Gui? gui;
    public Text? textTimePlay;
    public Text? textToHide;
    public HS_ListIconPlayer? listIconPlayer;
    public List<HS_LevelManager> listLevel = [];
    public float timeLeft;

    [NonSerialized] public int levelIndex;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // Cleared only by the current holder, so a manager destroyed late does not wipe out its
        // successor's reference.
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        LoadLevel();
        StartGame();
    }

    public void LoadLevel()
    {
        status = HS_GameStatus.Prepare;
        // Without the save, the game-state object or a level list, the level already set on
        // levelCr is used.
        if (DataManagerNew.Instance != null && GameManager.ins != null && listLevel.Count > 0)
        {
            levelIndex = MiniGameProgress.LevelIndex(listLevel.Count);
            levelCr = listLevel[levelIndex];
        }
        if (levelCr == null)
            return;
        var live = Instantiate(levelCr.GameObject, Vector3.Zero, Quaternion.Identity);
        live.SetActive(true);
        levelCr = live.GetComponent<HS_LevelManager>();
        if (levelCr == null)
            return;
        // The walkable area is baked before the player is placed, because PlaceAt first tries to
        // warp the agent onto it.
        levelCr.BakeWalkable();
        if (player != null && levelCr.posPlayerStart != null)
            player.PlaceAt(levelCr.posPlayerStart.Position);
        timeLeft = levelCr.timePlay;
    }

    public void StartGame()
    {
        status = HS_GameStatus.Play;
        if (levelCr != null)
        {
            levelCr.Init();
            if (listIconPlayer != null)
                listIconPlayer.Init(levelCr.listAi.Count);
        }
        SetPanel(textTimePlay, false);
        StartCoroutine(HideCountdownRoutine());
        StartCoroutine(ZoomCameraRoutine());
    }

    public void CallEndGame(bool win)
    {
        // Both routines leave Play before their first wait, so the first result stands and a
        // second call does nothing.
        if (status != HS_GameStatus.Play)
            return;
        StartCoroutine(win ? WinGameRoutine() : LoseRoutine());
    }

    public void CallRevive() => StartCoroutine(ReviveRoutine());

    /// <summary>
    /// One second off the clock. A tick that comes before play has resumed (a revive schedules it together with the
    /// return to play) waits a frame instead, so the last second can never pass unheard.
    /// </summary>
    public void TickTimer()
    {
        if (status != HS_GameStatus.Play)
        {
            CancelInvoke(nameof(TickTimer));
            Invoke(nameof(TickTimer), 0f);
            return;
        }
        // From 6 the clock goes to 5, shown red since 5 is not above RedBelow; from 1 it goes to 0
        // and falls through to the win.
        timeLeft -= 1f;
        if (textTimePlay != null)
        {
            textTimePlay.Value = NumberTexts.Seconds(timeLeft);
            textTimePlay.Color = timeLeft > RedBelow ? new Color(0f, 1f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);
        }
        if (timeLeft > 0f)
        {
            CancelInvoke(nameof(TickTimer));
            Invoke(nameof(TickTimer), 1f);
            return;
        }
        if (textTimePlay != null)
            textTimePlay.Value = "0s";
        CallEndGame(true);
    }

    private IEnumerator HideCountdownRoutine()
    {
        // The label changes after one, two and three seconds, and the first tick follows a second
        // later, so the clock starts falling about four seconds in.
        foreach (var label in new[] { "2s", "1s", "0s" })
        {
            yield return new WaitForSeconds(1f);
            if (textToHide != null)
                textToHide.Value = label;
        }
        SetPanel(textToHide, false);
        SetPanel(textTimePlay, true);
        NumberTexts.KeepSeconds((int)timeLeft);
        CancelInvoke(nameof(TickTimer));
        Invoke(nameof(TickTimer), 1f);
    }

    private IEnumerator ZoomCameraRoutine()
    {
        // One degree per frame for 35 frames narrows the view by 35 degrees in all, in about 0.6
        // seconds at 60 frames per second.
        for (var i = 0; i < ZoomFrames; i++)
        {
            yield return null;
            if (cmc_Cam != null)
                cmc_Cam.FieldOfView -= 1f;
        }
    }

    private IEnumerator WinGameRoutine()
    {
        status = HS_GameStatus.Win;
        if (levelCr != null)
            levelCr.Endgame();
        yield return new WaitForSeconds(1f);
        if (gui != null)
            gui.Func_ShowWinAlert(false);
    }

    private IEnumerator LoseRoutine()
    {
        status = HS_GameStatus.Lose;
        // Stopping the tick holds timeLeft where it was, for a revive to continue from.
        CancelInvoke(nameof(TickTimer));
        yield return new WaitForSeconds(1f);
        if (gui != null)
            gui.Func_ShowLoseAlert();
    }

    private IEnumerator ReviveRoutine()
    {
        // The player can move during the one-second wait below, while hiders and seekers do no
        // thinking until the status is Play again.
        if (player != null)
            player.Revive();
        CancelInvoke(nameof(TickTimer));
        Invoke(nameof(TickTimer), 1f);
        yield return new WaitForSeconds(1f);
        if (levelCr != null)
            levelCr.Init();
        status = HS_GameStatus.Play;
    }

    private static void SetPanel(Text? label, bool shown)
    {
        // The parent is switched, so everything beside the label in its panel goes with it;
        // without a label or a parent nothing happens.
        var panel = label != null ? label.Transform.Parent : null;
        if (panel != null)
            panel.GameObject.SetActive(shown);
    }
}
