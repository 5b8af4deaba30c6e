namespace MonsterChase.Game;

/// <summary>A moving platform's volume: the player standing in it rides along; stepping off lets go.</summary>
public sealed class S_PlatformAttach : Behaviour
{
    public Transform? _other;
    public bool m_DoOne;

    /// <summary>The transform the player rides on; the volume's own when not set.</summary>
    public Transform? m_Platform;

    protected override void OnTriggerStay(Collider other)
    {
        if (other == null || !other.CompareTag("Respawn") || other.Transform.Parent != null)
            return;
        var player = other.GetComponent<S_CharacterTrilloBird>();
        if (player == null)
            return;
        _other = other.Transform;
        player.Func_SetParent(m_Platform != null ? m_Platform : Transform);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == null || !other.CompareTag("Respawn"))
            return;
        m_DoOne = true;
        var player = other.GetComponent<S_CharacterTrilloBird>();
        if (player != null && player.Transform.Parent != null)
            player.Func_SetParent(null);
    }
}

/// <summary>Keeps its object upright in the world whatever its parent does.</summary>
public sealed class S_KeepLocalRotation : Behaviour
{
    protected override void FixedUpdate() => Transform.Rotation = Quaternion.Identity;
}
