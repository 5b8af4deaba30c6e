namespace MonsterChase.Engine;

/// <summary>Collects vertices and triangles for the primitive and run-time meshes.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> triangles = [];

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle wound so its front faces the way its vertex normals point (degenerate ones are kept).</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(Mesh.FaceNormal(vertices[a], vertices[b], vertices[c]), facing) < 0f)
            (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat rectangle centred at <paramref name="center"/> spanning ±<paramref name="u"/> and ±<paramref name="v"/>.</summary>
    public void Face(Vector3 center, Vector3 u, Vector3 v)
    {
        var n = Vector3.Cross(v, u).Normalized;
        var bl = Add(center - u - v, n, new Vector2(0f, 0f));
        var tl = Add(center - u + v, n, new Vector2(0f, 1f));
        var tr = Add(center + u + v, n, new Vector2(1f, 1f));
        var br = Add(center + u - v, n, new Vector2(1f, 0f));
        Quad(bl, tl, tr, br);
    }

    /// <summary>
    /// A surface of revolution around y: <paramref name="profile"/> gives (radius, y, normal radius, normal y) per row from
    /// top to bottom; each row is a ring of <paramref name="slices"/> quads with a seam vertex for the texture.
    /// </summary>
    public void Revolve(int rows, int slices, Func<int, (float Radius, float Y, float NormalRadius, float NormalY)> profile)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            var (radius, y, nr, ny) = profile(row);
            for (var s = 0; s <= slices; s++)
            {
                var angle = s * 2f * MathF.PI / slices;
                var (sin, cos) = MathF.SinCos(angle);
                Add(new Vector3(sin * radius, y, cos * radius), new Vector3(sin * nr, ny, cos * nr).Normalized, new Vector2((float)s / slices, 1f - ((float)row / rows)));
            }
        }
        for (var row = 0; row < rows; row++)
        {
            for (var s = 0; s < slices; s++)
            {
                var a = first + (row * (slices + 1)) + s;
                var b = a + slices + 1;
                Quad(a, a + 1, b + 1, b);
            }
        }
    }

    /// <summary>A flat disc at height y facing up (+1) or down (-1).</summary>
    public void Disc(float y, float radius, int slices, float facing)
    {
        var n = new Vector3(0f, facing, 0f);
        var center = Add(new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
        var first = vertices.Count;
        for (var s = 0; s < slices; s++)
        {
            var (sin, cos) = MathF.SinCos(s * 2f * MathF.PI / slices);
            Add(new Vector3(sin * radius, y, cos * radius), n, new Vector2(0.5f + (sin * 0.5f), 0.5f + (cos * 0.5f)));
        }
        for (var s = 0; s < slices; s++)
            Triangle(center, first + s, first + ((s + 1) % slices));
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        Fill(mesh);
        return mesh;
    }

    public void Fill(Mesh mesh)
    {
        mesh.Clear();
        mesh.Vertices = [.. vertices];
        mesh.Normals = [.. normals];
        mesh.Uv = [.. uvs];
        mesh.Triangles = [.. triangles];
    }
}
