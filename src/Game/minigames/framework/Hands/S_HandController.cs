/*
 * Runs each shot as a cycle: Func_PushHand saves the rest pose and starts the stretch, a trigger
 * hit or OnPushDone ends it, and Func_PullHand shrinks the hand until OnPullDone reattaches it.
 * m_CanShoot stays false for the whole cycle, and meanwhile Update holds the hand at m_PushTrans.
 * m_IsTouch tells OnPushDone that a hit has already decided what happens next. After an accepted
 * swing the hand stays stretched and turned to its target until Func_PullHand is called.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// One stretchy hand: it faces a point, stretches towards it, reacts to what it touches (an enemy is punched back, a
/// swing anchor starts a swing, a "NextDoor" volume stops it) and is pulled back home.
/// </summary>
public sealed class S_HandController : Behaviour
{
    /// <summary>The hand model's scale at rest.</summary>
    public static readonly Vector3 RestScale = new(30f, 30f, 13.1f);

    public S_PlayerHandController? m_PlayerController;
    public Animator? m_Anim;
    public float m_SizeIncrease = 120f;
    public float m_TimePush = 0.2f;
    public float m_TimePull = 0.2f;

    [NonSerialized]
    public TweenSequence? m_HandSequence;

    public bool m_CanShoot = true;
    public bool m_IsPushing;
    public Vector3 m_RestLocalEuler;
    public Vector3 m_RestLocalPos;
    public Transform? m_PushTrans;
    public Quaternion m_NewRot = Quaternion.Identity;
    public Transform? m_Parent;
    public bool m_IsTouch;
    public bool m_IsRightHand;
    public bool m_BlockNextDoor;
    public Transform? m_Test;
    public Vector3 m_TargetPoint;
    public bool m_KeepLookAt;

    protected override void Update()
    {
        if (!m_CanShoot && m_PushTrans != null)
        {
            // Detached with its world pose kept, so a moving or turning parent no longer drags the
            // hand; only the position is then copied each frame.
            if (Transform.Parent != null)
                Transform.SetParent(null, true);
            Transform.Position = m_PushTrans.Position;
        }
        if (m_Test != null && m_PlayerController != null)
            Debug.Log("Hand distance " + Vector3.Distance(m_Test.Position, m_PlayerController.Transform.Position));
    }

    /// <summary>Stretches out at <paramref name="point"/>; ignored while the hand is out.</summary>
    public void Func_PushHand(Vector3 point)
    {
        if (!m_CanShoot)
            return;
        m_CanShoot = false;
        m_IsPushing = true;
        m_IsTouch = false;
        // The rest pose must be read before LookAt and the move below change it, because
        // OnPullDone restores exactly these values.
        m_RestLocalEuler = Transform.LocalEulerAngles;
        m_RestLocalPos = Transform.LocalPosition;
        m_TargetPoint = point;
        Transform.LookAt(point);
        if (m_PushTrans != null)
            Transform.LocalPosition = m_PushTrans.LocalPosition;
        m_NewRot = Transform.LocalRotation;
        Func_StopPushingHand();
        var scale = Transform.LocalScale;
        // Only z grows. With the defaults it goes from 13.1 to 120 in 0.2 s, so halfway, at 0.1 s,
        // it is about 66.6.
        m_HandSequence = Tween.Sequence()
            .Append(Transform.TweenScale(new Vector3(scale.X, scale.Y, m_SizeIncrease), m_TimePush).SetEase(Ease.Linear))
            .OnComplete(OnPushDone);
    }

    public void Func_PullHand()
    {
        if (m_PlayerController != null)
            m_PlayerController.PlaySound(SFXType._1_HandPull);
        // Cleared on each pull, so a block on "NextDoor" volumes lasts for one shot at most.
        m_BlockNextDoor = false;
        m_IsPushing = false;
        m_KeepLookAt = false;
        Func_StopPushingHand();
        m_HandSequence = Tween.Sequence()
            .Append(Transform.TweenScale(RestScale, m_TimePull).SetEase(Ease.Linear))
            .OnComplete(OnPullDone);
    }

    /// <summary>Kills the running stretch or pull without completing it.</summary>
    public void Func_StopPushingHand()
    {
        if (m_HandSequence != null)
            m_HandSequence.Kill();
        m_HandSequence = null;
    }

    public void Func_KeepSwingRot()
    {
        m_KeepLookAt = true;
        StartCoroutine(KeepLookAtTarget());
    }

    private void OnPushDone()
    {
        if (!m_IsTouch)
            Func_PullHand();
    }

    private void OnPullDone()
    {
        m_CanShoot = true;
        // Reparenting comes first because the saved values are relative to m_Parent; keeping the
        // world pose would otherwise recompute them.
        Transform.SetParent(m_Parent, true);
        Transform.LocalEulerAngles = m_RestLocalEuler;
        Transform.LocalPosition = m_RestLocalPos;
        Transform.LocalScale = RestScale;
        if (m_Anim != null)
            m_Anim.SetTrigger("Shake");
        if (m_PlayerController != null)
            m_PlayerController.m_CanTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null)
            return;
        // Anchors and doors count only while stretching, so a hand on its way back ignores them;
        // an enemy is handled in either phase.
        if (other.CompareTag("Interact") && m_IsPushing)
            TouchAnchor(other);
        else if (other.CompareTag("Enemy"))
            TouchEnemy(other);
        else if (other.CompareTag("NextDoor") && m_IsPushing && !m_BlockNextDoor)
        {
            Func_StopPushingHand();
            Func_PullHand();
            m_IsTouch = true;
        }
    }

    /// <summary>
    /// The hand comes back even when the body has no IHandPunchable; a pull already running is
    /// killed and restarted from the current scale.
    /// </summary>
    private void TouchEnemy(Collider other)
    {
        var target = other.GetComponent<IHandPunchable>();
        if (target != null)
        {
            target.Func_PunchByHand();
            m_IsTouch = true;
        }
        Func_PullHand();
    }

    /// <summary>
    /// One refusing anchor on the collider cancels the swing for all of them: at distance 12 with a
    /// limit of 10 the method returns and the stretch simply runs on. Without a player the distance
    /// is 0.
    /// </summary>
    private void TouchAnchor(Collider other)
    {
        var player = m_PlayerController;
        var distance = player != null ? Vector3.Distance(Transform.Position, player.Transform.Position) : 0f;
        Debug.Log("DISTANCE = = " + distance);
        var anchors = other.GetComponents<S_SwingAnchor>();
        foreach (var anchor in anchors)
        {
            if ((anchor.m_IsLimitDistance && distance > anchor.m_DistanceLimit) || !anchor.m_CheckSwingSwing)
                return;
        }
        if (anchors.Length == 0)
            return;
        Debug.Log("HIT INTERAACT");
        // Cleared before the swing starts, so a further anchor or door touched meanwhile is
        // ignored; killing the stretch keeps OnPushDone from pulling the hand back.
        m_IsPushing = false;
        Func_StopPushingHand();
        foreach (var anchor in anchors)
        {
            anchor.Func_StartSwing(this);
            if (!anchor.m_IsTutorialSwing || anchor.m_TutorialCanSwing)
            {
                m_KeepLookAt = true;
                StartCoroutine(KeepLookAtTarget());
                m_IsTouch = true;
            }
            else
            {
                Func_PullHand();
            }
        }
    }

    /// <summary>Off for the rest of this frame, then facing the target each frame while it is kept.</summary>
    private IEnumerator KeepLookAtTarget()
    {
        Enabled = false;
        yield return new WaitForEndOfFrame();
        Enabled = true;
        while (m_KeepLookAt)
        {
            Transform.LookAt(m_TargetPoint);
            yield return null;
        }
    }
}
