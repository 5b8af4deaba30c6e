/*
 * Stores a box as centre and full size and derives the corners, Min and Max, on each read. The
 * containment, overlap, closest-point and ray tests work from those corners. The growing methods
 * change the box in place, so call them on a variable and not on a copy returned by a property.
 */
namespace MonsterChase.Engine;

/// <summary>An axis-aligned box given by its centre and full size.</summary>
public struct Bounds : IEquatable<Bounds>
{
    public Vector3 Center;
    public Vector3 Size;

    public Bounds(Vector3 center, Vector3 size)
    {
        Center = center;
        Size = size;
    }

    public Vector3 Extents
    {
        readonly get => Size * 0.5f;
        // Changes the size around an unmoved centre.
        set => Size = value * 2f;
    }

    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    /// <summary>
    /// The corners aren't sorted: a min above max gives a negative size, and Contains then rejects
    /// every point.
    /// </summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public readonly bool Contains(Vector3 p)
    {
        var min = Min;
        var max = Max;
        // Points exactly on a face count as inside.
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z;
    }

    public readonly bool Intersects(Bounds other)
    {
        var a0 = Min;
        var a1 = Max;
        var b0 = other.Min;
        var b1 = other.Max;
        // Boxes that only touch count as intersecting, since the comparisons are inclusive.
        return a0.X <= b1.X && a1.X >= b0.X && a0.Y <= b1.Y && a1.Y >= b0.Y && a0.Z <= b1.Z && a1.Z >= b0.Z;
    }

    public void Encapsulate(Vector3 point)
    {
        var min = Vector3.Min(Min, point);
        var max = Vector3.Max(Max, point);
        // On one axis, a box from 0 to 2 given point 5 becomes 0 to 5, so centre 2.5 and size 5. A
        // default box has zero size at the origin, so growing from it keeps the origin inside.
        this = FromMinMax(min, max);
    }

    public void Encapsulate(Bounds other)
    {
        // Two opposite corners are enough to cover an axis-aligned box.
        Encapsulate(other.Min);
        Encapsulate(other.Max);
    }

    /// <summary>
    /// The amount goes on the full size, so each face moves by half: size 2 expanded by 1 is 3,
    /// with faces 0.5 further out.
    /// </summary>
    public void Expand(float amount) => Size += new Vector3(amount, amount, amount);

    public readonly Vector3 ClosestPoint(Vector3 p) => Vector3.Min(Vector3.Max(p, Min), Max);

    public readonly float SqrDistance(Vector3 p) => (ClosestPoint(p) - p).SqrMagnitude;

    /// <summary>Slab test; distance along the ray to the entry point (0 when the origin is inside).</summary>
    public readonly bool IntersectRay(Ray ray, out float distance)
    {
        distance = 0f;
        // tMin and tMax bracket the part of the line inside the slabs tested so far; each axis can
        // only narrow it.
        var tMin = float.NegativeInfinity;
        var tMax = float.PositiveInfinity;
        var min = Min;
        var max = Max;
        for (var i = 0; i < 3; i++)
        {
            var o = ray.Origin[i];
            var d = ray.Direction[i];
            // The ray runs parallel to this pair of faces, so dividing by d is avoided: it misses
            // if it starts outside them, otherwise this axis sets no limit.
            if (MathF.Abs(d) < 1E-9f)
            {
                if (o < min[i] || o > max[i])
                    return false;
                continue;
            }
            var t1 = (min[i] - o) / d;
            var t2 = (max[i] - o) / d;
            // A negative direction meets the max face first, so the two are swapped to keep t1 as
            // the entry.
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
                return false;
        }
        // The whole crossing lies behind the origin.
        if (tMax < 0f)
            return false;
        // Measured in multiples of Ray.Direction. With faces at -1 and 1, origin -5 and direction
        // 1, t1 is 4 and t2 is 6, giving 4. From inside, tMin is negative and becomes 0.
        distance = MathF.Max(0f, tMin);
        return true;
    }

    public readonly bool IntersectRay(Ray ray) => IntersectRay(ray, out _);

    public readonly bool Equals(Bounds other) => Center.Equals(other.Center) && Size.Equals(other.Size);
    public override readonly bool Equals(object? obj) => obj is Bounds b && Equals(b);
    public override readonly int GetHashCode() => HashCode.Combine(Center, Size);
    public static bool operator ==(Bounds a, Bounds b) => a.Center == b.Center && a.Size == b.Size;
    public static bool operator !=(Bounds a, Bounds b) => !(a == b);
    public override readonly string ToString() => $"Center: {Center}, Extents: {Extents}";
}
