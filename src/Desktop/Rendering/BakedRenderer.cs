/*
 * Turns a mesh renderer's sub-meshes into one vertex array, split into a segment per drawn
 * material. For returns the instance kept in the renderer's HostCache, and Refresh must run on it
 * before Vertices, Segments and Bounds are read. Refresh returns early while the remembered
 * references and versions still match; otherwise it records the new state, counts the vertices,
 * then writes them.
 */
using MonsterChase.Engine;

namespace MonsterChase.Desktop;

/// <summary>
/// A renderer's triangles in world space, kept between frames and rebuilt only when its transform, mesh or
/// materials changed, so a still object costs one copy a frame.
/// </summary>
internal sealed class BakedRenderer
{
    private Mesh? mesh;
    private int meshVersion;
    private int transformVersion;
    private Transform? transform;
    private Material?[] materials = [];
    private int[] materialVersions = [];

    public WorldVertex[] Vertices { get; private set; } = [];

    /// <summary>Per drawn sub-mesh: its material and vertex range.</summary>
    public List<Segment> Segments { get; } = [];

    public Bounds Bounds { get; private set; }

    public MeshFilter? Filter { get; set; }

    public static BakedRenderer For(MeshRenderer renderer)
    {
        // An empty cache slot, or one holding another type, is overwritten with a new instance.
        if (renderer.HostCache is not BakedRenderer baked)
        {
            baked = new BakedRenderer();
            renderer.HostCache = baked;
        }
        return baked;
    }

    public void Refresh(MeshRenderer renderer, Mesh current)
    {
        var slots = renderer.MaterialSlots;
        if (IsCurrent(renderer.Transform, current, slots))
            return;
        mesh = current;
        meshVersion = current.Version;
        transform = renderer.Transform;
        if (materials.Length != slots.Length)
        {
            materials = new Material?[slots.Length];
            materialVersions = new int[slots.Length];
        }
        var total = 0;
        // Sub-meshes pair with slots by index, so 3 sub-meshes and 2 slots draw only two. Surplus
        // slots are still recorded below, since IsCurrent compares them all.
        var drawn = Math.Min(current.SubMeshCount, slots.Length);
        for (var i = 0; i < slots.Length; i++)
        {
            materials[i] = slots[i];
            materialVersions[i] = slots[i] == null ? 0 : slots[i]!.Version;
            if (i < drawn && slots[i] != null)
                total += MeshWriter.CountFor(current, i);
        }
        // The array is reused while the total stays the same, so a moving object allocates no new
        // one; its length always equals the counted total.
        if (Vertices.Length != total)
            Vertices = new WorldVertex[total];

        var matrix = RenderMath.LocalToWorld(transform);
        var scale = transform.LossyScale;
        transformVersion = transform.Version;
        Segments.Clear();
        var written = 0;
        // This loop must skip the same slots as the counting loop, or the array would not fit.
        // Counts of 36 and 12 give segments starting at 0 and 36.
        for (var i = 0; i < drawn; i++)
        {
            var material = slots[i];
            if (material == null)
                continue;
            var count = MeshWriter.Write(Vertices.AsSpan(written), current, i, matrix, scale, material.Color,
                WorldVertex.PackEmission(material.EmissionColor, material.Unlit));
            Segments.Add(new Segment(material, written, count));
            written += count;
        }
        Bounds = RenderMath.WorldBounds(transform, current.Bounds);
    }

    private bool IsCurrent(Transform now, Mesh current, ReadOnlySpan<Material?> slots)
    {
        // References are compared as well as versions, because two different objects can carry the
        // same version number.
        if (!ReferenceEquals(mesh, current) || meshVersion != current.Version || !ReferenceEquals(transform, now)
            || transformVersion != now.Version || slots.Length != materials.Length)
            return false;
        for (var i = 0; i < slots.Length; i++)
        {
            var m = slots[i];
            if (!ReferenceEquals(m, materials[i]) || (m != null && m.Version != materialVersions[i]))
                return false;
        }
        return true;
    }

    public readonly record struct Segment(Material Material, int First, int Count);
}
