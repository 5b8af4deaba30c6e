namespace MonsterChase.Engine;

/// <summary>
/// A 3D collider. Its shape follows its object's transform (position, rotation and lossy scale); it moves with the
/// nearest rigid body above it, or stays static. Enabled and active colliders collide and report contacts.
/// </summary>
public abstract class Collider : Behaviour, IShapeSource
{
    [SerializeField]
    private bool isTrigger;

    private ColliderLink? link;

    /// <summary>A trigger reports overlaps and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => Set(ref isTrigger, value);
    }

    /// <summary>The rigid body that moves this collider, or null for a static one.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            var body = ((IShapeSource)this).FindBody();
            return body == null ? null : body.Owner as Rigidbody;
        }
    }

    /// <summary>The world box around the collider (empty while it is disabled).</summary>
    public Bounds Bounds => IsActiveAndEnabled ? CurrentShape().Aabb : new Bounds(Transform.Position, Vector3.Zero);

    internal PhysicsShape Entry => Link.Entry;

    internal static Simulation Simulation => PhysicsWorld.Current.Space;

    private ColliderLink Link => link ??= new ColliderLink(this, this, false);

    /// <summary>The nearest point of the collider to <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => CurrentShape().ClosestPoint(position);

    /// <summary>Casts a ray against this collider alone, whatever its layer.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        if (!IsActiveAndEnabled || !ShapeCast.Cast(CurrentShape(), ray.Origin, ray.Direction, 0f, maxDistance, out var hit))
            return false;
        hitInfo = new RaycastHit(this, hit);
        return true;
    }

    bool IShapeSource.IsTrigger => isTrigger;

    WorldShape IShapeSource.ComputeShape() => ComputeShape(Transform.Position, Transform.Rotation);

    PhysicsBody? IShapeSource.FindBody() => FindBody();

    /// <summary>The shape as it would be with the object placed at the given pose.</summary>
    internal abstract WorldShape ComputeShape(Vector3 position, Quaternion rotation);

    internal virtual PhysicsBody? FindBody()
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var rb = t.GameObject.GetComponent<Rigidbody>();
            if (rb != null && rb.Body.Live)
                return rb.Body;
        }
        return null;
    }

    internal WorldShape CurrentShape() => Link.CurrentShape();

    /// <summary>Stores a shape setting and has the shape refreshed.</summary>
    private protected void Set<T>(ref T field, T value)
    {
        field = value;
        Link.SettingsChanged();
    }

    /// <summary>A rigid body above appeared: find the attached body again.</summary>
    internal void SettingsChangedByBody() => Link.SettingsChanged();

    protected sealed override void OnEnable() => Register();

    protected sealed override void OnDisable() => Unregister();

    internal override void OnRemoved() => Unregister();

    internal virtual void Register() => Link.Register();

    internal virtual void Unregister() => Link.Unregister();

    /// <summary>World scale of a length, from the largest scale of the given axes.</summary>
    private protected Vector3 AbsoluteScale => Abs(Transform.LossyScale);

    private protected static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    private protected Vector3 WorldPoint(Vector3 position, Quaternion rotation, Vector3 local) =>
        position + (rotation * Vector3.Scale(Transform.LossyScale, local));
}
