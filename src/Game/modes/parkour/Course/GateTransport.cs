namespace MonsterChase.Game;

/// <summary>A teleport gate: a body tagged "Player" entering it is moved to the destination, turned as it was.</summary>
public sealed class GateTransport : Behaviour
{
    public Transform? posTele;

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.CompareTag(ParkourTags.Player) && posTele != null)
            other.Transform.Position = posTele.Position;
    }
}
