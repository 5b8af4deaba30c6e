namespace MonsterChase.Game;

/// <summary>A course marker of the distance track: the player ("Respawn") or the monster ("Enemy") entering it is there.</summary>
public sealed class S_DistanceTrackTrigger : Behaviour
{
    public S_DistanceTrackManager? m_DistanceTrackManager;
    public int m_ID;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DistanceTrackManager == null || other == null)
            return;
        if (other.CompareTag("Respawn"))
            m_DistanceTrackManager.m_CurrentCharacterCheckPoint = m_ID;
        if (other.CompareTag("Enemy"))
            m_DistanceTrackManager.m_CurrentEnemyCheckPoint = m_ID;
    }
}
