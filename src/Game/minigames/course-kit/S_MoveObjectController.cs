namespace MonsterChase.Game;

/// <summary>A piece that slides from its start point to its target (and back, while looping).</summary>
public sealed class S_MoveObjectController : S_I_KinetraMoveController
{
    public Transform? m_StartPos;
    public Transform? m_Target;

    /// <summary>From where it stands to the start point, then to the target; the first leg is part of the loop.</summary>
    public override void Func_StartMove()
    {
        base.Func_StartMove();
        if (m_StartPos == null || m_Target == null)
            return;
        NewSequence();
        var start = m_StartPos.Position;
        var target = m_Target.Position;
        m_MoveSequence!.Append(Transform.TweenMove(start, Duration(Vector3.Distance(Transform.Position, start))))
            .Append(Transform.TweenMove(target, Duration(Vector3.Distance(start, target))));
        LoopIfAsked();
    }

    public override void Func_StopMove() => KillSequence();
}
