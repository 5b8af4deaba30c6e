namespace MonsterChase.Game;

/// <summary>A checkpoint volume: the player ("Respawn") entering it makes it the current one.</summary>
public sealed class S_CheckPointMiniGameTrigger : Behaviour
{
    public S_CheckPointMiniGameManager? m_CheckPointManager;
    public Transform? m_PosSpawn;
    public int m_ID;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_CheckPointManager != null && other != null && other.CompareTag("Respawn"))
            m_CheckPointManager.m_CurrenIndexCheckPoint = m_ID;
    }
}
