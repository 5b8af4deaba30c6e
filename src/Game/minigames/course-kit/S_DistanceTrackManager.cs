namespace MonsterChase.Game;

/// <summary>
/// How far the player and the chasing monster have come along a course, on two bars: the path length up to the last
/// marker each runner entered, plus the straight distance from that marker. The last marker ends the course.
/// </summary>
public sealed class S_DistanceTrackManager : Behaviour
{
    public List<S_DistanceTrackTrigger> m_DistanceTrackTriggerList = [];
    public Transform? m_CharacterTrans;
    public Transform? m_EnemyTrans;
    public float m_MaxDistance;
    public float m_CharacterDistance;
    public float m_EnemyDistance;
    public int m_CurrentCharacterCheckPoint;
    public int m_CurrentEnemyCheckPoint;
    public Slider? m_CharacterSlider;
    public Slider? m_EnemySlider;
    public float m_LerpTime = 1f;

    /// <summary>Splices a placed module's markers in before the end marker and renumbers the list.</summary>
    public void Func_AddTrackTrigger(S_DistanceTrackTrigger[] triggers)
    {
        ArgumentNullException.ThrowIfNull(triggers);
        CourseList.InsertBeforeEnd(m_DistanceTrackTriggerList, triggers, (marker, i) =>
        {
            marker.m_ID = i;
            marker.m_DistanceTrackManager = this;
        }, "distance track");
    }

    public void Func_StartDistanceTrack(Transform? character, Transform? enemy)
    {
        m_CharacterTrans = character;
        m_EnemyTrans = enemy;
        m_CurrentCharacterCheckPoint = 0;
        m_MaxDistance = PathTo(m_DistanceTrackTriggerList.Count - 1);
        if (m_DistanceTrackTriggerList.Count < 2)
            Debug.LogError($"distance track: {m_DistanceTrackTriggerList.Count} markers give no length; the bars stay where they are");
    }

    public void Func_UpdateDistanceTrack()
    {
        m_CharacterDistance = Progress(m_CurrentCharacterCheckPoint, m_CharacterTrans);
        m_EnemyDistance = Progress(m_CurrentEnemyCheckPoint, m_EnemyTrans);
        // A track without length has no fraction to show.
        if (m_MaxDistance <= 0f)
            return;
        var t = Mathf.Clamp01(m_LerpTime * Time.DeltaTime);
        Move(m_CharacterSlider, m_CharacterDistance, t);
        Move(m_EnemySlider, m_EnemyDistance, t);
    }

    /// <summary>Path length from marker 0 to <paramref name="index"/>, measured from where the markers stand now.</summary>
    private float PathTo(int index)
    {
        var sum = 0f;
        var list = m_DistanceTrackTriggerList;
        for (var i = 0; i < index && i + 1 < list.Count; i++)
        {
            if (list[i] != null && list[i + 1] != null)
                sum += Vector3.Distance(list[i].Transform.Position, list[i + 1].Transform.Position);
        }
        return sum;
    }

    private float Progress(int index, Transform? runner)
    {
        if (runner == null || index < 0 || index >= m_DistanceTrackTriggerList.Count || m_DistanceTrackTriggerList[index] == null)
            return 0f;
        return PathTo(index) + Vector3.Distance(runner.Position, m_DistanceTrackTriggerList[index].Transform.Position);
    }

    private void Move(Slider? bar, float distance, float t)
    {
        if (bar != null)
            bar.Value += ((distance / m_MaxDistance) - bar.Value) * t;
    }
}
