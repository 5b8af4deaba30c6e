namespace MonsterChase.Engine;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshFilter"/> with one material per sub-mesh, while enabled and active.
/// <see cref="SharedMaterial"/> is the asset; <see cref="Material"/> gives this renderer its own copy on first use.
/// </summary>
public sealed class MeshRenderer : RenderBehaviour
{
    [SerializeField]
    private Material?[] sharedMaterials = [null];

    [NonSerialized]
    private Material?[] ownMaterials = [];


    /// <summary>Kept for the game's settings; this renderer casts no shadows.</summary>
    public bool ShadowCasting { get; set; } = true;

    /// <summary>The window host's cache of what it built for this renderer.</summary>
    internal object? HostCache { get; set; }

    public Material? SharedMaterial
    {
        get => sharedMaterials.Length > 0 ? sharedMaterials[0] : null;
        set
        {
            if (sharedMaterials.Length == 0)
                sharedMaterials = [value];
            else
                sharedMaterials[0] = value;
        }
    }

    /// <summary>This renderer's own copy of the first material (made on first use); setting assigns it as shared.</summary>
    public Material? Material
    {
        get => Instance(0);
        set => SharedMaterial = value;
    }

    /// <summary>One material per sub-mesh; a copy of the array.</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])sharedMaterials.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            sharedMaterials = (Material?[])value.Clone();
        }
    }

    /// <summary>This renderer's own copies of all its materials.</summary>
    public Material?[] Materials
    {
        get
        {
            var result = new Material?[sharedMaterials.Length];
            for (var i = 0; i < result.Length; i++)
                result[i] = Instance(i);
            return result;
        }
        set => SharedMaterials = value;
    }

    internal ReadOnlySpan<Material?> MaterialSlots => sharedMaterials;

    /// <summary>World-space box around the drawn mesh (empty at the object's position when there is none).</summary>
    public Bounds Bounds
    {
        get
        {
            var filter = GetComponent<MeshFilter>();
            var mesh = filter == null ? null : filter.SharedMesh;
            return mesh == null ? new Bounds(Transform.Position, Vector3.Zero) : RenderMath.WorldBounds(Transform, mesh.Bounds);
        }
    }

    private protected override void Register(RenderWorld world, bool present) => world.Renderers.Set(this, present);

    private Material? Instance(int index)
    {
        var shared = sharedMaterials[index];
        if (shared == null)
            return null;
        if (ownMaterials.Length != sharedMaterials.Length)
            Array.Resize(ref ownMaterials, sharedMaterials.Length);
        if (ReferenceEquals(ownMaterials[index], shared))
            return shared;
        var copy = new Material(shared) { Name = shared.Name + " (Instance)" };
        ownMaterials[index] = copy;
        sharedMaterials[index] = copy;
        return copy;
    }
}
