using Matrix = System.Numerics.Matrix4x4;

namespace MonsterChase.Engine;

/// <summary>
/// World placement as matrices for the renderer. Matrices use row vectors (p' = p * M, the System.Numerics way),
/// so their 16 floats in memory order are exactly the column-major layout a GL shader reads.
/// </summary>
internal static class RenderMath
{
    /// <summary>Local to world: scale, then rotate, then move (from the transform's world values).</summary>
    public static Matrix LocalToWorld(Transform transform) => Compose(transform.Position, transform.Rotation, transform.LossyScale);

    public static Matrix Compose(Vector3 p, Quaternion q, Vector3 s)
    {
        var r = q * Vector3.Right * s.X;
        var u = q * Vector3.Up * s.Y;
        var f = q * Vector3.Forward * s.Z;
        return new Matrix(
            r.X, r.Y, r.Z, 0f,
            u.X, u.Y, u.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            p.X, p.Y, p.Z, 1f);
    }

    public static Vector3 MultiplyPoint(in Matrix m, Vector3 p) => new(
        (p.X * m.M11) + (p.Y * m.M21) + (p.Z * m.M31) + m.M41,
        (p.X * m.M12) + (p.Y * m.M22) + (p.Z * m.M32) + m.M42,
        (p.X * m.M13) + (p.Y * m.M23) + (p.Z * m.M33) + m.M43);

    /// <summary>The homogeneous clip position (x, y, z, w) of a point.</summary>
    public static (float X, float Y, float Z, float W) MultiplyClip(in Matrix m, Vector3 p) => (
        (p.X * m.M11) + (p.Y * m.M21) + (p.Z * m.M31) + m.M41,
        (p.X * m.M12) + (p.Y * m.M22) + (p.Z * m.M32) + m.M42,
        (p.X * m.M13) + (p.Y * m.M23) + (p.Z * m.M33) + m.M43,
        (p.X * m.M14) + (p.Y * m.M24) + (p.Z * m.M34) + m.M44);

    /// <summary>A local box carried into world space, as the box around the moved box.</summary>
    public static Bounds WorldBounds(Transform transform, Bounds local)
    {
        var m = LocalToWorld(transform);
        var center = MultiplyPoint(m, local.Center);
        var e = local.Extents;
        var extents = new Vector3(
            (MathF.Abs(m.M11) * e.X) + (MathF.Abs(m.M21) * e.Y) + (MathF.Abs(m.M31) * e.Z),
            (MathF.Abs(m.M12) * e.X) + (MathF.Abs(m.M22) * e.Y) + (MathF.Abs(m.M32) * e.Z),
            (MathF.Abs(m.M13) * e.X) + (MathF.Abs(m.M23) * e.Y) + (MathF.Abs(m.M33) * e.Z));
        return new Bounds(center, extents * 2f);
    }
}
