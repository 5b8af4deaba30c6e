namespace MonsterChase.Game;

/// <summary>A scene-building catcher: a body tagged "diamond" that falls in loses its physics and stays here.</summary>
public sealed class S_FINDSEWERANDBUTTON : Behaviour
{
    public const string DiamondTag = "diamond";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == null || !other.CompareTag(DiamondTag))
            return;
        var body = other.GetComponent<Rigidbody>();
        if (body != null)
            Destroy(body);
        Destroy(other);
        other.Transform.SetParent(Transform, true);
    }
}
