/*
 * Computes one contact for a pair of shapes: the direction and distance that move the first out of
 * the second. Between picks the routine by shape kind and flips the result when the capsule came
 * second. Capsule contacts come from the nearest points of the cores with the radii added
 * afterwards; when a core reaches into a box there is no such direction, and CoreInsideBox picks a
 * face instead. Two boxes go through a separating-axis test. Shapes that are apart still get a
 * contact, with negative depth, so callers must check the sign.
 */
namespace MonsterChase.Engine;

/// <summary>How two shapes touch: the normal points from the second shape toward the first.</summary>
internal struct ContactInfo
{
    public Vector3 Normal;

    /// <summary>Overlap along the normal; negative is the gap between shapes that do not touch.</summary>
    public float Depth;

    /// <summary>
    /// Flipped leaves this as it is, so for a capsule and a box it lies on the box in either order.
    /// </summary>
    public Vector3 Point;

    public readonly ContactInfo Flipped => new() { Normal = -Normal, Depth = Depth, Point = Point };
}

/// <summary>Minimum-translation contacts between capsules and boxes, for pushing bodies apart and for contact tests.</summary>
internal static class Penetration
{
    public static ContactInfo Between(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Capsule)
            return b.Kind == ShapeKind.Capsule ? CapsuleCapsule(a, b) : CapsuleBox(a, b);
        return b.Kind == ShapeKind.Capsule ? CapsuleBox(b, a).Flipped : BoxBox(a, b);
    }

    private static ContactInfo CapsuleCapsule(in WorldShape a, in WorldShape b)
    {
        Geometry.ClosestSegmentSegment(a.P0, a.P1, b.P0, b.P1, out var c1, out var c2);
        var d = c1 - c2;
        var m = d.Magnitude;
        // Crossing cores leave no direction to normalise, hence the fallback. With radii of 0.5
        // each, cores 0.8 apart give a depth of 0.2, and cores 1.3 apart give -0.3.
        var n = m > Geometry.Epsilon ? d / m : Fallback(a.Center - b.Center, a.P1 - a.P0);
        return new ContactInfo { Normal = n, Depth = a.Radius + b.Radius - m, Point = c2 + (n * b.Radius) };
    }

    /// <summary>
    /// Returns a unit vector whatever the input: the line between centres, else a perpendicular to
    /// the first capsule's axis, else up when that capsule is a point.
    /// </summary>
    private static Vector3 Fallback(Vector3 preferred, Vector3 axis)
    {
        if (preferred.SqrMagnitude > Geometry.Epsilon)
            return preferred.Normalized;
        return axis.SqrMagnitude > Geometry.Epsilon ? Geometry.AnyPerpendicular(axis.Normalized) : Vector3.Up;
    }

    /// <summary>Capsule first: the normal points from the box toward the capsule.</summary>
    private static ContactInfo CapsuleBox(in WorldShape cap, in WorldShape box)
    {
        if (cap.P0.Equals(cap.P1))
            return SphereBox(cap, box);
        if (Geometry.SegmentIntersectsBox(box, cap.P0, cap.P1))
            return CoreInsideBox(cap, box);
        var t = Geometry.SegmentBoxParameter(box, cap.P0, cap.P1);
        var s = Geometry.Lerp(cap.P0, cap.P1, t);
        var q = box.ClosestPoint(s);
        var d = s - q;
        var m = d.Magnitude;
        if (m > Geometry.Epsilon)
            return new ContactInfo { Normal = d / m, Depth = cap.Radius - m, Point = q };
        // Reached when the core just touches the surface, which SegmentIntersectsBox does not
        // count but which leaves no usable direction.
        return CoreInsideBox(cap, box);
    }

    /// <summary>The common case of a sphere: one clamp in the box's frame.</summary>
    private static ContactInfo SphereBox(in WorldShape sphere, in WorldShape box)
    {
        var local = box.ToLocal(sphere.P0);
        var h = box.Half;
        // Math.Clamp throws if the minimum exceeds the maximum, so half extents must not be
        // negative.
        var clamped = new Vector3(Math.Clamp(local.X, -h.X, h.X), Math.Clamp(local.Y, -h.Y, h.Y), Math.Clamp(local.Z, -h.Z, h.Z));
        var d = local - clamped;
        var m2 = d.SqrMagnitude;
        // Epsilon is squared because m2 is a squared length.
        if (m2 <= Geometry.Epsilon * Geometry.Epsilon)
            return CoreInsideBox(sphere, box);
        var m = MathF.Sqrt(m2);
        var q = box.ToWorld(clamped);
        return new ContactInfo { Normal = (sphere.P0 - q) / m, Depth = sphere.Radius - m, Point = q };
    }

    /// <summary>The capsule's core reaches into the box: push it out through the nearest face.</summary>
    private static ContactInfo CoreInsideBox(in WorldShape cap, in WorldShape box)
    {
        var la = box.ToLocal(cap.P0);
        var lb = box.ToLocal(cap.P1);
        var best = float.PositiveInfinity;
        var axis = 1;
        var sign = 1f;
        for (var i = 0; i < 3; i++)
        {
            var h = box.Half[i];
            // To leave through the positive face, the lowest core end must rise to the face plus
            // the radius. With h = 1, ends at 0.5 and 2 and radius 0.25, up is 0.75 and down is
            // 3.25.
            var up = h - MathF.Min(la[i], lb[i]) + cap.Radius;
            var down = MathF.Max(la[i], lb[i]) + h + cap.Radius;
            if (up < best)
            {
                best = up;
                axis = i;
                sign = 1f;
            }
            if (down < best)
            {
                best = down;
                axis = i;
                sign = -1f;
            }
        }
        // The core end farthest from the exit face. It is clamped into the box and then set on
        // that face, so the point lies on the surface.
        var deepest = sign > 0f ? (la[axis] < lb[axis] ? la : lb) : (la[axis] > lb[axis] ? la : lb);
        var local = Vector3.Min(Vector3.Max(deepest, -box.Half), box.Half);
        local[axis] = sign * box.Half[axis];
        return new ContactInfo { Normal = box.Axis(axis) * sign, Depth = best, Point = box.ToWorld(local) };
    }

    /// <summary>Separating-axis test over the 15 axes of two boxes; the smallest overlap gives the push.</summary>
    private static ContactInfo BoxBox(in WorldShape a, in WorldShape b)
    {
        var d = a.Center - b.Center;
        var best = float.PositiveInfinity;
        var normal = Vector3.Up;
        for (var i = 0; i < 15; i++)
        {
            var axis = SatAxis(a, b, i);
            var len = axis.Magnitude;
            // Nearly parallel edges give a cross product too short to normalise; the face axes
            // cover that case.
            if (len < 1E-4f)
                continue;
            axis /= len;
            var overlap = Radius(a, axis) + Radius(b, axis) - MathF.Abs(Vector3.Dot(d, axis));
            // Edge axes only win by a clear margin, so resting boxes push along face normals.
            var score = i < 6 ? overlap : (overlap * 1.05f) + 1E-4f;
            if (score < best)
            {
                best = score;
                // Turns the axis toward the first box, as the normal must point from b to a.
                normal = Vector3.Dot(d, axis) >= 0f ? axis : -axis;
            }
        }
        // The best score may carry the edge penalty, so the depth is measured again: an edge
        // overlap of 0.2 scores 0.2101 and loses to a face overlap of 0.205.
        var depth = Radius(a, normal) + Radius(b, normal) - MathF.Abs(Vector3.Dot(d, normal));
        var support = a.Center - (normal * Radius(a, normal));
        return new ContactInfo { Normal = normal, Depth = depth, Point = b.ClosestPoint(support) };
    }

    /// <summary>
    /// Indices 0 to 2 are a's axes, 3 to 5 b's, and 6 to 14 the cross products: i = 10 gives k = 4,
    /// a's axis 1 with b's axis 1.
    /// </summary>
    private static Vector3 SatAxis(in WorldShape a, in WorldShape b, int i)
    {
        if (i < 3)
            return a.Axis(i);
        if (i < 6)
            return b.Axis(i - 3);
        var k = i - 6;
        return Vector3.Cross(a.Axis(k / 3), b.Axis(k % 3));
    }

    /// <summary>
    /// Half the length of the box's shadow on the axis, which must be a unit vector for the result
    /// to be a distance.
    /// </summary>
    private static float Radius(in WorldShape box, Vector3 axis) =>
        (MathF.Abs(Vector3.Dot(box.AxisX, axis)) * box.Half.X)
        + (MathF.Abs(Vector3.Dot(box.AxisY, axis)) * box.Half.Y)
        + (MathF.Abs(Vector3.Dot(box.AxisZ, axis)) * box.Half.Z);
}
