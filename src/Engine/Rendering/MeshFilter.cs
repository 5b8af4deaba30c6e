namespace MonsterChase.Engine;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    [SerializeField]
    private Mesh? sharedMesh;

    [NonSerialized]
    private Mesh? ownMesh;

    /// <summary>The mesh asset, shared with every other filter that uses it.</summary>
    public Mesh? SharedMesh
    {
        get => sharedMesh;
        set => sharedMesh = value;
    }

    /// <summary>This filter's own copy of the mesh, made on first use, so edits touch no other object.</summary>
    public Mesh? Mesh
    {
        get
        {
            if (sharedMesh == null || ReferenceEquals(sharedMesh, ownMesh))
                return sharedMesh;
            ownMesh = sharedMesh.Copy();
            sharedMesh = ownMesh;
            return ownMesh;
        }
        set => sharedMesh = value;
    }
}
