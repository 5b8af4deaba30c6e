namespace MonsterChase.Game;

/// <summary>The player's drone ("JumpAI"): drops or rises to height 4, then flies to its target; stops in a drone target.</summary>
public sealed class S_DroneController : Behaviour
{
    public const float CruiseHeight = 4f;
    public const float LevelTime = 0.2f;

    public float m_Speed = 12f;
    public bool m_IsFlying;

    [NonSerialized]
    public TweenSequence? m_MoveSequence;

    public void Func_MoveToPos(Vector3 target)
    {
        Func_StopMove();
        var from = Transform.Position;
        var level = new Vector3(from.X, CruiseHeight, from.Z);
        var distance = Vector3.Distance(from, target);
        var duration = m_Speed > 0f ? distance / m_Speed : 0f;
        Debug.Log("Distance = " + Vector3.Distance(from, level) + " in " + LevelTime);
        Debug.Log("Distance = " + distance + " in " + duration);
        m_MoveSequence = Tween.Sequence()
            .Append(Transform.TweenMove(level, LevelTime))
            .Append(Transform.TweenMove(target, duration));
        m_IsFlying = true;
    }

    /// <summary>Ends the flight where the drone is.</summary>
    public void Func_StopMove()
    {
        if (m_MoveSequence != null && m_MoveSequence.IsActive())
            m_MoveSequence.Kill();
        m_MoveSequence = null;
    }

    protected override void OnDestroy() => Func_StopMove();
}
