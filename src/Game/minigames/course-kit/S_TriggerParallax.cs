namespace MonsterChase.Game;

/// <summary>A volume that starts its conveyor floor once, when the player ("Respawn") first walks in.</summary>
public sealed class S_TriggerParallax : Behaviour
{
    public bool m_DoOne;
    public S_FloorParallaxManager? m_ParallaxManager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || other == null || !other.CompareTag("Respawn"))
            return;
        m_DoOne = true;
        if (m_ParallaxManager != null)
            m_ParallaxManager.Func_StartFloorParalax();
    }
}
