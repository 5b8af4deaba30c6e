namespace MonsterChase.Engine;

/// <summary>
/// A 2D collider in the x-y plane (its object's z and its rotation about x and y are ignored). 2D colliders
/// live in their own world: they meet only other 2D colliders.
/// </summary>
public abstract class Collider2D : Behaviour, IShapeSource
{
    /// <summary>How far a flat shape reaches along z in the 3D geometry it is tested with.</summary>
    internal const float Depth = 100f;

    [SerializeField]
    private bool isTrigger;

    [SerializeField]
    private Vector2 offset;

    private ColliderLink? link;

    public bool IsTrigger
    {
        get => isTrigger;
        set => Set(ref isTrigger, value);
    }

    /// <summary>The shape's centre in the object's local x-y plane.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => Set(ref offset, value);
    }

    public Rigidbody2D? AttachedRigidbody
    {
        get
        {
            var body = ((IShapeSource)this).FindBody();
            return body == null ? null : body.Owner as Rigidbody2D;
        }
    }

    /// <summary>The world box around the shape (z spans the flat world's depth).</summary>
    public Bounds Bounds
    {
        get
        {
            var box = CurrentShape().Aabb;
            return new Bounds(new Vector3(box.Center.X, box.Center.Y, 0f), new Vector3(box.Size.X, box.Size.Y, 0f));
        }
    }

    internal PhysicsShape Entry => Link.Entry;

    private ColliderLink Link => link ??= new ColliderLink(this, this, true);

    /// <summary>Whether the point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point) => CurrentShape().Contains(new Vector3(point.X, point.Y, 0f));

    bool IShapeSource.IsTrigger => isTrigger;

    WorldShape IShapeSource.ComputeShape()
    {
        var t = Transform;
        var rotation = Quaternion.Euler(0f, 0f, t.EulerAngles.Z);
        var scale = t.LossyScale;
        var center = t.Position + (rotation * new Vector3(offset.X * scale.X, offset.Y * scale.Y, 0f));
        return ComputeShape(new Vector3(center.X, center.Y, 0f), rotation, new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }

    PhysicsBody? IShapeSource.FindBody()
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var rb = t.GameObject.GetComponent<Rigidbody2D>();
            if (rb != null && rb.Body.Live)
                return rb.Body;
        }
        return null;
    }

    /// <summary>The flat shape at a world centre (z 0) with the rotation about z and the absolute x-y scale.</summary>
    internal abstract WorldShape ComputeShape(Vector3 center, Quaternion rotation, Vector2 scale);

    internal WorldShape CurrentShape() => Link.CurrentShape();

    private protected void Set<T>(ref T field, T value)
    {
        field = value;
        Link.SettingsChanged();
    }

    internal void BodyChanged() => Link.SettingsChanged();

    protected sealed override void OnEnable() => Link.Register();

    protected sealed override void OnDisable() => Link.Unregister();

    internal override void OnRemoved() => Link.Unregister();
}
