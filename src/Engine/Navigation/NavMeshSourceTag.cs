namespace MonsterChase.Engine;

/// <summary>
/// Declares its object's box (centre and size in the object's local frame) as geometry for the navigation bake:
/// a floor or platform when <see cref="Walkable"/>, else an obstacle.
/// </summary>
public sealed class NavMeshSourceTag : Behaviour
{
    [SerializeField]
    private Vector3 center;

    [SerializeField]
    private Vector3 size = Vector3.One;

    [SerializeField]
    private bool walkable = true;

    public Vector3 Center
    {
        get => center;
        set => center = value;
    }

    public Vector3 Size
    {
        get => size;
        set => size = value;
    }

    public bool Walkable
    {
        get => walkable;
        set => walkable = value;
    }

    /// <summary>The box in world space, as the bake sees it.</summary>
    public NavBuildSource ToSource()
    {
        var t = Transform;
        var scale = t.LossyScale;
        var half = new Vector3(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y), MathF.Abs(size.Z * scale.Z)) * 0.5f;
        return new NavBuildSource(t.TransformPoint(center), half, t.Rotation, walkable);
    }

    /// <summary>The boxes of every active, enabled tag in the world.</summary>
    internal static IEnumerable<NavBuildSource> All() =>
        FindObjectsOfType<NavMeshSourceTag>().Where(tag => tag.IsActiveAndEnabled).Select(tag => tag.ToSource());
}
