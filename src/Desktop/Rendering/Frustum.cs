using MonsterChase.Engine;
using Matrix = System.Numerics.Matrix4x4;

namespace MonsterChase.Desktop;

/// <summary>The six clip planes of a view-projection, to skip objects wholly outside the view.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix m)
    {
        // Row-vector matrix: clip.i = dot((p, 1), column i). Inside means -w <= x, y, z <= w.
        planes = default;
        ReadOnlySpan<Plane> all =
        [
            new Plane(m.M14 + m.M11, m.M24 + m.M21, m.M34 + m.M31, m.M44 + m.M41),
            new Plane(m.M14 - m.M11, m.M24 - m.M21, m.M34 - m.M31, m.M44 - m.M41),
            new Plane(m.M14 + m.M12, m.M24 + m.M22, m.M34 + m.M32, m.M44 + m.M42),
            new Plane(m.M14 - m.M12, m.M24 - m.M22, m.M34 - m.M32, m.M44 - m.M42),
            new Plane(m.M14 + m.M13, m.M24 + m.M23, m.M34 + m.M33, m.M44 + m.M43),
            new Plane(m.M14 - m.M13, m.M24 - m.M23, m.M34 - m.M33, m.M44 - m.M43),
        ];
        all.CopyTo(planes);
    }

    /// <summary>What the camera sees now.</summary>
    public static Frustum Of(MonsterChase.Engine.Camera camera) => new(camera.Projection.ViewProjection);

    /// <summary>False only when the box is entirely outside one plane.</summary>
    public bool Intersects(Bounds box)
    {
        var c = box.Center;
        var e = box.Extents;
        foreach (var p in planes)
        {
            var reach = (MathF.Abs(p.X) * e.X) + (MathF.Abs(p.Y) * e.Y) + (MathF.Abs(p.Z) * e.Z);
            if ((p.X * c.X) + (p.Y * c.Y) + (p.Z * c.Z) + p.W + reach < 0f)
                return false;
        }
        return true;
    }

    private readonly record struct Plane(float X, float Y, float Z, float W);

    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes
    {
        private Plane first;
    }
}
