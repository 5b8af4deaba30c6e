/*
 * Moves a runner by setting its transform each frame: along the looped PathMove in the run state,
 * or towards ItemTarget in findKey, with MoveTo doing the step and the turn for both. In other
 * states Update does nothing, and Start leaves stateAI alone, so it must be set to run, as Respawn
 * does, and a path supplied through SetPathAI or ResetNextLevel. RunStep also drives the hop and
 * the hide timer; a hidden runner keeps following its path, only slower.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// A runner of the waypoint levels: runs its rival path in a loop, turns aside for a key it notices, hops over
/// jump markers, hides in a box now and then, and after a death or at the level's end comes back at a respawn point.
/// </summary>
public sealed partial class AIController : RivalRunner
{
    public const string JumpTag = "JumpAI";
    public const float TurnRate = 4f;
    public const float BoxSpeedDivisor = 5f;
    public const float JumpTime = 0.2f;
    public const float DeathRespawnDelay = 3f;
    public const float ExitRespawnDelay = 2f;

    [NonSerialized]
    public RunnerState stateAI = RunnerState.idle;

    public MeshRenderer? rendererAI;

    [NonSerialized]
    public List<Transform> PathMove = [];

    /// <summary>
    /// Full pace, a whole number from 4 to 8 since the upper bound of the draw is excluded;
    /// currentSpeed is the pace in use.
    /// </summary>
    [NonSerialized]
    public float Speed;

    [NonSerialized]
    public LevelController? level;

    [NonSerialized]
    public int currentPos;

    public Animator? animator;

    /// <summary>
    /// Rotation saved by Start or ResetNextLevel, put back by Respawn and SetWin.
    /// </summary>
    [NonSerialized]
    public Quaternion quaternion = Quaternion.Identity;

    [NonSerialized]
    public bool isKey;

    [NonSerialized]
    public Rigidbody? body;

    public TextLabel? nameAI;

    [NonSerialized]
    public bool isJump;

    /// <summary>
    /// Impulse per second of hop rather than a height: 10 over the 0.2 s of JumpTime adds up to
    /// about 2.
    /// </summary>
    public float JumpHeight = 10f;

    [NonSerialized]
    public int countItemPicked;

    public List<GameObject> IteamHoldLeftHand = [];
    public List<GameObject> IteamHoldRightHand = [];

    [NonSerialized]
    public GameObject? ItemTarget;

    /// <summary>
    /// Seconds until the next hide, drawn between 10 and 25. Only RunStep advances hideTimer, so
    /// time spent going after a key does not count.
    /// </summary>
    [NonSerialized]
    public float hideInterval;

    private static LevelController? CurrentLevel
    {
        get
        {
            var manager = MainGamePlayManager.instance;
            return manager != null && manager.levelManager != null ? manager.levelManager.GetCurrenlevel() : null;
        }
    }

    protected override void Start()
    {
        quaternion = Transform.Rotation;
        level = CurrentLevel;
        body = GetComponent<Rigidbody>();
        SetRun();
        Speed = currentSpeed = Random.Range(4, 9);
        hideInterval = Random.Range(10f, 25f);
    }

    protected override void Update()
    {
        switch (stateAI)
        {
            case RunnerState.findKey:
                if (ItemTarget == null)
                    return;
                MoveTo(ItemTarget.Transform.Position);
                // A key that has gone inactive was picked up, so the runner gives up on it and
                // takes a path step in the same frame.
                if (ItemTarget.ActiveInHierarchy)
                    return;
                ItemTarget = null;
                stateAI = RunnerState.run;
                RunStep();
                break;
            case RunnerState.run:
                RunStep();
                break;
        }
    }

    private void RunStep()
    {
        if (PathMove.Count == 0)
            return;
        // The path can be swapped for a shorter one without currentPos being reset.
        if (currentPos >= PathMove.Count)
            currentPos = 0;
        var waypoint = PathMove[currentPos].Position;
        MoveTo(waypoint);
        if (isJump && body != null)
            body.AddForce(Transform.Up * (JumpHeight * Time.DeltaTime), ForceMode.Impulse);
        // MoveTowards lands exactly on the goal, so the tolerance can be as tight as 0.00001 units
        // (squared here). With three waypoints the index goes 0, 1, 2, 0.
        if ((Transform.Position - waypoint).SqrMagnitude < 0.0000000001f)
            currentPos = currentPos + 1 >= PathMove.Count ? 0 : currentPos + 1;
        hideTimer += Time.DeltaTime;
        // While the level has its intro the timer keeps growing, so a hide can follow as soon as
        // hasIntro clears. Timer and interval are renewed even when EnterBox refuses.
        if (hideTimer >= hideInterval && (level == null || !level.hasIntro))
        {
            hideTimer = 0f;
            hideInterval = Random.Range(10f, 25f);
            AIHideBox();
        }
    }

    private void MoveTo(Vector3 goal)
    {
        Transform.Position = Vector3.MoveTowards(Transform.Position, goal, currentSpeed * Time.DeltaTime);
        // Measured after the step: on arrival the direction is zero, which gives no heading, so
        // the rotation is kept.
        var d = goal - Transform.Position;
        var direction = d.Magnitude > 0.00001f ? d.Normalized : Vector3.Zero;
        if (direction == Vector3.Zero)
            return;
        // A frame of 0.02 s closes 8% of the remaining turn. Keeping only y and w, rescaled to
        // unit length, drops pitch and roll, so the runner stays upright on a sloping path.
        var turned = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(direction), Time.DeltaTime * TurnRate);
        var n = MathF.Sqrt((turned.Y * turned.Y) + (turned.W * turned.W));
        if (n > 0f)
            Transform.LocalRotation = new Quaternion(0f, turned.Y / n, 0f, turned.W / n);
    }

    /// <summary>
    /// Without a manager the need is 0, so the runner counts as having enough and NoticeKey ignores
    /// keys.
    /// </summary>
    public bool EnoughtItemToWin()
    {
        var manager = MainGamePlayManager.instance;
        return countItemPicked >= (manager != null ? manager.GetCountItemCurrentLevel() : 0);
    }

    public void AIHideBox()
    {
        if (!EnterBox())
            return;
        // A Speed of 5 becomes 1 in the box; Speed itself is untouched so that HideRoutine can
        // restore it.
        currentSpeed = Speed / BoxSpeedDivisor;
        StartCoroutine(HideRoutine());
    }

    private IEnumerator HideRoutine()
    {
        yield return HidePause;
        isHideBox = false;
        currentSpeed = Speed;
        stateAI = RunnerState.run;
        ShowModel(runner: true);
    }

    public void SetRun()
    {
        if (animator != null)
            animator.SetTrigger("Run");
    }

    public void SetIdle()
    {
        if (animator == null)
            return;
        // Clears a Run trigger still waiting, which could otherwise fire after Idle and set the
        // runner running again.
        animator.ResetTrigger("Run");
        animator.SetTrigger("Idle");
    }

    public void SetWin()
    {
        if (animator != null)
            animator.SetTrigger("Win");
        Transform.Rotation = quaternion;
    }

    public void SetPathAI(LevelController controller, int index)
    {
        ArgumentNullException.ThrowIfNull(controller);
        PathMove = controller.GetListPathAI(index) ?? [];
    }
}
