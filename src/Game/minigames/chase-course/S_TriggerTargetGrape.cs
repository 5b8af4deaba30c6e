namespace MonsterChase.Game;

/// <summary>
/// The volume around a swing anchor: while the player is inside, the aim mark shows, and the anchor may be grabbed,
/// only when the player is near enough (or always, when so set). Leaving the volume hides the mark and allows
/// grabbing again; a swing under way switches the volume off until the player lets go.
/// </summary>
public sealed class S_TriggerTargetGrape : Behaviour
{
    public IndicatorTarget? m_Target;
    public bool m_CanTarget = true;
    public bool m_isAllWayShowTarget;
    public float m_Distance = 14f;

    protected override void OnTriggerStay(Collider other)
    {
        if (!m_CanTarget || other == null || !other.CompareTag("Respawn") || m_Target == null)
            return;
        if (m_isAllWayShowTarget)
        {
            m_Target.Enabled = true;
            return;
        }
        var near = Vector3.Distance(m_Target.Transform.Position, other.Transform.Position) < m_Distance;
        m_Target.Enabled = near;
        Func_SetUpGrapeController(near);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!m_CanTarget || other == null || !other.CompareTag("Respawn"))
            return;
        if (m_Target != null)
            m_Target.Enabled = false;
        Func_SetUpGrapeController(true);
    }

    public void Func_StopTarget()
    {
        if (m_Target != null)
            m_Target.Enabled = false;
        m_CanTarget = false;
    }

    public void Func_ContinueTarget() => m_CanTarget = true;

    /// <summary>Tells the anchor on the aim mark's object (of either course) whether a hand may grab it.</summary>
    public void Func_SetUpGrapeController(bool allowed)
    {
        var anchor = m_Target != null ? m_Target.GetComponent<S_SwingAnchor>() : null;
        if (anchor != null)
            anchor.m_CheckSwingSwing = allowed;
    }
}
