namespace MonsterChase.Game;

/// <summary>
/// A cell's quarter turn: it moves out, turns at its speed on the physics steps, and moves back in. Everything is in
/// the cell's local space, so a turn ends the same way on any face of a turned cube.
/// </summary>
public sealed partial class S_CellController
{
    public const float MoveOut = 0.1f;
    public const float MoveOutTime = 0.2f;
    public const float MoveInTime = 0.3f;
    public const float ArriveAngle = 0.5f;

    public bool m_IsMoving;
    public Vector3 m_TargetEuler;
    public float m_Speed = 50f;
    public bool m_CanClickRotation = true;

    [NonSerialized]
    public TweenSequence? m_MoveSequence;

    /// <summary>Raised once a turn has fully ended (moved back in).</summary>
    public event MoveDoneHandler? Event_MoveDone;

    [NonSerialized]
    private float restZ;

    [NonSerialized]
    private bool restKnown;

    /// <summary>A touch would turn this cell now: a middle cell at rest that is not held as a hint.</summary>
    public bool CanTurn => pipeCellType == PipeCellRole.Middle && m_CanClickRotation && !m_IsHint;

    /// <summary>Starts a quarter turn clockwise; false when the cell is already turning.</summary>
    public bool Func_RotationRight() => Turn(90f);

    public bool Func_RotationLeft() => Turn(-90f);

    private bool Turn(float degrees)
    {
        if (!m_CanClickRotation)
            return false;
        m_CanClickRotation = false;
        if (!restKnown)
        {
            restZ = Transform.LocalPosition.Z;
            restKnown = true;
        }
        KillMove();
        m_MoveSequence = Tween.Sequence()
            .Append(Transform.TweenLocalMoveZ(restZ + MoveOut, MoveOutTime))
            .AppendCallback(() =>
            {
                var euler = Transform.LocalEulerAngles;
                m_TargetEuler = new Vector3(euler.X, euler.Y, Mathf.Repeat(euler.Z + degrees, 360f));
                m_IsMoving = true;
            });
        return true;
    }

    protected override void FixedUpdate()
    {
        if (!m_IsMoving)
            return;
        var target = Quaternion.Euler(m_TargetEuler);
        Transform.LocalRotation = Quaternion.RotateTowards(Transform.LocalRotation, target, m_Speed * Time.FixedDeltaTime);
        // Compared as angles, so a turn onto 0 ends whether the reading says 0 or 359.9.
        if (MathF.Abs(Mathf.DeltaAngle(Transform.LocalEulerAngles.Z, m_TargetEuler.Z)) >= ArriveAngle)
            return;
        m_IsMoving = false;
        Func_MoveIn();
        Transform.LocalRotation = target;
        m_CanClickRotation = true;
    }

    public void Func_MoveIn()
    {
        KillMove();
        m_MoveSequence = Tween.Sequence()
            .Append(Transform.TweenLocalMoveZ(restZ, MoveInTime))
            .AppendCallback(() => Event_MoveDone?.Invoke());
    }

    private void KillMove()
    {
        if (m_MoveSequence != null && m_MoveSequence.IsActive())
            m_MoveSequence.Kill();
        m_MoveSequence = null;
    }
}
