namespace MonsterChase.Engine;

/// <summary>Where a cast first touches a shape.</summary>
internal struct CastHit
{
    public float Distance;
    public Vector3 Point;
    public Vector3 Normal;
}

/// <summary>
/// Rays and sphere casts against one shape. A cast that starts inside (or, for a sphere, overlapping) a shape
/// does not report it: there is no entry point or normal to give, and a cast from where a body stands must not
/// hit what it stands in.
/// </summary>
internal static class ShapeCast
{
    /// <summary>Casts a sphere of <paramref name="radius"/> (0 for a ray) along the unit direction.</summary>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float radius, float maxDistance, out CastHit hit)
    {
        hit = default;
        if (shape.Kind == ShapeKind.Capsule)
            return CastCapsule(shape, origin, direction, radius, maxDistance, ref hit);
        return radius <= 0f ? RayBox(shape, origin, direction, maxDistance, ref hit) : SphereBox(shape, origin, direction, radius, maxDistance, ref hit);
    }

    private static bool CastCapsule(in WorldShape cap, Vector3 o, Vector3 d, float r, float max, ref CastHit hit)
    {
        var big = cap.Radius + r;
        if ((Geometry.ClosestOnSegment(cap.P0, cap.P1, o) - o).SqrMagnitude <= big * big)
            return false;
        var best = float.PositiveInfinity;
        var normal = Vector3.Zero;
        RaySphere(cap.P0, big, o, d, ref best, ref normal);
        if ((cap.P1 - cap.P0).SqrMagnitude > Geometry.Epsilon)
        {
            RaySphere(cap.P1, big, o, d, ref best, ref normal);
            RayCylinder(cap.P0, cap.P1, big, o, d, ref best, ref normal);
        }
        if (float.IsPositiveInfinity(best) || best > max)
            return false;
        hit.Distance = best;
        hit.Normal = normal;
        hit.Point = o + (d * best) - (normal * r);
        return true;
    }

    private static void RaySphere(Vector3 c, float radius, Vector3 o, Vector3 d, ref float best, ref Vector3 normal)
    {
        var m = o - c;
        var b = Vector3.Dot(m, d);
        var cc = m.SqrMagnitude - (radius * radius);
        if (cc > 0f && b > 0f)
            return;
        var disc = (b * b) - cc;
        if (disc < 0f)
            return;
        var t = MathF.Max(0f, -b - MathF.Sqrt(disc));
        if (t >= best)
            return;
        best = t;
        normal = (o + (d * t) - c).Normalized;
    }

    private static void RayCylinder(Vector3 p0, Vector3 p1, float radius, Vector3 o, Vector3 d, ref float best, ref Vector3 normal)
    {
        var axis = p1 - p0;
        var len = axis.Magnitude;
        var u = axis / len;
        var od = o - p0;
        var dd = d - (u * Vector3.Dot(d, u));
        var oo = od - (u * Vector3.Dot(od, u));
        var a = dd.SqrMagnitude;
        if (a < Geometry.Epsilon)
            return;
        var b = 2f * Vector3.Dot(oo, dd);
        var c = oo.SqrMagnitude - (radius * radius);
        var disc = (b * b) - (4f * a * c);
        if (disc < 0f)
            return;
        var t = (-b - MathF.Sqrt(disc)) / (2f * a);
        if (t < 0f || t >= best)
            return;
        var along = Vector3.Dot(od + (d * t), u);
        if (along < 0f || along > len)
            return;
        best = t;
        normal = (oo + (dd * t)).Normalized;
    }

    private static bool RayBox(in WorldShape box, Vector3 o, Vector3 d, float max, ref CastHit hit)
    {
        var lo = box.ToLocal(o);
        var ld = new Vector3(Vector3.Dot(d, box.AxisX), Vector3.Dot(d, box.AxisY), Vector3.Dot(d, box.AxisZ));
        var entry = new SlabEntry();
        if (!entry.Clip(lo.X, ld.X, box.Half.X, 0) || !entry.Clip(lo.Y, ld.Y, box.Half.Y, 1) || !entry.Clip(lo.Z, ld.Z, box.Half.Z, 2))
            return false;
        if (entry.TMin < 0f || entry.TMin > max)
            return false;
        hit.Distance = entry.TMin;
        hit.Point = o + (d * entry.TMin);
        hit.Normal = box.Axis(entry.Axis) * entry.Sign;
        return true;
    }

    /// <summary>Slab clipping of a ray in a box's frame, remembering the face it enters through.</summary>
    private struct SlabEntry()
    {
        public float TMin = float.NegativeInfinity;
        public float TMax = float.PositiveInfinity;
        public int Axis;
        public float Sign = 1f;

        public bool Clip(float o, float d, float h, int axis)
        {
            if (MathF.Abs(d) < 1E-9f)
                return o >= -h && o <= h;
            var t1 = (-h - o) / d;
            var t2 = (h - o) / d;
            var entrySign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                entrySign = 1f;
            }
            if (t1 > TMin)
            {
                TMin = t1;
                Axis = axis;
                Sign = entrySign;
            }
            TMax = MathF.Min(TMax, t2);
            return TMin <= TMax;
        }
    }

    /// <summary>Conservative advancement: step by the gap until the sphere touches (the box distance is exact).</summary>
    private static bool SphereBox(in WorldShape box, Vector3 o, Vector3 d, float r, float max, ref CastHit hit)
    {
        if (box.Distance(o) <= r)
            return false;
        var t = 0f;
        var previous = float.PositiveInfinity;
        for (var i = 0; i < 64; i++)
        {
            var c = o + (d * t);
            var q = box.ClosestPoint(c);
            var gap = (c - q).Magnitude - r;
            // The gap is convex along the ray: once it grows, the sphere is moving away.
            if (gap > previous)
                return false;
            previous = gap;
            if (gap < 1E-4f)
            {
                hit.Distance = t;
                hit.Point = q;
                hit.Normal = (c - q).Normalized;
                return true;
            }
            t += gap;
            if (t > max)
                return false;
        }
        return false;
    }
}
