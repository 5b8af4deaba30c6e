namespace MonsterChase.Game;

/// <summary>A volume that stops the fall of the swing player's body (tag "Respawn") entering it.</summary>
public sealed class S_TriggerSlowFalling : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag("Respawn"))
            return;
        var player = other.GetComponent<S_PlayerSwingController>();
        if (player != null)
            player.playerVelocity = Vector3.Zero;
    }
}
