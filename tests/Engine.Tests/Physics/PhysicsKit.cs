/*
 * Builds colliders, bodies and controllers for the physics tests and records the contact messages
 * they receive. The builders create a game object, place it, add the component and return it, so a
 * test can pass the result on to Body or Log. Log attaches a ContactLog, whose overrides turn
 * engine callbacks into text lines in the shared Recorder, which tests compare with the expected
 * sequence.
 */
namespace MonsterChase.Engine.Tests.Physics;

/// <summary>Builders for physics scenes and a probe that logs every contact message it gets.</summary>
internal static class PhysicsKit
{
    public static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public static SphereCollider Sphere(string name, Vector3 position, float radius = 0.5f, bool trigger = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    /// <summary>
    /// Takes any component, so a body can also go on an object without a collider of its own, by
    /// passing its transform.
    /// </summary>
    public static Rigidbody Body(Component on, bool kinematic, bool gravity = true)
    {
        var rb = on.GameObject.AddComponent<Rigidbody>();
        rb.IsKinematic = kinematic;
        rb.UseGravity = gravity;
        return rb;
    }

    /// <summary>
    /// Leaves the size at its defaults, on which the expected positions in the controller tests
    /// depend.
    /// </summary>
    public static CharacterController Controller(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        return go.AddComponent<CharacterController>();
    }

    /// <summary>
    /// Call it before stepping, or earlier contacts go unrecorded. Without a label, lines start
    /// with the component's name, as in "Floor:CollisionEnter Crate".
    /// </summary>
    public static ContactLog Log(Component on, string? label = null)
    {
        var log = on.GameObject.AddComponent<ContactLog>();
        log.Label = label ?? on.Name;
        return log;
    }

    /// <summary>The floor: a wide box whose top is at y = 0.</summary>
    public static BoxCollider Floor() => Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
}

/// <summary>Writes "Label:Message Other" to the recorder for every contact message.</summary>
internal sealed class ContactLog : Behaviour
{
    public string Label { get; set; } = "";

    /// <summary>
    /// Filled by 3D collision enters only, so tests can inspect contact points, normals and
    /// relative velocity afterwards.
    /// </summary>
    public List<Collision> Collisions { get; } = [];

    public Action<Collider>? OnEnter { get; set; }

    private void Add(string message, string other) => Recorder.Add($"{Label}:{message} {other}");

    protected override void OnTriggerEnter(Collider other)
    {
        Add("TriggerEnter", other.Name);
        // Runs after the line is recorded, so anything the callback adds to the recorder comes
        // later in the list.
        OnEnter?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => Add("TriggerStay", other.Name);

    protected override void OnTriggerExit(Collider other) => Add("TriggerExit", other.Name);

    protected override void OnCollisionEnter(Collision collision)
    {
        Collisions.Add(collision);
        Add("CollisionEnter", collision.GameObject.Name);
    }

    protected override void OnCollisionExit(Collision collision) => Add("CollisionExit", collision.GameObject.Name);

    protected override void OnTriggerEnter2D(Collider2D other) => Add("TriggerEnter2D", other.Name);

    protected override void OnTriggerStay2D(Collider2D other) => Add("TriggerStay2D", other.Name);

    protected override void OnTriggerExit2D(Collider2D other) => Add("TriggerExit2D", other.Name);

    protected override void OnCollisionEnter2D(Collision2D collision) => Add("CollisionEnter2D", collision.GameObject.Name);
}
