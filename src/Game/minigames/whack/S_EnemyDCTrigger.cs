namespace MonsterChase.Game;

/// <summary>The trigger on a monster's body: a hand punches it back, and a pipe volume it meets links to it.</summary>
public sealed class S_EnemyDCTrigger : Behaviour, IHandPunchable
{
    public S_EnemyDCController? m_EnemyDCController;

    public void Func_PunchByHand()
    {
        if (m_EnemyDCController != null)
            m_EnemyDCController.Func_PunchedBack(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag("Finish"))
            return;
        var volume = other.GetComponent<S_TriggerSpawnVFX>();
        if (volume == null || m_EnemyDCController == null)
            return;
        volume.m_EnemyDCController = m_EnemyDCController;
        m_EnemyDCController.m_TriggerSpawnVFX = volume;
        volume.m_CanSpawn = true;
    }
}
