namespace MonsterChase.Game;

/// <summary>A piece that keeps turning by <see cref="m_TargetRot"/> (degrees) per leg.</summary>
public sealed class S_RotationObjectController : S_I_KinetraMoveController
{
    public Vector3 m_TargetRot = new(0f, 360f, 0f);

    /// <summary>The leg lasts the angle turned (degrees) over the speed, wherever the piece stands.</summary>
    public override void Func_StartMove()
    {
        base.Func_StartMove();
        NewSequence();
        var duration = Duration(m_TargetRot.Magnitude);
        m_MoveSequence!.Append(Transform.TweenRotate(m_TargetRot, duration, RotateMode.Fast).SetRelative().SetEase(Ease.Linear));
        LoopIfAsked();
    }

    public override void Func_StopMove() => KillSequence();
}
