using System.Collections;

namespace MonsterChase.Game;

/// <summary>A pipe's hit volume: a hand that enters it punches the monster in the pipe back, once per shot.</summary>
public sealed class S_TriggerSpawnVFX : Behaviour
{
    public const float RearmDelay = 0.5f;

    public S_EnemyDCController? m_EnemyDCController;
    public Transform? m_PosSpawnVFX;
    public bool m_CanSpawn;
    public bool m_IsActive;

    [NonSerialized]
    public Coroutine? m_DelayCoroutine;

    /// <summary>A hit counts again 0.5 s of game time after a monster showed up here.</summary>
    public void Func_RearmAfterDelay()
    {
        StopDelay();
        m_CanSpawn = false;
        if (IsActiveAndEnabled)
            m_DelayCoroutine = StartCoroutine(RearmAfterDelay());
    }

    private IEnumerator RearmAfterDelay()
    {
        yield return new WaitForSeconds(RearmDelay);
        m_CanSpawn = true;
        m_DelayCoroutine = null;
    }

    private void StopDelay()
    {
        if (m_DelayCoroutine != null)
            StopCoroutine(m_DelayCoroutine);
        m_DelayCoroutine = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!m_IsActive || !m_CanSpawn || other == null || !other.CompareTag("Player"))
            return;
        var hand = other.GetComponent<S_HandController>();
        var owner = hand != null ? hand.m_PlayerController : null;
        if (owner == null || !owner.m_CanTrigger)
            return;
        StopDelay();
        m_CanSpawn = false;
        if (m_EnemyDCController != null)
            m_EnemyDCController.Func_PunchedBack(true);
        owner.m_CanTrigger = false;
    }
}
