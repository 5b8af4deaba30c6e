using System.Collections;

namespace MonsterChase.Game;

/// <summary>The maze's ball: a physics body that gravity rolls through the board; reaching the exit wins while it is free.</summary>
public sealed class S_MazeBallController : Behaviour
{
    public const float StoppedSpeed = 0.001f;
    public const string ExitTag = "CheckPoint";

    public S_MysticMazeManager? m_MysticMazeManager;
    public Rigidbody? m_Rb;
    public bool m_CanTrigger;

    public void Func_ActiveBall()
    {
        if (m_MysticMazeManager != null)
            m_MysticMazeManager.Func_PlayFaceSound(SFXType._47_Kubbo_Maze_BallMove2);
        if (m_Rb != null)
            m_Rb.IsKinematic = false;
        m_CanTrigger = true;
    }

    public void Func_DeactiveBall()
    {
        if (m_Rb != null)
            m_Rb.IsKinematic = true;
        m_CanTrigger = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag(ExitTag) || !m_CanTrigger)
            return;
        Func_DeactiveBall();
        if (m_MysticMazeManager != null)
            m_MysticMazeManager.Func_Win();
    }

    /// <summary>Waits for the ball to stop, then loses when no turn is left, or plays the rolling sound.</summary>
    public void Func_CheckVel()
    {
        if (m_MysticMazeManager == null)
            return;
        StartCoroutine(m_MysticMazeManager.m_CurrentMove <= 0 ? WaitStopThenLoseRoutine() : WaitStopThenSoundRoutine());
    }

    private bool Stopped()
    {
        if (m_Rb == null)
            return true;
        var v = m_Rb.Velocity;
        return MathF.Abs(v.X) < StoppedSpeed && MathF.Abs(v.Y) < StoppedSpeed && MathF.Abs(v.Z) < StoppedSpeed;
    }

    private IEnumerator WaitStopThenLoseRoutine()
    {
        while (!Stopped())
            yield return null;
        m_MysticMazeManager!.Func_Loose();
    }

    private IEnumerator WaitStopThenSoundRoutine()
    {
        while (!Stopped())
            yield return null;
        m_MysticMazeManager!.Func_PlayFaceSound(SFXType._47_Kubbo_Maze_BallMove2);
    }
}
