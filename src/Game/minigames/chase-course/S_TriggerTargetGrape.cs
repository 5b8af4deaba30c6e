namespace MonsterChase.Game;

/// <summary>
/// The aim-marker volume around a grape: while the player ("Respawn") is inside and near enough the mark shows and
/// the grape may be caught; leaving the volume hides the mark and allows the catch again. A grape in use switches it off.
/// </summary>
public sealed class S_TriggerTargetGrape : Behaviour
{
    public Target? m_Target;
    public bool m_CanTarget = true;
    public bool m_isAllWayShowTarget;
    public float m_Distance = 14f;

    public void Func_StopTarget()
    {
        if (m_Target != null)
            m_Target.Enabled = false;
        m_CanTarget = false;
    }

    public void Func_ContinueTarget() => m_CanTarget = true;

    /// <summary>Whether the grape on the mark's object may be caught.</summary>
    public void Func_SetUpGrapeController(bool allowed)
    {
        var anchor = m_Target != null ? m_Target.GetComponent<S_SwingAnchor>() : null;
        if (anchor != null)
            anchor.m_CheckSwingSwing = allowed;
    }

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
}
