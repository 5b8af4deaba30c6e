namespace MonsterChase.Game;

/// <summary>Turns a pickup's model slowly while it can be picked up (its trigger is on), so it reads as something to take.</summary>
public sealed class ItemTurn : Behaviour
{
    public const float DegreesPerSecond = 90f;

    public Transform? model;

    [NonSerialized]
    private Collider? trigger;

    protected override void Awake() => trigger = GetComponent<Collider>();

    protected override void Update()
    {
        if (model != null && trigger != null && trigger.Enabled)
            model.Rotate(0f, DegreesPerSecond * Time.DeltaTime, 0f);
    }
}
