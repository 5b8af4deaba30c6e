namespace MonsterChase.Game;

/// <summary>A checkpoint: the player entering it makes it the revival point, once per scene load.</summary>
public sealed class S_CheckPointGloam : Behaviour
{
    public int m_CheckPointID;
    public S_GameGloamManager? m_GameGloamManager;
    public Transform? m_SpawnPos;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || other == null || !other.CompareTag("Respawn"))
            return;
        m_DoOne = true;
        if (m_GameGloamManager != null)
            m_GameGloamManager.m_CheckPointIndex = m_CheckPointID;
    }
}

/// <summary>A kill volume: the player falling into it loses the round.</summary>
public sealed class S_DeadZone : Behaviour
{
    public S_GameGloamManager? m_GameGloamManager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other != null && other.CompareTag("Respawn") && m_GameGloamManager != null)
            m_GameGloamManager.Func_Lose();
    }
}

/// <summary>The finish volume: the player entering it wins the round.</summary>
public sealed class S_TriggerWinGloam : Behaviour
{
    public S_GameGloamManager? m_GameGloamManager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other != null && other.CompareTag("Respawn") && m_GameGloamManager != null)
            m_GameGloamManager.Func_Win();
    }
}

/// <summary>The gem-offer volume: opens the offer the first time the player enters, then switches itself off.</summary>
public sealed class S_TriggerGemOfferGloam : Behaviour
{
    public S_GameGloamManager? m_GameGloamManager;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || other == null || !other.CompareTag("Respawn"))
            return;
        m_DoOne = true;
        var ui = m_GameGloamManager != null ? m_GameGloamManager.m_UIGloamManager : null;
        if (ui != null)
            ui.Func_ShowGemOfferUI();
        GameObject.SetActive(false);
    }
}
