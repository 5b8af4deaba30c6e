namespace MonsterChase.Game;

/// <summary>The finish: the player's first entry wins the round.</summary>
public sealed class S_WormWInController : Behaviour
{
    public S_GameWormManager? m_GameWormController;
    public bool m_IsDone;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_IsDone || !WormTriggers.IsPlayer(other))
            return;
        m_IsDone = true;
        if (m_GameWormController != null)
            m_GameWormController.Func_Win();
    }
}

/// <summary>The gem offer of a module: the player's first entry opens the offer panel, and the volume goes.</summary>
public sealed class S_TriggerGemOfferWorm : Behaviour
{
    public S_GameWormManager? m_GameWormManager;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !WormTriggers.IsPlayer(other))
            return;
        m_DoOne = true;
        if (m_GameWormManager != null && m_GameWormManager.m_UIWormController != null)
            m_GameWormManager.m_UIWormController.Func_ShowGemOfferUI();
        GameObject.SetActive(false);
    }
}

/// <summary>The grape tutorial's volume: the player's first entry unlocks the tutorial grape and starts the tutorial.</summary>
public sealed class S_TriggerTutorialWorm : Behaviour
{
    public S_WormGrapeController? m_WormGrapeController;
    public S_TutorialWormManager? m_TutorialWormManager;
    public Transform? m_AimPoint;
    public bool m_DoOne;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_DoOne || !WormTriggers.IsPlayer(other))
            return;
        m_DoOne = true;
        if (m_WormGrapeController != null)
            m_WormGrapeController.m_TutorialCanSwing = true;
        if (m_TutorialWormManager != null)
            m_TutorialWormManager.Func_StartGrapeTutorial();
    }
}

/// <summary>A slow zone: inside it the player walks at <see cref="m_SlowSpeed"/>; leaving gives back the speed it had.</summary>
public sealed class S_LowAreController : Behaviour
{
    public float m_SlowSpeed = 1f;
    public float m_SaveMoveSpeed;
    public bool m_IsInside;

    protected override void OnTriggerEnter(Collider other)
    {
        var player = WormTriggers.Player(other);
        if (player == null || m_IsInside)
            return;
        m_IsInside = true;
        m_SaveMoveSpeed = player.moveSpeed;
        player.moveSpeed = m_SlowSpeed;
    }

    protected override void OnTriggerExit(Collider other)
    {
        var player = WormTriggers.Player(other);
        if (player == null || !m_IsInside)
            return;
        m_IsInside = false;
        player.moveSpeed = m_SaveMoveSpeed;
    }
}

/// <summary>Stairs: the player's body climbs any slope while inside.</summary>
public sealed class S_StairController : Behaviour
{
    public const float StairSlope = 170f;
    public const float GroundSlope = 45f;

    protected override void OnTriggerEnter(Collider other) => SetSlope(other, StairSlope);

    protected override void OnTriggerExit(Collider other) => SetSlope(other, GroundSlope);

    private static void SetSlope(Collider other, float limit)
    {
        var player = WormTriggers.Player(other);
        if (player != null && player.controller != null)
            player.controller.SlopeLimit = limit;
    }
}

/// <summary>Marks a slow area in the scene; no behaviour.</summary>
public sealed class S_SlowAreaManager : Behaviour
{
}

/// <summary>Marks a volume meant for the worm; no behaviour.</summary>
public sealed class S_TriggerEnemy : Behaviour
{
}

/// <summary>"The player" in the worm course's volumes: a body tagged "Respawn".</summary>
internal static class WormTriggers
{
    public static bool IsPlayer(Collider? other) => other != null && other.CompareTag("Respawn");

    public static S_PlayerHandController? Player(Collider? other) =>
        IsPlayer(other) ? other!.GetComponent<S_PlayerHandController>() : null;
}
