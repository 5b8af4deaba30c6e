namespace MonsterChase.Game;

/// <summary>
/// The checkpoints of a chase course in path order (the last ends the course) and the last one the player entered;
/// a revival puts the player there and the monster some checkpoints further back. The player never respawns at
/// checkpoint 0: asking before any was entered moves the index to 1.
/// </summary>
public sealed class S_CheckPointMiniGameManager : Behaviour
{
    public List<S_CheckPointMiniGameTrigger> m_CheckPoints = [];
    public int m_CurrenIndexCheckPoint;

    /// <summary>Inserts a placed module's checkpoint before the end checkpoint and renumbers the list.</summary>
    public void Func_AddCheckPoint(S_CheckPointMiniGameTrigger checkPoint)
    {
        ArgumentNullException.ThrowIfNull(checkPoint);
        CourseList.InsertBeforeEnd(m_CheckPoints, [checkPoint], (point, i) => point.m_ID = i, "checkpoints");
    }

    public Vector3 Func_GetCheckPointPlayer() => Spawn(PlayerIndex()).Position;

    public Quaternion Func_GetRotationCheckPointPlayer() => Spawn(PlayerIndex()).LocalRotation;

    public Vector3 Func_GetCheckPointEnemy(int back) => Spawn(Math.Max(0, m_CurrenIndexCheckPoint - back)).Position;

    public Quaternion Func_GetRotationCheckPointEnemy(int back) => Spawn(Math.Max(0, m_CurrenIndexCheckPoint - back)).LocalRotation;

    private int PlayerIndex()
    {
        if (m_CurrenIndexCheckPoint == 0 && m_CheckPoints.Count > 1)
            m_CurrenIndexCheckPoint = 1;
        return m_CurrenIndexCheckPoint;
    }

    private Transform Spawn(int index)
    {
        var point = m_CheckPoints[Math.Clamp(index, 0, m_CheckPoints.Count - 1)];
        return point.m_PosSpawn != null ? point.m_PosSpawn : point.Transform;
    }
}
