namespace MonsterChase.Game;

/// <summary>The finish volume: the win popup at once (the win counts once, with the last star or here).</summary>
public sealed class CheckWinParkour : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.CompareTag(ParkourTags.Player) && ParkourGamePlayManager.ins != null)
            ParkourGamePlayManager.ins.WinAtFinish();
    }
}
