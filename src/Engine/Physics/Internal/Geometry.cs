/*
 * Finds nearest points, squared distances and crossings for points, segments and oriented boxes,
 * the cores left once a capsule's radius is set aside. No state is held, so a result depends only
 * on the arguments. The box methods first take the segment into the box's frame with ToLocal,
 * where comparing coordinates with the half extents is enough. SegmentParameter and
 * SegmentBoxParameter answer with a fraction from 0 to 1, which Lerp turns into a point.
 */
namespace MonsterChase.Engine;

/// <summary>Closest points between the primitive cores (points, segments, boxes).</summary>
internal static class Geometry
{
    /// <summary>
    /// Mostly compared with squared lengths, where it stands for a length of 0.001: a shorter
    /// segment counts as a point.
    /// </summary>
    public const float Epsilon = 1E-6f;

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p) => Lerp(a, b, SegmentParameter(a, b, p));

    /// <summary>
    /// Projects p onto the line and clamps to the ends. For a = (0,0,0), b = (4,0,0), p = (1,2,0)
    /// the result is 4 / 16 = 0.25.
    /// </summary>
    public static float SegmentParameter(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        var len2 = ab.SqrMagnitude;
        return len2 < Epsilon ? 0f : Mathf.Clamp01(Vector3.Dot(p - a, ab) / len2);
    }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * t);

    /// <summary>Closest points of two segments (either may be a point).</summary>
    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.SqrMagnitude;
        var e = d2.SqrMagnitude;
        var f = Vector3.Dot(d2, r);
        float s;
        float t;
        if (a < Epsilon && e < Epsilon)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a < Epsilon)
        {
            s = 0f;
            t = Mathf.Clamp01(f / e);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < Epsilon)
            {
                t = 0f;
                s = Mathf.Clamp01(-c / a);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = (a * e) - (b * b);
                // The denominator falls to zero for parallel segments, where many pairs are
                // equally near, so s starts at 0 and t follows from it.
                s = denom > Epsilon ? Mathf.Clamp01(((b * f) - (c * e)) / denom) : 0f;
                t = ((b * s) + f) / e;
                // Clamping t moves the target to an end of the second segment, so s must be solved
                // again for that end.
                if (t < 0f)
                {
                    t = 0f;
                    s = Mathf.Clamp01(-c / a);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Mathf.Clamp01((b - c) / a);
                }
            }
        }
        c1 = p1 + (d1 * s);
        c2 = p2 + (d2 * t);
    }

    /// <summary>
    /// Parameter of the segment point nearest to the box. The squared distance to a box is convex along a
    /// segment, so a golden-section search finds it without special cases.
    /// </summary>
    public static float SegmentBoxParameter(in WorldShape box, Vector3 a, Vector3 b)
    {
        var la = box.ToLocal(a);
        var lb = box.ToLocal(b);
        if ((lb - la).SqrMagnitude < Epsilon)
            return 0f;
        // Each pass keeps 0.618 of the interval and reuses one probe, so it costs one new
        // distance. After 28 passes about 1.4E-6 of the segment is left.
        const float Ratio = 0.618034f;
        var lo = 0f;
        var hi = 1f;
        var x1 = hi - (Ratio * (hi - lo));
        var x2 = lo + (Ratio * (hi - lo));
        var f1 = LocalBoxSqrDistance(box.Half, Lerp(la, lb, x1));
        var f2 = LocalBoxSqrDistance(box.Half, Lerp(la, lb, x2));
        for (var i = 0; i < 28; i++)
        {
            if (f1 <= f2)
            {
                hi = x2;
                x2 = x1;
                f2 = f1;
                x1 = hi - (Ratio * (hi - lo));
                f1 = LocalBoxSqrDistance(box.Half, Lerp(la, lb, x1));
            }
            else
            {
                lo = x1;
                x1 = x2;
                f1 = f2;
                x2 = lo + (Ratio * (hi - lo));
                f2 = LocalBoxSqrDistance(box.Half, Lerp(la, lb, x2));
            }
        }
        var t = (lo + hi) * 0.5f;
        var ft = LocalBoxSqrDistance(box.Half, Lerp(la, lb, t));
        // The search only approaches 0 and 1, so the ends are measured too. The start wins ties.
        var f0 = LocalBoxSqrDistance(box.Half, la);
        var fEnd = LocalBoxSqrDistance(box.Half, lb);
        if (f0 <= ft && f0 <= fEnd)
            return 0f;
        return fEnd < ft ? 1f : t;
    }

    public static float LocalBoxSqrDistance(Vector3 half, Vector3 p)
    {
        // Only the part beyond a face counts, so a point inside gives 0.
        var dx = MathF.Max(MathF.Abs(p.X) - half.X, 0f);
        var dy = MathF.Max(MathF.Abs(p.Y) - half.Y, 0f);
        var dz = MathF.Max(MathF.Abs(p.Z) - half.Z, 0f);
        return (dx * dx) + (dy * dy) + (dz * dz);
    }

    /// <summary>Slab test of a segment against a box; true when it passes through the box's inside.</summary>
    public static bool SegmentIntersectsBox(in WorldShape box, Vector3 a, Vector3 b)
    {
        var la = box.ToLocal(a);
        var d = box.ToLocal(b) - la;
        var tMin = 0f;
        var tMax = 1f;
        for (var i = 0; i < 3; i++)
        {
            var o = la[i];
            var di = d[i];
            var h = box.Half[i];
            if (MathF.Abs(di) < Epsilon)
            {
                if (o <= -h || o >= h)
                    return false;
                continue;
            }
            var t1 = (-h - o) / di;
            var t2 = (h - o) / di;
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            // Equality also fails: a segment that only touches a face or corner does not pass
            // through the inside.
            if (tMin >= tMax)
                return false;
        }
        return true;
    }

    /// <summary>A unit vector perpendicular to the given one (for degenerate contacts).</summary>
    public static Vector3 AnyPerpendicular(Vector3 v)
    {
        // Expects a unit vector. Near vertical, the cross product with Up would shrink toward
        // zero, so Right takes over.
        var c = MathF.Abs(v.Y) < 0.9f ? Vector3.Cross(v, Vector3.Up) : Vector3.Cross(v, Vector3.Right);
        return c.Normalized;
    }
}
