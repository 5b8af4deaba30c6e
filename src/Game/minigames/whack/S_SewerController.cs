namespace MonsterChase.Game;

/// <summary>One sewer of a map: an open coloured pipe with its hit volume when in use, else a cover.</summary>
public sealed class S_SewerController : Behaviour
{
    public int m_ID;
    public GameObject? m_SewerPipe;
    public GameObject? m_SewerCover;
    public S_TriggerSpawnVFX? m_TriggerSpawnVFX;
    public Transform? m_EnemySpawnPos;
    public bool m_IsActive;

    /// <summary>The renderer whose colour marks the pipe; taken from the pipe when not set.</summary>
    public MeshRenderer? m_PipeRenderer;

    public void Func_Init(bool active)
    {
        m_IsActive = active;
        if (m_SewerPipe != null)
            m_SewerPipe.SetActive(active);
        if (m_SewerCover != null)
            m_SewerCover.SetActive(!active);
        if (m_TriggerSpawnVFX != null)
        {
            m_TriggerSpawnVFX.GameObject.SetActive(active);
            m_TriggerSpawnVFX.m_IsActive = active;
        }
    }

    public void Func_SetColor(SewerColor color)
    {
        if (m_PipeRenderer == null && m_SewerPipe != null)
            m_PipeRenderer = m_SewerPipe.GetComponentInChildren<MeshRenderer>(true);
        var material = m_PipeRenderer != null ? m_PipeRenderer.Material : null;
        if (material != null)
            material.Color = color.ToColor();
    }

    /// <summary>The colour the pipe shows now.</summary>
    public Color PipeColor => m_PipeRenderer != null && m_PipeRenderer.SharedMaterial != null ? m_PipeRenderer.SharedMaterial.Color : Color.Clear;
}
