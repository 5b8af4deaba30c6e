namespace MonsterChase.Game;

public delegate void MazeMoveDoneHandler();

/// <summary>
/// The maze board: turns by exactly 90 degrees about its own z axis at a fixed speed and reports when a turn is done.
/// The turn is read and made in the board's local space, so on a cube turned to any face it ends where it aimed.
/// </summary>
public sealed class S_MazeController : Behaviour
{
    public const float DoneWithin = 0.5f;

    public bool m_IsMoving;
    public Vector3 m_TargetAngles;
    public float m_Speed = 10f;

    public event MazeMoveDoneHandler? Event_MoveDone;

    public void Func_TurnRight90() => Turn(90f);

    public void Func_TurnLeft90() => Turn(-90f);

    private void Turn(float degrees)
    {
        if (m_IsMoving)
            return;
        var angles = Transform.LocalEulerAngles;
        m_TargetAngles = new Vector3(angles.X, angles.Y, NormalisedZ(angles.Z + degrees));
        m_IsMoving = true;
    }

    /// <summary>A target z of 0 to 360, as the finish test reads it.</summary>
    public static float NormalisedZ(float z)
    {
        if (z < 0f)
            z += 360f;
        else if (z > 360f)
            z -= 360f;
        return z;
    }

    protected override void FixedUpdate()
    {
        if (!m_IsMoving)
            return;
        var target = Quaternion.Euler(m_TargetAngles);
        var now = Transform.LocalRotation;
        Transform.LocalRotation = now == target ? target : Quaternion.RotateTowards(now, target, m_Speed * Time.FixedDeltaTime);
        var gap = MathF.Abs(Transform.LocalEulerAngles.Z - m_TargetAngles.Z);
        if (gap >= DoneWithin && 360f - gap >= DoneWithin)
            return;
        m_IsMoving = false;
        Event_MoveDone?.Invoke();
        Transform.LocalEulerAngles = m_TargetAngles;
    }
}
