/*
 * Plays the maze from set-up to result. Func_SetUp activates the face's board, places the ball and
 * stores both starting poses; Func_StartMysticMaze restores those poses and, after a wait, frees
 * the ball and opens the buttons. Each press goes through Rotate, which spends a turn and starts
 * the board moving, and the board's Event_MoveDone leads to Func_CheckBallFall, which begins the
 * loss once no turns remain. The ball reports the exit through Func_Win, and m_IsWin makes a loss
 * arriving later do nothing.
 */
using System.Collections;

namespace MonsterChase.Game;

public delegate void RotateLeftHandler();

public delegate void RotateRightHandler();

/// <summary>One maze candidate of a face: its board and where its ball starts.</summary>
[Serializable]
public sealed class MazeAndBall_S
{
    public S_MazeController? m_MazeController;
    public Transform? m_BallTrans;
}

/// <summary>
/// The mystic maze: the face's board turns 90 degrees a press, gravity rolls the ball, and the ball reaching the
/// exit wins; using up the face's turns without it loses (after a second's grace for a ball still rolling).
/// </summary>
public sealed class S_MysticMazeManager : S_IKubboMiniGame
{
    public const float StartWait = 2f;
    public const float LoseGrace = 1f;
    public const float HideLightWait = 1f;
    public const string LostText = "@";
    public const string RecordFile = "Maze.txt";

    public MazeAndBall_S[] m_MazeControllerList_Easy = [];
    public S_MazeController? m_MazeController;
    public S_MazeButtomController? m_BtnLeft;
    public S_MazeButtomController? m_BtnRight;
    public S_MazeBallController? m_MazeBallController;
    public int m_LimitMoveNumber;
    public int m_CurrentMove;
    public TextLabel? m_TxtLimitMoveNumber;
    /// <summary>
    /// Gate for the whole maze, checked besides each button's own m_CanClick; a press needs both.
    /// </summary>
    public bool m_CanClick;
    public Vector3 m_MazeRotationDefault;
    public Vector3 m_BallPositionDefault;
    public GameObject? m_LightPoint;
    public bool m_IsWin;
    public S_TutorialMysticMaze? m_TutorialMysticMaze;
    public bool m_IsShowTutorial;
    public int m_TutMazeIndex;
    public int m_TutStepLimit;
    public string m_TutStep = "";

    /// <summary>
    /// Handles of the pending start and the pending loss, kept so that a restart can cancel them;
    /// each is cleared once its wait is over.
    /// </summary>
    [NonSerialized]
    private Coroutine? startRoutine;

    [NonSerialized]
    private Coroutine? loseRoutine;

    /// <summary>
    /// Raised when a turn is accepted, before it is counted or the board moves; the tutorial uses
    /// it to tell the marked button from the other one.
    /// </summary>
    public event RotateLeftHandler? Event_OnRotateLeft;

    public event RotateRightHandler? Event_OnRotateRight;

    public S_MysticMazeManager() => m_KubboMiniGame = KubboMiniGameType._4_MysticMaze;

    public override void Func_SetUp(S_KubboPuzzDifficult difficulty)
    {
        var face = FaceTuning(difficulty);
        m_LimitMoveNumber = face.m_MazeCrazyIndex.m_LimitMoveNumber;
        // Stays null when no candidate matches the face's index, and Func_StartMysticMaze then
        // refuses to run.
        m_MazeController = null;
        for (var j = 0; j < m_MazeControllerList_Easy.Length; j++)
        {
            var candidate = m_MazeControllerList_Easy[j];
            var chosen = j == face.m_MazeCrazyIndex.m_MazeIndex;
            candidate.m_MazeController!.GameObject.SetActive(chosen);
            if (!chosen)
                continue;
            m_MazeController = candidate.m_MazeController;
            if (m_MazeBallController != null && candidate.m_BallTrans != null)
                m_MazeBallController.Transform.Position = candidate.m_BallTrans.Position;
            if (m_TutorialMysticMaze != null)
                m_TutorialMysticMaze.m_MazeTutorialStep = face.m_MazeCrazyIndex.m_MazeTutorialStep;
        }
        // Read after the ball was placed by world position, and kept as a local one, so a reset
        // still puts it at the right spot when its parent has moved or turned.
        if (m_MazeBallController != null)
            m_BallPositionDefault = m_MazeBallController.Transform.LocalPosition;
        if (m_MazeController != null)
            m_MazeRotationDefault = m_MazeController.Transform.LocalEulerAngles;
        // The turn record is cleared here and not on a restart, so it runs on across attempts
        // until the next set-up.
        m_TutStepLimit = 0;
        m_IsShowTutorial = face.m_IsShowTutorial;
        m_TutStep = "";
    }

    public override void Func_StartKubboMiniGame(float delay) => Func_StartMysticMaze();

    public override void Func_StartOnFace(float rollDuration) => Func_StartMysticMaze();

    public void Func_StartMysticMaze()
    {
        if (m_MazeController == null)
        {
            Debug.LogError("BoxRobotScene: the maze face has no board for this level");
            return;
        }
        // A start or loss still waiting from the last attempt would otherwise fire in the middle
        // of this one.
        StopRoutines();
        ResetPieces();
        startRoutine = StartCoroutine(StartMazeRoutine());
    }

    private IEnumerator StartMazeRoutine()
    {
        yield return new WaitForSeconds(StartWait);
        startRoutine = null;
        if (m_IsShowTutorial && m_TutorialMysticMaze != null)
            m_TutorialMysticMaze.Func_TurnOnTutorial();
        if (m_MazeBallController != null)
            m_MazeBallController.Func_ActiveBall();
        m_CurrentMove = m_LimitMoveNumber;
        ShowMoves(m_CurrentMove.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetButtons(true);
        if (m_LightPoint != null)
            m_LightPoint.SetActive(true);
        m_CanClick = true;
        m_IsWin = false;
    }

    public void Func_MazeRotateLeft() => Rotate(left: true);

    public void Func_MazeRotateRight() => Rotate(left: false);

    private void Rotate(bool left)
    {
        // Refusing presses during a turn keeps one turn to one Func_CheckBallFall subscription and
        // one spent move.
        if (!m_CanClick || m_MazeController == null || m_MazeController.m_IsMoving)
            return;
        // Reached when the face's limit is 0: the first press loses without turning the board.
        if (m_CurrentMove <= 0)
        {
            Func_Loose();
            return;
        }
        if (left)
            Event_OnRotateLeft?.Invoke();
        else
            Event_OnRotateRight?.Invoke();
        m_CurrentMove--;
        // Subscribed for this turn only; Func_CheckBallFall removes itself when the board reports
        // the end.
        m_MazeController.Event_MoveDone += Func_CheckBallFall;
        ShowMoves(m_CurrentMove.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (left)
            m_MazeController.Func_TurnLeft90();
        else
            m_MazeController.Func_TurnRight90();
        m_TutStepLimit++;
        m_TutStep += left ? "Left;" : "Right;";
    }

    public void Func_CheckBallFall()
    {
        if (m_MazeController != null)
            m_MazeController.Event_MoveDone -= Func_CheckBallFall;
        // With a limit of 3 the presses leave 2, 1 and 0, so the loss is started when the third
        // turn ends, not when it is pressed.
        if (m_CurrentMove > 0)
            return;
        m_CanClick = false;
        loseRoutine = StartCoroutine(LoseAfterLastTurnRoutine());
    }

    private IEnumerator LoseAfterLastTurnRoutine()
    {
        yield return new WaitForSeconds(LoseGrace);
        loseRoutine = null;
        // If the ball reached the exit during the grace, m_IsWin is set by now and this call
        // returns without effect.
        Func_Loose();
    }

    /// <summary>
    /// Called by the ball when it touches the exit while free. Buttons go off at once, while the
    /// light stays on for HideLightWait.
    /// </summary>
    public void Func_Win()
    {
        m_IsWin = true;
        SetButtons(false);
        if (m_MazeBallController != null)
            m_MazeBallController.Func_DeactiveBall();
        StartCoroutine(HideLightRoutine());
        if (Game != null)
            Game.Func_WinMysticMaze(this);
    }

    private IEnumerator HideLightRoutine()
    {
        yield return new WaitForSeconds(HideLightWait);
        if (m_LightPoint != null)
            m_LightPoint.SetActive(false);
    }

    public void Func_Loose()
    {
        // Keeps a late loss from overriding a win, since the last turn's grace can still be
        // running when the exit is reached.
        if (m_IsWin)
            return;
        m_CanClick = false;
        // One result a run: the buttons stay off until the puzzle starts again.
        SetButtons(false);
        ResetPieces();
        if (Game != null)
            Game.Func_Loose();
        if (m_LightPoint != null)
            m_LightPoint.SetActive(false);
        ShowMoves(LostText);
    }

    /// <summary>Ball and board back to their set-up places; the ball frozen and the board still.</summary>
    private void ResetPieces()
    {
        if (m_MazeBallController != null)
        {
            // Frozen before it is moved, so physics does not carry it away from its starting
            // place.
            m_MazeBallController.Func_DeactiveBall();
            m_MazeBallController.Transform.LocalPosition = m_BallPositionDefault;
        }
        if (m_MazeController != null)
        {
            // Drops a half-made turn: the board's FixedUpdate then stops rotating and raises no
            // Event_MoveDone. The handler must be removed by hand for that reason, or the next
            // turn would run it twice.
            m_MazeController.m_IsMoving = false;
            m_MazeController.Event_MoveDone -= Func_CheckBallFall;
            m_MazeController.Transform.LocalEulerAngles = m_MazeRotationDefault;
        }
    }

    private void StopRoutines()
    {
        if (startRoutine != null)
            StopCoroutine(startRoutine);
        if (loseRoutine != null)
            StopCoroutine(loseRoutine);
        startRoutine = loseRoutine = null;
    }

    private void SetButtons(bool on)
    {
        if (m_BtnLeft != null)
            m_BtnLeft.m_CanClick = on;
        if (m_BtnRight != null)
            m_BtnRight.m_CanClick = on;
    }

    private void ShowMoves(string text)
    {
        if (m_TxtLimitMoveNumber != null)
            m_TxtLimitMoveNumber.Text = text;
    }

    /// <summary>Appends the turns made since set-up to the record file, for authoring a face's tutorial steps.</summary>
    public void WriteString()
    {
        var path = Path.Combine(Application.PersistentDataPath, RecordFile);
        // A left turn and then a right one are written as a step limit of 2 and the steps
        // "Left;Right;". Earlier records stay in the file, and the whole file is logged.
        File.AppendAllLines(path, ["Maze:" + m_TutMazeIndex, "Step Limit:" + m_TutStepLimit, "Step:" + m_TutStep]);
        Debug.Log(File.ReadAllText(path));
    }
}
