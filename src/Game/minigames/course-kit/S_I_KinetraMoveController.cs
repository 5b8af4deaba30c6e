namespace MonsterChase.Game;

/// <summary>
/// Base of the course movers, so a minigame keeps one list of them and starts, stops or wrecks them all alike. The
/// base itself only puts a wrecked piece back when started again and sinks it by 10 when wrecked.
/// </summary>
public class S_I_KinetraMoveController : Behaviour
{
    public const float SinkDepth = 10f;

    public float m_Speed = 2f;
    public bool m_IsLoopMove = true;
    public LoopType m_LoopType = LoopType.Yoyo;
    public Vector3 m_OldPos;
    public bool m_IsDestroy;

    [NonSerialized]
    public TweenSequence? m_MoveSequence;

    public virtual void Func_StopMove()
    {
    }

    /// <summary>
    /// The cleared effect: the piece stops and sinks by <see cref="SinkDepth"/> below where it stands in the world. A
    /// second wreck before the next start keeps the home position of the first, so the start still puts it back.
    /// </summary>
    public virtual void Func_DestructionEffectActive()
    {
        if (!m_IsDestroy)
            m_OldPos = Transform.LocalPosition;
        NewSequence();
        m_IsDestroy = true;
        var sunk = Transform.Position - new Vector3(0f, SinkDepth, 0f);
        m_MoveSequence!.Append(Transform.TweenMove(sunk, Duration(SinkDepth)));
    }

    public virtual void Func_StartMove()
    {
        if (!m_IsDestroy)
            return;
        m_IsDestroy = false;
        Transform.LocalPosition = m_OldPos;
    }

    protected override void OnDisable() => KillSequence();

    /// <summary>Kills the running sequence and starts an empty one.</summary>
    protected void NewSequence()
    {
        KillSequence();
        m_MoveSequence = Tween.Sequence();
    }

    protected void KillSequence()
    {
        if (m_MoveSequence != null && m_MoveSequence.IsActive())
            m_MoveSequence.Kill();
        m_MoveSequence = null;
    }

    protected void LoopIfAsked()
    {
        if (m_IsLoopMove && m_MoveSequence != null)
            m_MoveSequence.SetLoops(-1, m_LoopType);
    }

    protected float Duration(float distance) => m_Speed > 0f ? distance / m_Speed : 0f;
}
