using System.Collections;

namespace MonsterChase.Game;

public delegate void ActiveHandHandler();

public delegate void MoveToSwingPosHandler();

/// <summary>
/// The hand player of a swing course: a shot at an anchor pulls the player up to it, where it hangs until the next
/// shot lets go and flings it away from the anchor. It also plays the opening turn towards the monster once.
/// </summary>
public sealed partial class S_PlayerSwingController : S_PlayerHandController
{
    public const float MoveToAnchorTime = 0.5f;
    public const float StopPushDelay = 0.5f;
    public const float IntroSeconds = 3.5f;
    public const float IntroHold = 1.5f;
    public const float IntroTurnTime = 0.5f;
    public const float TrackDelay = 0.7f;

    public S_SwingCourse? m_GameGloamManager;
    public S_SwingAnchor? m_GrapeController;
    public bool m_IsHolding;
    public bool m_TestGame;
    public Transform? m_GrapeTrans;
    public bool m_IsGrapde;
    public bool m_StartLookAtEnemy = true;

    [NonSerialized]
    public Tweener? m_LookAtSequence;

    public float m_Force = 200f;
    public bool m_MardDead;

    [NonSerialized]
    public Tweener? m_MoveSequence;

    public event ActiveHandHandler? Event_ActiveHand;

    public event MoveToSwingPosHandler? Event_MoveToSwingPos;

    /// <summary>The course runs; a player without a course (a test rig) always counts as in play.</summary>
    private bool InPlay => m_GameGloamManager == null || m_GameGloamManager.IsPlaying;

    protected override void Update()
    {
        // F acts only while the course is in play: during the intro or after a loss it would let go or shoot.
        if (Input.GetKeyDown(KeyCode.F) && m_CanShootHand && InPlay)
        {
            Func_ActiveHand();
            return;
        }
        if (m_IsGrapde && m_GrapeTrans != null)
            Transform.Position = m_GrapeTrans.Position;
        else if (m_MardDead)
            Func_MarkedDead();
        if (Input.GetKeyUp(KeyCode.F) || m_StopUpdate)
            return;
        Look();
        Gravity();
        Move();
    }

    /// <summary>The shoot button: lets go while hanging or being moved, else shoots to grab.</summary>
    public void Func_ActiveHand()
    {
        if (!m_CanShootHand)
            return;
        Event_ActiveHand?.Invoke();
        if (m_StopUpdate)
        {
            Func_Pull();
            return;
        }
        Func_HandShoot();
        m_IsHolding = true;
        m_IsGrapde = false;
    }

    public void Func_Push()
    {
        Func_HandShoot();
        m_IsHolding = true;
        m_IsGrapde = false;
    }

    public void Func_PushHandSwing() => Func_HandShoot();

    public void Func_PullHandSwing()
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
        m_MoveSequence = Transform.TweenMove(anchorPoint.Position, MoveToAnchorTime).OnComplete(OnReachSwingPos);
    }

    private void OnReachSwingPos()
    {
        Event_MoveToSwingPos?.Invoke();
        m_IsGrapde = true;
    }

    private IEnumerator WaitWhileHanging()
    {
        while (m_StopUpdate)
            yield return null;
    }

    /// <summary>Lets go: control back, a fling away from the anchor, and the anchor forgotten.</summary>
    public void Func_Pull()
    {
        m_IsGrapde = false;
        m_IsHolding = false;
        if (!m_StopUpdate)
            return;
        KillLook();
        Transform.SetParent(null, true);
        Func_PullHandSwing();
        ReadLookAngles();
        m_StopUpdate = false;
        playerVelocity = Vector3.Zero;
        KillMove();
        var anchor = m_GrapeController;
        if (anchor != null)
        {
            anchor.Func_StopSwing();
            Func_AddForceAfterSwing();
        }
        // A later fling or climb must not use an anchor the player has left.
        m_GrapeController = null;
        m_GrapeTrans = null;
        Func_OnPullHand();
    }

    public void Func_AddForceAfterSwing()
    {
        if (m_GrapeController == null)
            return;
        var away = Transform.Position - m_GrapeController.Transform.Position;
        var direction = away.Magnitude > 0.00001f ? away.Normalized : Vector3.Zero;
        playerVelocity = new Vector3(playerVelocity.X + (direction.X * m_Force), playerVelocity.Y + 1f, playerVelocity.Z + (direction.Z * m_Force));
        StartCoroutine(StopPushLater());
    }

    private IEnumerator StopPushLater()
    {
        yield return new WaitForSeconds(StopPushDelay);
        playerVelocity = Vector3.Zero;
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

    public void Func_SwingLookAt(Vector3 point) => Func_SwingLookAt(point, 1f);

    public void Func_SwingLookAt(Vector3 point, float duration)
    {
        KillLook();
        m_LookAtSequence = Transform.TweenRotateQuaternion(Quaternion.LookRotation(Transform.Position - point, Vector3.Up), duration);
    }

    public void Func_MarkedDead()
    {
        m_MardDead = false;
        if (m_GameGloamManager != null)
            m_GameGloamManager.Func_Lose();
    }

    public void Func_StopSwing()
    {
    }

    private void KillMove()
    {
        if (m_MoveSequence != null)
            m_MoveSequence.Kill();
        m_MoveSequence = null;
    }

    private void KillLook()
    {
        if (m_LookAtSequence != null)
            m_LookAtSequence.Kill();
        m_LookAtSequence = null;
    }
}
