namespace MonsterChase.Game;

/// <summary>The blast volume of a mob's explosion: plain blocks it reaches are knocked out.</summary>
public sealed class BoombFizzler : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.CompareTag(ParkourTags.Untagged))
            return;
        other.GameObject.SetActive(false);
        Debug.Log("--> Nổ block : " + other.GameObject.Name);
    }
}
