namespace MonsterChase.Game;

/// <summary>
/// The worm course's checkpoints in path order (the last ends the course) and the last one the player entered. A
/// revival puts the player there (checkpoint 0 allowed) and the worm the round's revival distance further back.
/// </summary>
public sealed class S_WormCheckPointManager : Behaviour
{
    public S_GameWormManager? m_GameWormManager;
    public List<S_WormCheckPointController> m_WormCheckPointController = [];
    public int m_CurrenIndexCheckPoint;

    /// <summary>Where the worm waits at the start; it respawns there when its checkpoint would be the player's own.</summary>
    public Transform? m_EnemyStart;

    /// <summary>Inserts a placed module's checkpoint before the end checkpoint and renumbers the list.</summary>
    public void Func_AddCheckPoint(S_WormCheckPointController checkPoint)
    {
        ArgumentNullException.ThrowIfNull(checkPoint);
        CourseList.InsertBeforeEnd(m_WormCheckPointController, [checkPoint], (point, i) => point.m_ID = i, "worm checkpoints");
    }

    public Vector3 Func_GetCheckPointPlayer() => Spawn(m_CurrenIndexCheckPoint).Position;

    public Quaternion Func_GetRotationCheckPointPlayer() => Spawn(m_CurrenIndexCheckPoint).LocalRotation;

    public Vector3 Func_GetCheckPointEnemy()
    {
        var back = m_GameWormManager != null ? m_GameWormManager.m_DistanceEnemyRevival : 0;
        var index = Math.Max(0, m_CurrenIndexCheckPoint - back);
        // On the player's own checkpoint the worm would catch the revived player at once.
        if (index == m_CurrenIndexCheckPoint && m_EnemyStart != null)
            return m_EnemyStart.Position;
        return Spawn(index).Position;
    }

    private Transform Spawn(int index)
    {
        if (m_WormCheckPointController.Count == 0)
            return Transform;
        var point = m_WormCheckPointController[Math.Clamp(index, 0, m_WormCheckPointController.Count - 1)];
        return point.m_PosSpawn != null ? point.m_PosSpawn : point.Transform;
    }
}
