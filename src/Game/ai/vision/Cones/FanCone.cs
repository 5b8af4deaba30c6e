namespace MonsterChase.Game.Vision;

/// <summary>
/// A monster's field of view drawn as a flat fan that walls clip: built once, then its vertices are pulled in to
/// the nearest obstacle along each sample ray on every refresh. Optionally a far band is drawn beyond the near cone.
/// The 3D and side-view cones differ only in their plane, their rays and what they tell their owner.
/// </summary>
public abstract class FanCone : Behaviour
{
    public float vision_angle = 30f;
    public float vision_range = 5f;
    public float vision_near_range = 3f;
    public LayerMask obstacle_mask = LayerMask.Everything;
    public bool show_two_levels;
    public Material? cone_material;
    public Material? cone_far_material;
    public int sort_order = 1;
    public int precision = 60;
    public float refresh_rate;

    [NonSerialized] public MeshRenderer? cone_renderer;
    [NonSerialized] public MeshFilter? cone_filter;
    [NonSerialized] public MeshRenderer? far_renderer;
    [NonSerialized] public MeshFilter? far_filter;
    [NonSerialized] public float update_timer;

    [NonSerialized] private Vector3[] directions = [];
    [NonSerialized] private Vector3[] nearVertices = [];
    [NonSerialized] private Vector3[] farVertices = [];

    /// <summary>The enemy of the sensor that owns this cone, if any.</summary>
    public abstract PatrolEnemy? OwnerEnemy { get; }

    /// <summary>The sample directions in the cone's own space, in fan order.</summary>
    public IReadOnlyList<Vector3> SampleDirections => directions;

    /// <summary>The cone's direction for a sample angle in degrees, 0 being its axis.</summary>
    protected abstract Vector3 LocalDirection(float degrees);

    /// <summary>The distance to the nearest collider on the mask along a world ray, if any.</summary>
    protected abstract bool CastObstacle(Vector3 origin, Vector3 direction, float length, out float distance);

    /// <summary>A sample ray's world direction, as the fan is drawn.</summary>
    protected virtual Vector3 WorldDirection(Vector3 local) => Transform.Rotation * local;

    /// <summary>Called for each near-cone ray with how far the cone shows along it.</summary>
    protected virtual void OnSampleRay(Vector3 origin, Vector3 direction, float shown)
    {
    }

    /// <summary>Runs each frame before the refresh test; false stops the frame's work.</summary>
    protected virtual bool PrepareFrame() => true;

    protected override void Awake()
    {
        cone_filter = GameObject.AddComponent<MeshFilter>();
        cone_renderer = GameObject.AddComponent<MeshRenderer>();
        SetUpRenderer(cone_renderer, cone_material);
        if (!show_two_levels)
            return;
        var far = new GameObject("FarCone");
        far.Transform.SetParent(Transform, false);
        far.Layer = GameObject.Layer;
        far_filter = far.AddComponent<MeshFilter>();
        far_renderer = far.AddComponent<MeshRenderer>();
        SetUpRenderer(far_renderer, cone_far_material);
    }

    protected override void Start()
    {
        var angles = ConeSampling.Angles(vision_angle, precision);
        directions = new Vector3[angles.Length];
        for (var i = 0; i < angles.Length; i++)
            directions[i] = LocalDirection(angles[i]);
        cone_filter!.SharedMesh = BuildConeMesh(false);
        if (show_two_levels)
            far_filter!.SharedMesh = BuildConeMesh(true);
    }

    protected override void Update()
    {
        if (!PrepareFrame())
            return;
        update_timer += Time.DeltaTime;
        if (update_timer <= refresh_rate)
            return;
        update_timer = 0f;
        UpdateMainCone(cone_filter!.SharedMesh!, show_two_levels ? vision_near_range : vision_range);
        if (show_two_levels)
            UpdateFarCone(far_filter!.SharedMesh!, vision_near_range, vision_range - vision_near_range);
    }

    /// <summary>The fan at full range: the near cone (with its origin) or the far band (two vertices a sample).</summary>
    public Mesh BuildConeMesh(bool far)
    {
        var n = directions.Length;
        var vertices = new Vector3[far ? 2 * n : n + 1];
        var offset = far ? 0 : 1;
        for (var k = 0; k < n; k++)
        {
            var v = directions[k] * vision_range;
            if (far)
            {
                vertices[2 * k] = v;
                vertices[(2 * k) + 1] = v;
            }
            else
            {
                vertices[k + offset] = v;
            }
        }
        var normals = new Vector3[vertices.Length];
        Array.Fill(normals, Vector3.Up);
        var mesh = new Mesh(far ? "FarCone" : "VisionCone")
        {
            Vertices = vertices,
            Triangles = far ? ConeSampling.FarTriangles(n) : ConeSampling.NearTriangles(n),
            Normals = normals,
            Uv = new Vector2[vertices.Length],
        };
        if (far)
            farVertices = vertices;
        else
            nearVertices = vertices;
        return mesh;
    }

    /// <summary>Pulls each near-cone vertex in to the first obstacle within <paramref name="range"/>.</summary>
    public void UpdateMainCone(Mesh mesh, float range)
    {
        var origin = Transform.Position;
        nearVertices[0] = Vector3.Zero;
        for (var k = 0; k < directions.Length; k++)
        {
            var local = directions[k];
            var world = WorldDirection(local);
            var shown = CastObstacle(origin, world, range, out var hit) ? hit : range;
            nearVertices[k + 1] = local * shown;
            OnSampleRay(origin, world, shown);
        }
        mesh.SetVertices(nearVertices);
    }

    /// <summary>Places the far band between the near range and the first obstacle, never closer than the near range.</summary>
    public void UpdateFarCone(Mesh mesh, float near, float band)
    {
        var origin = Transform.Position;
        var reach = near + band;
        for (var k = 0; k < directions.Length; k++)
        {
            var local = directions[k];
            var m = CastObstacle(origin, WorldDirection(local), reach, out var hit) ? hit : reach;
            farVertices[2 * k] = local * near;
            farVertices[(2 * k) + 1] = local * MathF.Max(m, near);
        }
        mesh.SetVertices(farVertices);
    }

    private void SetUpRenderer(MeshRenderer renderer, Material? material)
    {
        renderer.SharedMaterial = material;
        renderer.ShadowCasting = false;
        // Translucent fans draw in the blended queue; the sort order places them among each other.
        if (material != null && material.Transparent)
            renderer.Material!.RenderQueue = Math.Clamp(Material.TransparentQueue + sort_order, 2500, 5000);
    }
}
