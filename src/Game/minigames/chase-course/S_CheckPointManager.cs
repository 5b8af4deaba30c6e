namespace MonsterChase.Game;

/// <summary>
/// The long-legs course's checkpoints in course order: those set in the scene (the end one last) with each placed
/// module's checkpoint inserted before the end one. A revival asks it for a spawn point by checkpoint number.
/// </summary>
public sealed class S_CheckPointManager : Behaviour
{
    public List<S_CheckPointGloam>? m_CheckPoint = [];

    protected override void Start() => Renumber();

    /// <summary>Inserts a module's checkpoint before the last one; into an empty list it goes as the first.</summary>
    public void Func_AddCheckPoint(S_CheckPointGloam checkPoint)
    {
        ArgumentNullException.ThrowIfNull(checkPoint);
        m_CheckPoint ??= [];
        if (m_CheckPoint.Count == 0)
        {
            m_CheckPoint.Add(checkPoint);
        }
        else
        {
            var end = m_CheckPoint[^1];
            m_CheckPoint.RemoveAt(m_CheckPoint.Count - 1);
            m_CheckPoint.Add(checkPoint);
            m_CheckPoint.Add(end);
        }
        Renumber();
    }

    /// <summary>The spawn point of the checkpoint numbered <paramref name="id"/>, else of the first; none in an empty list.</summary>
    public Transform? Func_GetCheckPoint(int id)
    {
        if (m_CheckPoint == null || m_CheckPoint.Count == 0)
            return null;
        var point = m_CheckPoint.Find(c => c != null && c.m_CheckPointID == id) ?? m_CheckPoint[0];
        return point.m_SpawnPos != null ? point.m_SpawnPos : point.Transform;
    }

    private void Renumber()
    {
        if (m_CheckPoint == null)
            return;
        for (var i = 0; i < m_CheckPoint.Count; i++)
            m_CheckPoint[i].m_CheckPointID = i;
    }
}
