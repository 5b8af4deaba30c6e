using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The worm's tail: a chain of segments that trail the head in steps. Every <see cref="m_UpdateTime"/> seconds the
/// first segment moves to the follow point on the head and each other one to where its predecessor stood when the
/// step began, all in <see cref="m_MoveTime"/>.
/// </summary>
public sealed class S_EnemyTail : Behaviour
{
    public const float StartMoveTime = 0.1f;
    public const float JumpScareFollowTime = 2f;

    public S_EnemyWormController? m_Enemy;
    public Transform? m_FollowTrans;
    public Transform[] m_TailElement = [];
    public float m_UpdateTime = 0.3f;
    public float m_MoveTime = 0.2f;
    public bool m_EndJumpScareFollow;
    public float m_UpdateTimeJumpScare = 0.05f;
    public float m_MoveTimeJumpScare = 0.05f;

    [NonSerialized]
    public TweenSequence? m_TailSequence;

    [NonSerialized]
    public Coroutine? m_TailRoutine;

    [NonSerialized]
    private WaitForSeconds? followWait;

    [NonSerialized]
    private float followWaitTime = -1f;

    public void Func_SetLocation(Vector3 position)
    {
        foreach (var segment in m_TailElement)
        {
            if (segment != null)
                segment.Position = position;
        }
    }

    /// <summary>Shows the segments, gathers them at the follow point and starts following; a running follow stops first.</summary>
    public void Func_StartTail()
    {
        Func_StopTail();
        if (m_FollowTrans == null)
            return;
        foreach (var segment in m_TailElement)
        {
            if (segment == null)
                continue;
            var animator = segment.GetComponent<Animator>();
            if (animator != null)
                animator.Enabled = true;
            segment.GameObject.SetActive(true);
            segment.TweenMove(m_FollowTrans.Position, StartMoveTime);
        }
        m_TailRoutine = StartCoroutine(TailFollowRoutine());
    }

    public void Func_StopTail()
    {
        if (m_TailRoutine != null)
            StopCoroutine(m_TailRoutine);
        m_TailRoutine = null;
        KillStep();
    }

    /// <summary>The quick follow of the jump scare, for two seconds.</summary>
    public void Func_StartDelayFolowTailJumpScare()
    {
        m_EndJumpScareFollow = false;
        StartCoroutine(JumpScareFollowRoutine());
        StartCoroutine(EndJumpScareFollowRoutine());
    }

    protected override void OnDisable()
    {
        KillStep();
        m_EndJumpScareFollow = true;
    }

    private IEnumerator TailFollowRoutine()
    {
        while (true)
        {
            yield return FollowWait();
            var agent = m_Enemy != null ? m_Enemy.m_Agent : null;
            if (agent == null || !agent.Enabled)
            {
                foreach (var segment in m_TailElement)
                {
                    if (segment != null)
                        segment.GameObject.SetActive(false);
                }
                m_TailRoutine = null;
                yield break;
            }
            Step(m_MoveTime);
        }
    }

    private IEnumerator JumpScareFollowRoutine()
    {
        while (true)
        {
            yield return new WaitForSeconds(m_UpdateTimeJumpScare);
            Step(m_MoveTimeJumpScare);
            if (m_EndJumpScareFollow)
                yield break;
        }
    }

    private IEnumerator EndJumpScareFollowRoutine()
    {
        yield return new WaitForSeconds(JumpScareFollowTime);
        m_EndJumpScareFollow = true;
    }

    /// <summary>The follow wait, made again only when the loop changes the interval.</summary>
    private WaitForSeconds FollowWait()
    {
        if (followWait == null || followWaitTime != m_UpdateTime)
        {
            followWait = new WaitForSeconds(m_UpdateTime);
            followWaitTime = m_UpdateTime;
        }
        return followWait;
    }

    /// <summary>One follow step; every target is read before anything moves.</summary>
    private void Step(float duration)
    {
        if (m_FollowTrans == null)
            return;
        KillStep();
        var sequence = Tween.Sequence();
        var leaderPosition = m_FollowTrans.Position;
        var leaderRotation = m_FollowTrans.Rotation;
        foreach (var segment in m_TailElement)
        {
            if (segment == null)
                continue;
            var position = segment.Position;
            var rotation = segment.Rotation;
            sequence.Insert(0f, segment.TweenMove(leaderPosition, duration));
            sequence.Insert(0f, segment.TweenRotateQuaternion(leaderRotation, duration));
            leaderPosition = position;
            leaderRotation = rotation;
        }
        m_TailSequence = sequence;
    }

    private void KillStep()
    {
        if (m_TailSequence != null && m_TailSequence.IsActive())
            m_TailSequence.Kill();
        m_TailSequence = null;
    }
}
