namespace MonsterChase.Engine;

/// <summary>
/// Triangle geometry: vertices with optional normals, uv and colours, and one index list per sub-mesh. Front faces
/// wind clockwise seen from the front. Every change bumps <see cref="Version"/> so the window host re-uploads.
/// Getters return copies, as callers expect to edit and assign back.
/// </summary>
public sealed partial class Mesh : EngineObject
{
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private Vector2[] uv = [];
    private Color[] colors = [];
    private int[][] subMeshes = [[]];
    private Bounds bounds;

    public Mesh()
    {
    }

    public Mesh(string name)
    {
        Name = name;
    }

    /// <summary>Grows with every change; the renderer compares it to rebuild what it uploaded.</summary>
    public int Version { get; private set; }

    public int VertexCount => vertices.Length;

    public Vector3[] Vertices
    {
        get => (Vector3[])vertices.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            vertices = (Vector3[])value.Clone();
            RecalculateBounds();
        }
    }

    /// <summary>One per vertex; an array of another length is treated as absent (flat normals are used).</summary>
    public Vector3[] Normals
    {
        get => (Vector3[])normals.Clone();
        set => Set(ref normals, value);
    }

    public Vector2[] Uv
    {
        get => (Vector2[])uv.Clone();
        set => Set(ref uv, value);
    }

    /// <summary>Optional vertex colours, multiplied with the material colour.</summary>
    public Color[] Colors
    {
        get => (Color[])colors.Clone();
        set => Set(ref colors, value);
    }

    /// <summary>All triangles of every sub-mesh on get; on set, the whole mesh becomes one sub-mesh.</summary>
    public int[] Triangles
    {
        get => subMeshes.Length == 1 ? (int[])subMeshes[0].Clone() : [.. subMeshes.SelectMany(s => s)];
        set
        {
            subMeshes = [Checked(value)];
            Version++;
        }
    }

    public int SubMeshCount
    {
        get => subMeshes.Length;
        set
        {
            if (value < 1)
                throw new ArgumentOutOfRangeException(nameof(value), value, "a mesh has at least one sub-mesh");
            var resized = new int[value][];
            for (var i = 0; i < value; i++)
                resized[i] = i < subMeshes.Length ? subMeshes[i] : [];
            subMeshes = resized;
            Version++;
        }
    }

    /// <summary>Local-space box around the vertices; recomputed when vertices are assigned.</summary>
    public Bounds Bounds
    {
        get => bounds;
        set
        {
            bounds = value;
            Version++;
        }
    }

    public int[] GetTriangles(int subMesh) => (int[])subMeshes[CheckSubMesh(subMesh)].Clone();

    public void SetTriangles(int[] triangles, int subMesh)
    {
        subMeshes[CheckSubMesh(subMesh)] = Checked(triangles);
        Version++;
    }

    /// <summary>Removes all geometry (name and identity stay).</summary>
    public void Clear()
    {
        vertices = [];
        normals = [];
        uv = [];
        colors = [];
        subMeshes = [[]];
        bounds = default;
        Version++;
    }

    public void RecalculateBounds()
    {
        if (vertices.Length == 0)
        {
            bounds = default;
        }
        else
        {
            Vector3 min = vertices[0], max = vertices[0];
            foreach (var v in vertices)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }
            bounds = Bounds.FromMinMax(min, max);
        }
        Version++;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted average of the faces that use it.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[vertices.Length];
        foreach (var tris in subMeshes)
        {
            for (var i = 0; i + 2 < tris.Length; i += 3)
            {
                int a = tris[i], b = tris[i + 1], c = tris[i + 2];
                var n = FaceNormal(vertices[a], vertices[b], vertices[c]);
                sums[a] += n;
                sums[b] += n;
                sums[c] += n;
            }
        }
        for (var i = 0; i < sums.Length; i++)
            sums[i] = sums[i].Normalized;
        normals = sums;
        Version++;
    }

    /// <summary>A separate mesh with the same geometry, named "NAME Instance" so a per-object copy is told apart from the shared mesh.</summary>
    public Mesh Copy()
    {
        var copy = new Mesh(Name + " Instance")
        {
            vertices = vertices,
            normals = normals,
            uv = uv,
            colors = colors,
            subMeshes = [.. subMeshes],
            bounds = bounds,
        };
        return copy;
    }

    /// <summary>The outward normal of a clockwise-front triangle, scaled by twice its area.</summary>
    internal static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    // Read-only views for the renderer, without copies.
    internal ReadOnlySpan<Vector3> VertexData => vertices;

    internal ReadOnlySpan<Vector3> NormalData => normals.Length == vertices.Length ? normals : [];

    internal ReadOnlySpan<Vector2> UvData => uv.Length == vertices.Length ? uv : [];

    internal ReadOnlySpan<Color> ColorData => colors.Length == vertices.Length ? colors : [];

    internal ReadOnlySpan<int> TriangleData(int subMesh) => subMeshes[subMesh];

    private void Set<T>(ref T[] field, T[] value)
    {
        ArgumentNullException.ThrowIfNull(value);
        field = (T[])value.Clone();
        Version++;
    }

    private int[] Checked(int[] triangles)
    {
        ArgumentNullException.ThrowIfNull(triangles);
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"{triangles.Length} indices do not make whole triangles", nameof(triangles));
        foreach (var index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length)
                throw new ArgumentOutOfRangeException(nameof(triangles), $"index {index} is outside the {vertices.Length} vertices of '{Name}'");
        }
        return (int[])triangles.Clone();
    }

    private int CheckSubMesh(int subMesh) => (uint)subMesh < (uint)subMeshes.Length
        ? subMesh
        : throw new ArgumentOutOfRangeException(nameof(subMesh), subMesh, $"'{Name}' has {subMeshes.Length} sub-meshes");
}
