/*
 * Describes a collider in world space as plain values, so collision tests have two kinds to
 * handle. Capsules use P0, P1 and Radius, boxes use the axes and Half, and Center is filled for
 * both. Code that moves a shape must therefore shift P0, P1 and Center together. Box tests go
 * through ToLocal, where the box is aligned with its axes, and capsule tests start from the
 * nearest point on the segment.
 */
namespace MonsterChase.Engine;

internal enum ShapeKind : byte
{
    /// <summary>A segment swept by a radius; a sphere is a capsule whose ends meet.</summary>
    Capsule,

    /// <summary>An oriented box.</summary>
    Box,
}

/// <summary>A collider's shape placed in the world: every collider reduces to a capsule or an oriented box.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 P0;
    public Vector3 P1;
    public float Radius;
    public Vector3 Center;
    public Vector3 AxisX;
    public Vector3 AxisY;
    public Vector3 AxisZ;
    public Vector3 Half;

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius) => new()
    {
        Kind = ShapeKind.Capsule,
        P0 = p0,
        P1 = p1,
        Radius = MathF.Max(0f, radius),
        Center = (p0 + p1) * 0.5f,
    };

    public static WorldShape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    /// <summary>
    /// Half sizes are made positive because ClosestPoint and Contains use them as limits, which a
    /// negative size would turn inside out.
    /// </summary>
    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half) => new()
    {
        Kind = ShapeKind.Box,
        Center = center,
        AxisX = rotation * Vector3.Right,
        AxisY = rotation * Vector3.Up,
        AxisZ = rotation * Vector3.Forward,
        Half = new Vector3(MathF.Abs(half.X), MathF.Abs(half.Y), MathF.Abs(half.Z)),
    };

    public readonly Bounds Aabb
    {
        get
        {
            if (Kind == ShapeKind.Capsule)
            {
                var r = new Vector3(Radius, Radius, Radius);
                return Bounds.FromMinMax(Vector3.Min(P0, P1) - r, Vector3.Max(P0, P1) + r);
            }
            // Each component adds up how far the three half axes reach along that world axis. Half
            // sizes (2, 1, 1) turned 45 degrees about Z reach 1.414 + 0.707, about 2.12, along X.
            var extent = new Vector3(
                (MathF.Abs(AxisX.X) * Half.X) + (MathF.Abs(AxisY.X) * Half.Y) + (MathF.Abs(AxisZ.X) * Half.Z),
                (MathF.Abs(AxisX.Y) * Half.X) + (MathF.Abs(AxisY.Y) * Half.Y) + (MathF.Abs(AxisZ.Y) * Half.Z),
                (MathF.Abs(AxisX.Z) * Half.X) + (MathF.Abs(AxisY.Z) * Half.Y) + (MathF.Abs(AxisZ.Z) * Half.Z));
            return new Bounds(Center, extent * 2f);
        }
    }

    /// <summary>
    /// Plain dot products give local coordinates because the axes are perpendicular and of unit
    /// length.
    /// </summary>
    public readonly Vector3 ToLocal(Vector3 p)
    {
        var d = p - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 ToWorld(Vector3 local) => Center + (AxisX * local.X) + (AxisY * local.Y) + (AxisZ * local.Z);

    public readonly Vector3 Axis(int i) => i switch
    {
        0 => AxisX,
        1 => AxisY,
        _ => AxisZ,
    };

    /// <summary>The nearest point of the solid shape; the point itself when it is inside.</summary>
    public readonly Vector3 ClosestPoint(Vector3 p)
    {
        if (Kind == ShapeKind.Box)
            return ToWorld(Vector3.Min(Vector3.Max(ToLocal(p), -Half), Half));
        var core = Geometry.ClosestOnSegment(P0, P1, p);
        var d = p - core;
        var m = d.Magnitude;
        // The first branch also covers a point on the core segment, where dividing by m would
        // fail.
        return m <= Radius ? p : core + (d * (Radius / m));
    }

    /// <summary>
    /// The comparisons are strict, so a point exactly on the surface is not contained although its
    /// Distance is 0.
    /// </summary>
    public readonly bool Contains(Vector3 p)
    {
        if (Kind == ShapeKind.Capsule)
            return (Geometry.ClosestOnSegment(P0, P1, p) - p).SqrMagnitude < Radius * Radius;
        var l = ToLocal(p);
        return MathF.Abs(l.X) < Half.X && MathF.Abs(l.Y) < Half.Y && MathF.Abs(l.Z) < Half.Z;
    }

    /// <summary>Distance from the point to the shape's surface, 0 inside.</summary>
    public readonly float Distance(Vector3 p) => (ClosestPoint(p) - p).Magnitude;
}
