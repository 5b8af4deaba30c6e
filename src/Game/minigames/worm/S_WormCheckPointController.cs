namespace MonsterChase.Game;

/// <summary>A worm course checkpoint volume: the player ("Respawn") entering it makes it the current one.</summary>
public sealed class S_WormCheckPointController : Behaviour
{
    public S_WormCheckPointManager? m_WormCheckPointManager;
    public Transform? m_PosSpawn;
    public int m_ID;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_WormCheckPointManager != null && other != null && other.CompareTag("Respawn"))
            m_WormCheckPointManager.m_CurrenIndexCheckPoint = m_ID;
    }
}
