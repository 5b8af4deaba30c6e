namespace MonsterChase.Game;

/// <summary>Builds template parts out of primitives, sharing one mesh per shape and one material per colour.</summary>
internal sealed class ChaseShapes
{
    private readonly MaterialPalette materials = new();

    public Mesh Cube { get; } = Mesh.Cube();
    public Mesh Sphere { get; } = Mesh.Sphere(6, 8);
    public Mesh Cylinder { get; } = Mesh.Cylinder(10);
    public Mesh Plane { get; } = Mesh.Plane();
    public Mesh Disc { get; } = Mesh.Cylinder(32);

    public Material Solid(Color color) => materials.Solid(color);

    /// <summary>A glowing material, for items and pickups.</summary>
    public static Material Glowing(Color color) => new() { Color = color, EmissionColor = color * 0.45f, Transparent = color.A < 1f };

    /// <summary>An empty template node: a point, a group or a root.</summary>
    public static GameObject Node(string name, Transform? parent, Vector3 position, float yaw = 0f)
    {
        var go = GameObject.CreateTemplate(name);
        if (parent != null)
            go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return go;
    }

    public static GameObject Part(string name, Mesh mesh, Material material, Transform parent, Vector3 position, Vector3 scale)
    {
        var go = Node(name, parent, position);
        go.Transform.LocalScale = scale;
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.AddComponent<MeshRenderer>().SharedMaterial = material;
        return go;
    }

    public GameObject Part(string name, Mesh mesh, Color color, Transform parent, Vector3 position, Vector3 scale) =>
        Part(name, mesh, Solid(color), parent, position, scale);

    /// <summary>
    /// A template node holding a trigger box and a component of type <typeparamref name="T"/>, on the ignore-raycast
    /// layer, so an aim passes through it to what lies behind.
    /// </summary>
    public static T Volume<T>(string name, Transform parent, Vector3 position, Vector3 size)
        where T : Behaviour, new()
    {
        var node = Node(name, parent, position);
        node.Layer = IgnoreRaycastLayer;
        var box = node.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        return node.AddComponent<T>();
    }

    /// <summary>The layer number that raycasts skip by default.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>A solid box standing on the floor (or a floor slab), collidable and a source of the navigation bake.</summary>
    public GameObject SolidBox(string name, Color color, Transform parent, Vector3 center, Vector3 size, float yaw, bool walkable)
    {
        var go = Part(name, Cube, color, parent, center, size);
        go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        go.AddComponent<BoxCollider>();
        go.AddComponent<NavMeshSourceTag>().Walkable = walkable;
        return go;
    }
}
