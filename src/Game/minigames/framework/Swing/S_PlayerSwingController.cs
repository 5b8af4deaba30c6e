using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The hand player of a swing course: a shot at an anchor pulls the player up to it, where it hangs until the next
/// shot lets go and flings it away from the anchor. It also plays the opening turn towards the monster once.
/// </summary>
public sealed partial class S_PlayerSwingController : S_GrapeHandPlayer
{
    public const float MoveToAnchorTime = 0.5f;
    public const float IntroSeconds = 3.5f;
    public const float IntroHold = 1.5f;
    public const float IntroTurnTime = 0.5f;
    public const float TrackDelay = 0.7f;

    public S_SwingCourse? m_GameGloamManager;
    public S_SwingAnchor? m_GrapeController;
    public bool m_TestGame;

    [NonSerialized]
    public Tweener? m_MoveSequence;

    /// <summary>The course runs; a player without a course (a test rig) always counts as in play.</summary>
    private bool InPlay => m_GameGloamManager == null || m_GameGloamManager.IsPlaying;

    protected override S_SwingAnchor? HeldGrape => m_GrapeController;

    protected override void Update()
    {
        // F acts only while the course is in play: during the intro or after a loss it would let go or shoot.
        if (!StepHeld(m_CanShootHand && InPlay))
            return;
        Look();
        Gravity();
        Move();
    }

    /// <summary>The shoot button: lets go while hanging or being moved, else shoots to grab.</summary>
    public override void Func_ActiveHand()
    {
        if (!m_CanShootHand)
            return;
        RaiseActiveHand();
        if (m_StopUpdate)
            Func_Pull();
        else
            Func_Push();
    }

    public override void Func_PullHandSwing()
    {
        if (m_GameGloamManager != null)
            m_GameGloamManager.Func_DeactiveAnimButtonShootHand();
        Func_HandPull();
    }

    /// <summary>Called by the anchor a hand grabbed: the player is pulled up to the anchor point and hangs there.</summary>
    public void Func_StartSwing(Transform anchorPoint, S_SwingAnchor anchor, Vector3 lookPoint)
    {
        ArgumentNullException.ThrowIfNull(anchorPoint);
        if (m_GameGloamManager != null)
            m_GameGloamManager.Func_ActiveAnimButtonShootHand();
        m_GrapeController = anchor;
        m_GrapeTrans = anchorPoint;
        m_StopUpdate = true;
        StartCoroutine(WaitWhileHanging());
        KillMove();
        m_MoveSequence = Transform.TweenMove(anchorPoint.Position, MoveToAnchorTime).OnComplete(ArriveAtGrape);
    }

    private IEnumerator WaitWhileHanging()
    {
        while (m_StopUpdate)
            yield return null;
    }

    /// <summary>Lets go: control back, a fling away from the anchor, the anchor forgotten, and the hand's pull raised.</summary>
    public void Func_Pull()
    {
        if (LetGo())
            Func_OnPullHand();
    }

    public void Func_PullUpPos(Vector3 point, float duration, S_SwingAnchor anchor)
    {
        m_GrapeController = anchor;
        m_StopUpdate = true;
        KillMove();
        m_MoveSequence = Transform.TweenMove(point, duration).OnComplete(Func_Pull);
    }

    public void Func_MoveToGrapeUpPos(Vector3 point, float duration, S_SwingAnchor anchor, bool isMoveUp)
    {
        ArgumentNullException.ThrowIfNull(anchor);
        m_StopUpdate = true;
        m_GrapeController = anchor;
        KillMove();
        m_MoveSequence = Transform.TweenMove(point, MoveToAnchorTime).OnComplete(() =>
        {
            var to = isMoveUp ? anchor.m_PosPlayerSwing : anchor.m_PosGrapeUpStart;
            Func_PullUpPos(to != null ? to.Position : anchor.Transform.Position, duration, anchor);
        });
    }

    public void Func_SwingLookAt(Vector3 point) => TurnToward(point, 1f);

    public void Func_SwingLookAt(Vector3 point, float duration) => TurnToward(point, duration);

    public override void Func_MarkedDead()
    {
        m_MardDead = false;
        if (m_GameGloamManager != null)
            m_GameGloamManager.Func_Lose();
    }

    protected override void ForgetGrape() => m_GrapeController = null;

    protected override void KillMove()
    {
        if (m_MoveSequence != null)
            m_MoveSequence.Kill();
        m_MoveSequence = null;
    }
}
