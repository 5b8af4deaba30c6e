/*
 * Drives a level as a loop: StartKind runs StartPuzzleRoutine, which has the robot roll the cube
 * and start the puzzle, and the puzzle reports back through a Func_Win method or Func_Loose. Win
 * makes the next puzzle current on the robot and goes round again, or ends in WinLevelRoutine when
 * no puzzle follows. A loss leads to an alert, and Func_Revival rolls the same puzzle again.
 * m_IsRunDecided gates the loop: a result closes it, StartPuzzleRoutine or Func_Revival opens it.
 * The scene loader links the screen and hands before it calls Func_StartSetUp.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// One box-robot game: starts the first puzzle, takes each puzzle's win and starts the next, runs the game's win and
/// lose sequences, restarts the running puzzle after a revive and saves the progress. A puzzle run takes one result:
/// a second win or loss of the same run changes nothing.
/// </summary>
public sealed class S_GameKubboManager : S_MiniGameManager
{
    public const float NextPuzzleDelay = 2f;
    public const float ArrowToArrowDelay = 3f;
    /// <summary>
    /// Added to the start delay to get the roll time: a first puzzle with delay 0 rolls in 0.2 s, a
    /// following one in 2 + 0.2 = 2.2 s.
    /// </summary>
    public const float RollExtra = 0.2f;
    public const float NextStartWait = 0.5f;
    public const float CanvasDelay = 0.8f;
    public const float RevivalRoll = 2f;

    public KubboMiniGameType m_CurrenKubboGame;
    public S_KubboEnemyController? m_KubboEnemyController;
    public S_KubboCharacterController? m_KubboCharacterController;
    public S_UIKubboManager? m_UIKubboManager;
    public S_KubboPuzzDifficult? m_KubboPuzzDifficult;
    public float m_DelayLooseTime = 1.5f;
    public KubboMiniGameType m_StartKubboMiniGame;
    /// <summary>
    /// Puzzle starts counted in this level, raised once the start delay is over. A revive goes
    /// straight to the robot's roll and does not raise it.
    /// </summary>
    public int m_CurrentGameCount;
    public bool m_IsShowRevival;

    /// <summary>The running puzzle has its result (or none runs): further wins and losses are ignored until the next start.</summary>
    [NonSerialized]
    public bool m_IsRunDecided = true;

    /// <summary>The game is won; nothing restarts.</summary>
    [NonSerialized]
    public bool m_IsGameWon;

    /// <summary>
    /// Raised from Win before the robot moves on to the next puzzle. Tutorials built on
    /// S_ColourMarkTutorial may remove their handler while the event is being raised, which works
    /// because a delegate's handler list is immutable.
    /// </summary>
    public event CircleOfDestinyWinHandler? Event_CircleOfDestinyWin;
    public event DeathlyLightWinHandler? Event_DeathlyLight;
    public event PianoCursedWinHandler? Event_PianoCursed;
    public event ArrowOfFateWinHandler? Event_ArrowOfFate;
    public event MysticMazeWinHandler? Event_WinMysticMaze;
    public event ClawsCarnageWinHandler? Event_ClawsCarnage;
    public event JigsawWinHandler? Event_Jigsaw;

    public void Func_StartSetUp(S_KubboPuzzDifficult difficulty)
    {
        m_KubboPuzzDifficult = difficulty;
        m_StartKubboMiniGame = difficulty.m_KubboMiniGame.Length > 0 ? difficulty.m_KubboMiniGame[0] : KubboMiniGameType._6_Win;
        if (m_KubboEnemyController != null)
        {
            // The order matters: the puzzles reach the game through this reference,
            // Func_SetUpMiniGame registers and chains them, and Func_SetupMiniGameListList then
            // tunes only what is registered.
            m_KubboEnemyController.m_GameKubboManager = this;
            m_KubboEnemyController.Func_SetUpMiniGame(difficulty);
            m_KubboEnemyController.Func_SetupMiniGameListList(difficulty);
        }
        StartCoroutine(StartLevelRoutine());
    }

    private IEnumerator StartLevelRoutine()
    {
        m_CurrentGameCount = 0;
        yield return null;
        if (!IsPuzzle(m_StartKubboMiniGame))
            yield break;
        // The robot rolls only to a current puzzle, so the first one is taken from its list before
        // StartKind.
        if (m_KubboEnemyController != null)
            m_KubboEnemyController.Func_SetupPlay(m_StartKubboMiniGame);
        StartKind(m_StartKubboMiniGame, 0f, true);
        yield return new WaitForSeconds(CanvasDelay);
        if (m_UIKubboManager != null)
            m_UIKubboManager.Func_ShowCanvases();
    }

    /// <summary>
    /// _6_Win marks the end of a chain, and IsDefined turns away numbers outside the enum, such as
    /// 8.
    /// </summary>
    public static bool IsPuzzle(KubboMiniGameType kind) => kind != KubboMiniGameType._6_Win && Enum.IsDefined(kind);

    public void Func_StartDeathlyLight(float delay, bool isFirstTime) => StartKind(KubboMiniGameType._0_DeathlyLight, delay, isFirstTime);

    public void Func_StartArrowOfFate(float delay, bool isFirstTime) => StartKind(KubboMiniGameType._1_ArrowOfFate, delay, isFirstTime);

    public void Func_StartCircleofDestiny(float delay, bool isFirstTime) => StartKind(KubboMiniGameType._2_CircleOfDestiny, delay, isFirstTime);

    public void Func_StartPianoCursed(float delay, bool isFirstTime) => StartKind(KubboMiniGameType._3_PianoCursed, delay, isFirstTime);

    public void Func_StartMysticMaze(float delay, bool isFirstTime) => StartKind(KubboMiniGameType._4_MysticMaze, delay, isFirstTime);

    public void Func_StartClawsCarnage(float delay, bool isFirstTime) => StartKind(KubboMiniGameType._5_ClawsCarnage, delay, isFirstTime);

    public void Func_StartJigsaw(float delay, bool isFirstTime) => StartKind(KubboMiniGameType._7_Jigsaw, delay, isFirstTime);

    private void StartKind(KubboMiniGameType kind, float delay, bool isFirstTime)
    {
        if (m_KubboCharacterController != null)
            m_KubboCharacterController.m_StopUpdate = false;
        StartCoroutine(StartPuzzleRoutine(kind, delay, isFirstTime));
    }

    /// <summary>
    /// A following puzzle waits 0.5 s before anything changes, so until then the old kind stands
    /// and further results are ignored. With the usual 2.2 s roll it begins about 2.7 s after the
    /// win.
    /// </summary>
    private IEnumerator StartPuzzleRoutine(KubboMiniGameType kind, float delay, bool isFirstTime)
    {
        if (!isFirstTime)
            yield return new WaitForSeconds(NextStartWait);
        StartCoroutine(GemOfferCheckRoutine(delay));
        m_CurrenKubboGame = kind;
        m_IsRunDecided = false;
        if (m_KubboEnemyController != null)
            m_KubboEnemyController.Func_Roll(kind, delay + RollExtra);
    }

    private IEnumerator GemOfferCheckRoutine(float delay)
    {
        yield return new WaitForSeconds(delay);
        Func_CheckGemOffer();
    }

    public void Func_CheckGemOffer()
    {
        m_CurrentGameCount++;
        var n = m_KubboPuzzDifficult != null ? m_KubboPuzzDifficult.m_KubboMiniGame.Length : 0;
        // The count rises by one per start, so the equality shows the offer at most once: with 2
        // puzzles at the 2nd start, with 3 or 4 at the 3rd. Other lengths wait for a 50th start.
        var threshold = n == 2 ? 2 : n is 3 or 4 ? 3 : 50;
        if (m_CurrentGameCount == threshold && m_UIKubboManager != null)
            m_UIKubboManager.Func_ShowGemOfferUI();
    }

    public void Func_WinDeathlyLight(S_IKubboMiniGame puzzle) => Win(puzzle, Event_DeathlyLight);

    public void Func_WinArrowOfFate(S_IKubboMiniGame puzzle) => Win(puzzle, Event_ArrowOfFate, playSound: false);

    public void Func_WinCircleOfDestiny(S_IKubboMiniGame puzzle) => Win(puzzle, Event_CircleOfDestinyWin);

    public void Func_WinPianoCursed(S_IKubboMiniGame puzzle) => Win(puzzle, Event_PianoCursed);

    public void Func_WinMysticMaze(S_IKubboMiniGame puzzle) => Win(puzzle, Event_WinMysticMaze);

    public void Func_WinClawsCarnage(S_IKubboMiniGame puzzle) => Win(puzzle, Event_ClawsCarnage);

    public void Func_WinJigSaw(S_IKubboMiniGame puzzle) => Win(puzzle, Event_Jigsaw);

    /// <summary>
    /// Shared end of a won puzzle. DynamicInvoke lets one method take the kinds' different delegate
    /// types, and handlers is null when nobody has subscribed.
    /// </summary>
    private void Win(S_IKubboMiniGame puzzle, Delegate? handlers, bool playSound = true)
    {
        if (m_IsRunDecided)
            return;
        m_IsRunDecided = true;
        handlers?.DynamicInvoke();
        if (playSound)
            PlaySound(SFXType._55_KubboMiniGameWin);
        var next = puzzle.E_NextKubboMiniGame;
        if (m_KubboEnemyController != null)
        {
            // Clear before setup: Func_SetupPlay refuses a kind that still has a current puzzle,
            // so with two arrow puzzles in a row the finished one would be rolled up again. For
            // _6_Win no list exists and the setup does nothing.
            m_KubboEnemyController.Func_ClearCurrent(puzzle.m_KubboMiniGame);
            m_KubboEnemyController.Func_SetupPlay(next);
        }
        if (!IsPuzzle(next))
        {
            m_IsGameWon = true;
            StartCoroutine(WinLevelRoutine());
            return;
        }
        var arrowToArrow = puzzle.m_KubboMiniGame == KubboMiniGameType._1_ArrowOfFate && next == KubboMiniGameType._1_ArrowOfFate;
        StartKind(next, arrowToArrow ? ArrowToArrowDelay : NextPuzzleDelay, false);
    }

    /// <summary>
    /// Effects come at 1 s, saving and the alert at 3 s. Saving goes first, so the progress is
    /// stored by the time the player can act on the alert.
    /// </summary>
    private IEnumerator WinLevelRoutine()
    {
        yield return new WaitForSeconds(1f);
        if (m_KubboCharacterController != null)
            m_KubboCharacterController.Func_ShowWinVFX();
        yield return new WaitForSeconds(2f);
        Func_SaveKubbo();
        if (m_UIKubboManager != null)
            m_UIKubboManager.Func_ShowWinAlert();
    }

    public void Func_Loose()
    {
        if (m_IsRunDecided)
            return;
        m_IsRunDecided = true;
        if (m_KubboCharacterController != null)
            m_KubboCharacterController.m_StopUpdate = true;
        StartCoroutine(LoseLevelRoutine());
    }

    /// <summary>
    /// The scare comes 1 s after the loss and the alert m_DelayLooseTime later, at 2.5 s by
    /// default.
    /// </summary>
    private IEnumerator LoseLevelRoutine()
    {
        yield return new WaitForSeconds(1f);
        if (m_KubboEnemyController != null)
        {
            if (m_KubboCharacterController != null && m_KubboEnemyController.m_LookTarget != null)
                m_KubboCharacterController.Func_SlowLookAt(m_KubboEnemyController.m_LookTarget.Position, false);
            m_KubboEnemyController.Func_JumpScare();
        }
        yield return new WaitForSeconds(m_DelayLooseTime);
        if (m_KubboCharacterController != null)
            m_KubboCharacterController.m_StopUpdate = true;
        if (m_UIKubboManager == null)
            yield break;
        // A loss on the first counted puzzle gives the lose-only alert whatever the flag says, so
        // a one-puzzle level gets no other. From the second puzzle on, the flag decides, and a
        // lose-only alert sets it for the next loss.
        if (m_CurrentGameCount == 1 || !m_IsShowRevival)
        {
            m_IsShowRevival = true;
            m_UIKubboManager.Func_ShowLoseOnlyAlert();
        }
        else
        {
            m_UIKubboManager.Func_ShowLoseAlert();
        }
    }

    /// <summary>
    /// Only Win clears the robot's current puzzle, so the lost one is still there to roll to. The
    /// gate has to reopen here, or the result of the replay would be ignored.
    /// </summary>
    public void Func_Revival()
    {
        if (m_KubboCharacterController != null)
        {
            m_KubboCharacterController.m_StopUpdate = false;
            m_KubboCharacterController.m_IsStopLookAt = true;
        }
        if (m_KubboEnemyController == null)
            return;
        m_KubboEnemyController.Func_Idle();
        if (IsPuzzle(m_CurrenKubboGame))
        {
            m_IsRunDecided = false;
            m_KubboEnemyController.Func_Roll(m_CurrenKubboGame, RevivalRoll);
        }
        if (m_KubboCharacterController != null)
            m_KubboCharacterController.Func_SlowLookAt(m_KubboEnemyController.Transform.Position, true);
    }

    public void Func_SaveKubbo()
    {
        var data = DataManagerNew.Instance;
        if (data == null || m_KubboPuzzDifficult == null)
            return;
        var save = data.gameSave;
        var record = MiniGameProgress.Entry(save.m_KubboSave, (int)m_KubboPuzzDifficult.m_DifficultLevel);
        // Without a record the count starts from 0, and the result then serves only the tutorial
        // flag below.
        var next = (record?.m_CurrentMiniGameIndex ?? 0) + 1;
        var levels = m_KubboPuzzDifficult.m_KubboMiniGameList.Length;
        var tunings = m_KubboPuzzDifficult.m_CrazyInfor.Length;
        // Stays on the last level: with 10 levels and 10 tunings, a stored 9 gives 10, which goes
        // back to 9.
        if (next >= levels && next >= tunings)
            next = tunings - 1;
        if (next >= levels - 1)
            save.m_IsKubboTutorial = false;
        if (record != null)
        {
            save.m_IsFirstPlayKubbo = false;
            record.m_CurrentMiniGameIndex = next;
        }
        data.SaveGame();
    }

    public void Func_LoadScene(string name) => SceneManager.LoadScene(name);

    private void PlaySound(SFXType key)
    {
        if (m_UIKubboManager != null && m_UIKubboManager.m_AudioManager != null)
            m_UIKubboManager.m_AudioManager.Func_PlaySound(key);
    }
}
