namespace MonsterChase.Engine;

/// <summary>Primitive shapes in unit sizes (unit cube, sphere of diameter 1, 2-unit capsule and cylinder), so an object's scale is its size in metres.</summary>
public sealed partial class Mesh
{
    /// <summary>A 1x1x1 cube centred on the origin, flat faces.</summary>
    public static Mesh Cube()
    {
        var b = new MeshBuilder();
        var h = 0.5f;
        b.Face(new Vector3(0f, 0f, -h), new Vector3(h, 0f, 0f), new Vector3(0f, h, 0f));
        b.Face(new Vector3(0f, 0f, h), new Vector3(-h, 0f, 0f), new Vector3(0f, h, 0f));
        b.Face(new Vector3(h, 0f, 0f), new Vector3(0f, 0f, h), new Vector3(0f, h, 0f));
        b.Face(new Vector3(-h, 0f, 0f), new Vector3(0f, 0f, -h), new Vector3(0f, h, 0f));
        b.Face(new Vector3(0f, h, 0f), new Vector3(h, 0f, 0f), new Vector3(0f, 0f, h));
        b.Face(new Vector3(0f, -h, 0f), new Vector3(h, 0f, 0f), new Vector3(0f, 0f, -h));
        return b.Build("Cube");
    }

    /// <summary>A sphere of diameter 1; low-poly by default because the software renderer pays per triangle.</summary>
    public static Mesh Sphere(int rings = 8, int slices = 12)
    {
        CheckDetail(rings, 2, slices);
        var b = new MeshBuilder();
        b.Revolve(rings, slices, row =>
        {
            var (sin, cos) = MathF.SinCos(row * MathF.PI / rings);
            return (sin * 0.5f, cos * 0.5f, sin, cos);
        });
        return b.Build("Sphere");
    }

    /// <summary>A capsule 2 units tall with radius 0.5 along y; <paramref name="rings"/> rows per end cap.</summary>
    public static Mesh Capsule(int rings = 4, int slices = 12)
    {
        CheckDetail(rings, 1, slices);
        var b = new MeshBuilder();
        // Rows 0..rings form the top cap, rings+1..2*rings+1 the bottom cap; the two equator rows make the straight side.
        b.Revolve((2 * rings) + 1, slices, row =>
        {
            var top = row <= rings;
            var angle = (top ? row : row - 1) * MathF.PI / (2 * rings);
            var (sin, cos) = MathF.SinCos(angle);
            return (sin * 0.5f, (cos * 0.5f) + (top ? 0.5f : -0.5f), sin, cos);
        });
        return b.Build("Capsule");
    }

    /// <summary>A cylinder 2 units tall with radius 0.5 along y, flat caps.</summary>
    public static Mesh Cylinder(int slices = 12)
    {
        CheckDetail(1, 1, slices);
        var b = new MeshBuilder();
        b.Revolve(1, slices, row => (0.5f, row == 0 ? 1f : -1f, 1f, 0f));
        b.Disc(1f, 0.5f, slices, 1f);
        b.Disc(-1f, 0.5f, slices, -1f);
        return b.Build("Cylinder");
    }

    /// <summary>A cone 1 unit tall with its base (radius 0.5) at y = -0.5 and its tip at y = 0.5.</summary>
    public static Mesh Cone(int slices = 12)
    {
        CheckDetail(1, 1, slices);
        var b = new MeshBuilder();
        // The side normal leans up by the slope: radius 0.5 over height 1.
        b.Revolve(1, slices, row => (row == 0 ? 0f : 0.5f, row == 0 ? 0.5f : -0.5f, 1f, 0.5f));
        b.Disc(-0.5f, 0.5f, slices, -1f);
        return b.Build("Cone");
    }

    /// <summary>A 10x10 floor in the xz plane facing up, split into <paramref name="divisions"/> squares a side.</summary>
    public static Mesh Plane(int divisions = 1)
    {
        CheckDetail(divisions, 1, 3);
        var b = new MeshBuilder();
        var step = 10f / divisions;
        for (var i = 0; i < divisions; i++)
        {
            for (var j = 0; j < divisions; j++)
            {
                var center = new Vector3(-5f + ((i + 0.5f) * step), 0f, -5f + ((j + 0.5f) * step));
                b.Face(center, new Vector3(step / 2f, 0f, 0f), new Vector3(0f, 0f, step / 2f));
            }
        }
        return b.Build("Plane");
    }

    /// <summary>A 1x1 square in the xy plane facing -z (towards a camera looking along +z).</summary>
    public static Mesh Quad()
    {
        var b = new MeshBuilder();
        b.Face(Vector3.Zero, new Vector3(0.5f, 0f, 0f), new Vector3(0f, 0.5f, 0f));
        return b.Build("Quad");
    }

    /// <summary>
    /// A fan of triangles from <paramref name="origin"/> through consecutive <paramref name="points"/> (a vision fan on the
    /// ground, or a cone's side when <paramref name="closed"/> joins the last point to the first). Double-sided by default.
    /// </summary>
    public static Mesh Fan(Vector3 origin, IReadOnlyList<Vector3> points, bool closed = false, bool doubleSided = true)
    {
        var mesh = new Mesh("Fan");
        mesh.SetFan(origin, points, closed, doubleSided);
        return mesh;
    }

    /// <summary>Rebuilds this mesh as a fan in place, so a vision fan can follow its owner every frame.</summary>
    public void SetFan(Vector3 origin, IReadOnlyList<Vector3> points, bool closed = false, bool doubleSided = true)
    {
        ArgumentNullException.ThrowIfNull(points);
        if (points.Count < 2)
            throw new ArgumentException($"a fan needs at least 2 points, got {points.Count}", nameof(points));
        var b = new MeshBuilder();
        var count = closed ? points.Count : points.Count - 1;
        var sides = doubleSided ? 2 : 1;
        for (var side = 0; side < sides; side++)
        {
            for (var i = 0; i < count; i++)
            {
                var p = points[i];
                var q = points[(i + 1) % points.Count];
                var n = FaceNormal(origin, p, q).Normalized;
                // Front side faces up where the fan lies flat, so one-sided fans show from above.
                if (n.Y < 0f)
                    n = -n;
                if (side == 1)
                    n = -n;
                var u = (float)i / count;
                var o = b.Add(origin, n, new Vector2(u, 0f));
                b.Triangle(o, b.Add(p, n, new Vector2(u, 1f)), b.Add(q, n, new Vector2((float)(i + 1) / count, 1f)));
            }
        }
        b.Fill(this);
    }

    private static void CheckDetail(int rings, int minRings, int slices)
    {
        if (rings < minRings || rings > 256)
            throw new ArgumentOutOfRangeException(nameof(rings), rings, $"needs {minRings} to 256");
        if (slices < 3 || slices > 256)
            throw new ArgumentOutOfRangeException(nameof(slices), slices, "needs 3 to 256");
    }
}
