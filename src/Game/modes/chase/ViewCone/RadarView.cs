/*
 * Builds a fan mesh once, then shortens its rays where linecasts meet an obstacle. OnEnable lays
 * out the full shape, LateUpdate measures the hits, and Rebuild turns them into clipped vertices.
 * GetSeenVictim casts along those clipped vertices, so what the fan shows is also what it sees, as
 * of the last update.
 */
namespace MonsterChase.Game;

/// <summary>
/// A flat fan drawn in front of its object and pulled in where obstacles cut it. Half the cones update on odd frames
/// and half on even ones, one box query skips the common case of nothing near, and the mesh is rebuilt only when a
/// hit distance changed; nothing is allocated after the first enable.
/// </summary>
public sealed class RadarView : Behaviour
{
    /// <summary>
    /// Vertex 0 is the tip and 1 to 9 lie along the far edge. The edge spacing, the 8 triangles and
    /// the range in GetSeenVictim are written for this count.
    /// </summary>
    public const int VertexCount = 10;

    public MeshFilter? _meshFilter;
    public MeshRenderer? _meshRenderer;
    public Vector2 _size = new(2.5f, 4.5f);
    public LayerMask _layerMask;
    public LayerMask _victimLayerMask;

    [NonSerialized]
    public Vector3[] baseVertices = [];

    [NonSerialized]
    public Vector2[] baseUvs = [];

    [NonSerialized]
    public float[] rayLengths = [];

    [NonSerialized]
    public float[] lastHitDistances = [];

    [NonSerialized]
    public Vector3[] vertices = [];

    [NonSerialized]
    public Vector2[] uvs = [];

    [NonSerialized]
    public float[] hitDistances = [];

    [NonSerialized]
    public bool oddFrames;

    [NonSerialized]
    public Mesh? coneMesh;

    [NonSerialized]
    private Vector2 builtSize;

    protected override void OnEnable()
    {
        if (baseVertices.Length > 0)
            return;
        // Keeps the size the mesh was built with; changing _size afterwards alters neither the fan
        // nor its box query.
        builtSize = _size;
        float x = _size.X, y = _size.Y;
        baseVertices = new Vector3[VertexCount];
        baseUvs = new Vector2[VertexCount];
        baseUvs[0] = new Vector2(0.5f, 0f);
        for (var k = 1; k < VertexCount; k++)
        {
            // Runs from -1 to 1 in quarters: k = 1 is the left corner, 5 the centre, 9 the right
            // corner.
            var f = -1f + ((k - 1) * 0.25f);
            baseVertices[k] = new Vector3(f * x, 0f, y);
            baseUvs[k] = new Vector2((k - 1) * 0.125f, 1f);
        }
        rayLengths = new float[VertexCount];
        for (var k = 1; k < VertexCount; k++)
            rayLengths[k] = baseVertices[k].Magnitude;
        lastHitDistances = new float[VertexCount];
        hitDistances = new float[VertexCount];
        // A copy, because Rebuild overwrites these while baseVertices must keep the full shape.
        vertices = (Vector3[])baseVertices.Clone();
        uvs = new Vector2[VertexCount];
        oddFrames = Random.Value > 0.5f;
        var triangles = new int[24];
        for (var k = 1; k <= 8; k++)
        {
            // Tip, left, right is the winding that faces up; swapping the last two would turn the
            // fan's face to the ground.
            triangles[(k - 1) * 3] = 0;
            triangles[((k - 1) * 3) + 1] = k;
            triangles[((k - 1) * 3) + 2] = k + 1;
        }
        coneMesh = new Mesh("ViewCone") { Vertices = baseVertices, Uv = baseUvs, Triangles = triangles };
        if (_meshFilter != null)
            _meshFilter.SharedMesh = coneMesh;
    }

    public Vector3 LocalToWorld(Vector3 point) => Transform.TransformPoint(point);

    protected override void LateUpdate()
    {
        if (coneMesh == null || ((Time.FrameCount % 2 == 1) != oddFrames))
            return;
        // The sum is above zero while the last pass still had hits. When a wall moves away, this
        // lets one more pass run, which clears the distances and restores the full fan; after that
        // the cone is skipped.
        if (!ObstacleNear(_layerMask.Value) && Sum(hitDistances) <= 0f)
            return;
        var origin = Transform.Position;
        var changed = false;
        for (var k = 1; k < VertexCount; k++)
        {
            // Zero stands for a clear ray, which is why Rebuild asks for d > 0.
            hitDistances[k] = Physics.Linecast(origin, LocalToWorld(baseVertices[k]), out var hit, _layerMask.Value, QueryTriggerInteraction.Ignore) ? hit.Distance : 0f;
            if (!Mathf.Approximately(lastHitDistances[k], hitDistances[k]))
            {
                lastHitDistances[k] = hitDistances[k];
                changed = true;
            }
        }
        if (changed)
            Rebuild();
    }

    private void Rebuild()
    {
        float x = builtSize.X, y = builtSize.Y;
        for (var k = 1; k < VertexCount; k++)
        {
            var d = hitDistances[k];
            var length = rayLengths[k];
            if (d > 0f && d < length)
            {
                // With the default size, a centre ray of length 4.5 hit at 2.25 ends at (0, 0,
                // 2.25) with uv (0.5, 0.5), so the texture is cut off rather than squeezed. The
                // hit distance is in world units and the length in local ones, so the ratio holds
                // for an unscaled object.
                vertices[k] = baseVertices[k] * (d / length);
                uvs[k] = new Vector2((vertices[k].X / x * 0.5f) + 0.5f, vertices[k].Z / y);
            }
            else
            {
                vertices[k] = baseVertices[k];
                uvs[k] = baseUvs[k];
            }
        }
        uvs[0] = new Vector2(0.5f, 0f);
        coneMesh!.SetUv(uvs);
        coneMesh.SetVertices(vertices);
        if (_meshFilter != null)
            _meshFilter.SharedMesh = coneMesh;
    }

    /// <summary>The first collider of the victim layers seen through the middle half of the (clipped) far edge.</summary>
    public Collider? GetSeenVictim()
    {
        if (!ObstacleNear(_victimLayerMask.Value))
            return null;
        var origin = Transform.Position;
        // Vertices 3 to 7 span -0.5 to 0.5 of the half width. The cast tests the victim layers
        // alone; walls count because the clipped vertices end at them. The leftmost ray that hits
        // wins, not the nearest victim.
        for (var k = 3; k <= 7; k++)
        {
            if (Physics.Linecast(origin, LocalToWorld(vertices[k]), out var hit, _victimLayerMask.Value))
                return hit.Collider;
        }
        return null;
    }

    private bool ObstacleNear(int mask)
    {
        // A flat box over the fan's whole rectangle: by default 2.5 to each side and 0 to 4.5
        // ahead. If it is empty, the single rays need not be cast.
        var centre = LocalToWorld(new Vector3(0f, 0f, builtSize.Y / 2f));
        return Physics.CheckBox(centre, new Vector3(builtSize.X, 0f, builtSize.Y / 2f), Transform.Rotation, mask, QueryTriggerInteraction.Ignore);
    }

    private static float Sum(float[] values)
    {
        var total = 0f;
        foreach (var v in values)
            total += v;
        return total;
    }
}
