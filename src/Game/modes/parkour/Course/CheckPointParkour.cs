namespace MonsterChase.Game;

/// <summary>A checkpoint volume: the player entering it respawns here after a revive.</summary>
public sealed class CheckPointParkour : Behaviour
{
    public ParkourGamePlayManager? gamePlayManager;

    protected override void Start() => gamePlayManager = ParkourGamePlayManager.ins;

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.CompareTag(ParkourTags.Player) && gamePlayManager != null)
            gamePlayManager.CheckPoint = Transform;
    }
}
