namespace MonsterChase.Game;

/// <summary>A piece that keeps turning by <see cref="m_TargetRot"/> (degrees) per leg.</summary>
public sealed class S_RotationObjectController : S_I_KinetraMoveController
{
    public Vector3 m_TargetRot = new(0f, 360f, 0f);

    /// <summary>The leg lasts the distance from the piece to <see cref="m_TargetRot"/> taken as a point, over the speed.</summary>
    public override void Func_StartMove()
    {
        base.Func_StartMove();
        NewSequence();
        var duration = Duration(Vector3.Distance(Transform.Position, m_TargetRot));
        m_MoveSequence!.Append(Transform.TweenRotate(m_TargetRot, duration, RotateMode.Fast).SetRelative().SetEase(Ease.Linear));
        LoopIfAsked();
    }

    public override void Func_StopMove() => KillSequence();
}
