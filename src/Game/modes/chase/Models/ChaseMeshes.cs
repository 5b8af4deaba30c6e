namespace MonsterChase.Game;

/// <summary>The low-poly shapes the chase player, runner and box are made of, built once and shared by every part.</summary>
public sealed class ChaseMeshes
{
    public Mesh Cube { get; } = Mesh.Cube();
    public Mesh Sphere { get; } = Mesh.Sphere();
    public Mesh SmallSphere { get; } = Mesh.Sphere(4, 6);
    public Mesh Capsule { get; } = Mesh.Capsule();
    public Mesh Cylinder { get; } = Mesh.Cylinder(8);
    public Mesh Cone { get; } = Mesh.Cone(8);

    /// <summary>A round flat shape for shadows and light pools, fine enough that its edge shows no corners.</summary>
    public Mesh Disc { get; } = Mesh.Cylinder(32);

    /// <summary>A part with a mesh and a material under a parent, placed and scaled locally.</summary>
    public static GameObject Part(string name, Mesh mesh, Material material, Transform? parent, Vector3 position, Vector3 scale)
    {
        var go = Empty(name, parent, position);
        go.Transform.LocalScale = scale;
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.AddComponent<MeshRenderer>().SharedMaterial = material;
        return go;
    }

    /// <summary>An empty object (a pivot or an anchor) under a parent at a local position.</summary>
    public static GameObject Empty(string name, Transform? parent, Vector3 position)
    {
        var go = new GameObject(name);
        if (parent != null)
            go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = position;
        return go;
    }
}
