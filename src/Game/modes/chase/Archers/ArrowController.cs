namespace MonsterChase.Game;

/// <summary>A pooled arrow: flies straight at 25 m/s, is spent 15 m from where it left, and pushes the player it hits.</summary>
public sealed class ArrowController : Behaviour
{
    public const float FlightSpeed = 25f;
    public const float Range = 15f;

    [NonSerialized]
    public bool canFly;

    [NonSerialized]
    public Rigidbody? body;

    [NonSerialized]
    public Transform? origin;

    public float value = 6f;

    protected override void Start() => body = GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (!canFly)
            return;
        if (body != null)
            body.Velocity = Transform.Forward * FlightSpeed;
        if (origin != null && Vector3.Distance(Transform.Position, origin.Position) > Range)
            ResetArrow();
    }

    public void ResetArrow()
    {
        canFly = false;
        GameObject.SetActive(false);
    }

    // Only the player ends a flight early; everything else is flown through.
    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag(PlayerControl.PlayerTag))
            return;
        ResetArrow();
        if (ObjectPooling.instance != null)
            Transform.SetParent(ObjectPooling.instance.Transform, true);
        var player = other.GameObject.GetComponent<PlayerControl>();
        if (player == null)
            return;
        var d = player.Transform.Position - Transform.Position;
        player.TriggerWithArrow(value, d.Magnitude > 0.00001f ? d.Normalized : Vector3.Zero);
    }
}
