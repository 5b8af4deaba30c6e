namespace MonsterChase.Game;

/// <summary>One strip of a conveyor floor: glides to the target, jumps back to the start, glides again.</summary>
public sealed class S_FloorParallaxObj : Behaviour
{
    public float m_Speed;
    public Transform? m_StartTrans;
    public Transform? m_Target;

    /// <summary>A navigation obstacle the strip carries until its first jump back.</summary>
    public GameObject? m_NavObstacleTemp;

    [NonSerialized]
    public TweenSequence? m_ParallaxSequence;

    /// <summary>Glides from where the strip stands, so a strip halfway there takes half a full glide.</summary>
    public void Func_StartMoveParallax(float speed, Transform startTrans, Transform target)
    {
        ArgumentNullException.ThrowIfNull(startTrans);
        ArgumentNullException.ThrowIfNull(target);
        m_Speed = speed;
        m_StartTrans = startTrans;
        m_Target = target;
        Func_StopMove();
        var to = target.Position;
        var duration = speed > 0f ? Vector3.Distance(Transform.Position, to) / speed : 0f;
        m_ParallaxSequence = Tween.Sequence()
            .Append(Transform.TweenMove(to, duration))
            .OnComplete(Func_RestartParallax);
    }

    /// <summary>The glide's end: back to the start point and a full glide again.</summary>
    public void Func_RestartParallax()
    {
        if (m_NavObstacleTemp != null)
            m_NavObstacleTemp.SetActive(false);
        if (m_StartTrans == null || m_Target == null)
            return;
        Transform.Position = m_StartTrans.Position;
        Func_StartMoveParallax(m_Speed, m_StartTrans, m_Target);
    }

    public void Func_StopMove()
    {
        if (m_ParallaxSequence != null && m_ParallaxSequence.IsActive())
            m_ParallaxSequence.Kill();
        m_ParallaxSequence = null;
    }

    protected override void OnDestroy() => Func_StopMove();
}
