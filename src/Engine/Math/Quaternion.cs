/*
 * Stores a rotation as four floats and converts it to and from Euler angles, angle and axis, basis
 * vectors and direction pairs. Most builders end in AngleAxis or Normalized and so give unit
 * length, but the constructor accepts any values. Composition and vector rotation use the
 * components as they stand and rely on unit length, while the angle, Euler and slerp code
 * normalises first. A quaternion and its negation are the same rotation, so several methods flip
 * signs to take the shorter way round.
 */
namespace MonsterChase.Engine;

/// <summary>
/// A rotation. Euler angles follow the game's convention: applied z first, then x, then y
/// (so Euler(x, y, z) = AngleAxis(y, up) * AngleAxis(x, right) * AngleAxis(z, forward)),
/// and are reported in 0..360.
/// </summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float X;
    public float Y;
    public float Z;
    public float W;

    public Quaternion(float x, float y, float z, float w)
    {
        X = x;
        Y = y;
        Z = z;
        W = w;
    }

    public static Quaternion Identity => new(0f, 0f, 0f, 1f);

    public readonly Quaternion Normalized
    {
        get
        {
            // Near-zero length has no direction to keep, so it gives Identity and avoids dividing
            // by zero. A default Quaternion, all zeros, therefore normalises to Identity.
            var m = MathF.Sqrt(Dot(this, this));
            return m < Mathf.Epsilon ? Identity : new Quaternion(X / m, Y / m, Z / m, W / m);
        }
    }

    public void Normalize() => this = Normalized;

    public static Quaternion Normalize(Quaternion q) => q.Normalized;

    /// <summary>Euler angles in degrees, each in 0..360.</summary>
    public Vector3 EulerAngles
    {
        readonly get
        {
            var q = Normalized;
            // The m values are rotation matrix elements, row then column. For the y, x, z order of
            // Euler, m12 is -sin(x): a 30 degree pitch gives -0.5, and Asin(0.5) returns 30.
            var m12 = 2f * ((q.Y * q.Z) - (q.W * q.X));
            float x, y, z;
            // Away from the poles cos(x) isn't zero, and it cancels out of both Atan2 ratios. Asin
            // limits pitch to -90..90, so a set of angles may read back as another for the same
            // rotation: Euler(100, 0, 0) reads as (80, 180, 180).
            if (MathF.Abs(m12) < 0.99999f)
            {
                x = MathF.Asin(-m12);
                var m02 = 2f * ((q.X * q.Z) + (q.W * q.Y));
                var m22 = 1f - (2f * ((q.X * q.X) + (q.Y * q.Y)));
                y = MathF.Atan2(m02, m22);
                var m10 = 2f * ((q.X * q.Y) + (q.W * q.Z));
                var m11 = 1f - (2f * ((q.X * q.X) + (q.Z * q.Z)));
                z = MathF.Atan2(m10, m11);
            }
            else
            {
                // Looking straight up or down: roll and yaw share an axis, so put it all in yaw.
                x = m12 < 0f ? MathF.PI / 2f : -MathF.PI / 2f;
                // With roll fixed at 0, m20 is -sin(y) and m00 is cos(y), which gives the yaw.
                var m20 = 2f * ((q.X * q.Z) - (q.W * q.Y));
                var m00 = 1f - (2f * ((q.Y * q.Y) + (q.Z * q.Z)));
                y = MathF.Atan2(-m20, m00);
                z = 0f;
            }
            return new Vector3(Wrap360(x * Mathf.Rad2Deg), Wrap360(y * Mathf.Rad2Deg), Wrap360(z * Mathf.Rad2Deg));
        }
        set => this = Euler(value);
    }

    private static float Wrap360(float degrees)
    {
        // The remainder keeps the sign of its input, so -90 stays -90 and needs the 360 added to
        // become 270.
        var r = degrees % 360f;
        if (r < 0f)
            r += 360f;
        // Values a hair under 360 become 0. A tiny negative such as -0.00001 rounds to 360 when
        // 360 is added, and this keeps it from being reported as a full turn.
        return r >= 359.9999f && r - 360f > -1E-4f ? 0f : r;
    }

    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.Up) * AngleAxis(x, Vector3.Right) * AngleAxis(z, Vector3.Forward);

    public static Quaternion Euler(Vector3 euler) => Euler(euler.X, euler.Y, euler.Z);

    /// <summary>Rotation of <paramref name="angle"/> degrees around <paramref name="axis"/>; a zero axis gives identity.</summary>
    public static Quaternion AngleAxis(float angle, Vector3 axis)
    {
        var n = axis.Normalized;
        if (n.SqrMagnitude < 1E-12f)
            return Identity;
        // Quaternions hold the half angle: 90 degrees around (0, 1, 0) gives (0, 0.7071, 0,
        // 0.7071).
        var half = angle * Mathf.Deg2Rad * 0.5f;
        var s = MathF.Sin(half);
        return new Quaternion(n.X * s, n.Y * s, n.Z * s, MathF.Cos(half));
    }

    public readonly void ToAngleAxis(out float angle, out Vector3 axis)
    {
        var q = Normalized;
        // Picks the sign with W not negative, which keeps the angle in 0..180: a turn of 270
        // degrees comes out as 90 around the opposite axis.
        if (q.W < 0f)
            q = new Quaternion(-q.X, -q.Y, -q.Z, -q.W);
        angle = 2f * MathF.Acos(Mathf.Clamp(q.W, -1f, 1f)) * Mathf.Rad2Deg;
        var s = MathF.Sqrt(MathF.Max(0f, 1f - (q.W * q.W)));
        // With almost no rotation the axis is undefined and s is near zero, so a fixed unit axis
        // is returned in place of the division.
        axis = s < 1E-6f ? Vector3.Right : new Vector3(q.X / s, q.Y / s, q.Z / s);
    }

    /// <summary>Rotation whose forward is <paramref name="forward"/> and whose up leans to <paramref name="upwards"/>; zero forward gives identity.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 upwards)
    {
        var f = forward.Normalized;
        if (f.SqrMagnitude < 1E-12f)
            return Identity;
        // Right is perpendicular to both inputs, so upwards needn't be at a right angle to
        // forward. A zero upwards also gives a zero product and takes the fallback below.
        var r = Vector3.Cross(upwards, f);
        if (r.SqrMagnitude < 1E-12f)
        {
            // Forward is parallel to up: turn from forward along the shortest arc instead.
            return FromToRotation(Vector3.Forward, f);
        }
        r = r.Normalized;
        // Rebuilds up from the other two axes, since FromBasis needs all three perpendicular and
        // of unit length.
        var u = Vector3.Cross(f, r);
        return FromBasis(r, u, f);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    /// <summary>Rotation whose columns are the given orthonormal right, up and forward axes.</summary>
    internal static Quaternion FromBasis(Vector3 r, Vector3 u, Vector3 f)
    {
        float m00 = r.X, m10 = r.Y, m20 = r.Z;
        float m01 = u.X, m11 = u.Y, m21 = u.Z;
        float m02 = f.X, m12 = f.Y, m22 = f.Z;
        var trace = m00 + m11 + m22;
        Quaternion q;
        // The branches choose a component that is safely away from zero to divide by; s is four
        // times that component. A half turn around x has trace -1, so the m00 branch runs: s is 4
        // and X is 1, where the first branch would divide by zero.
        if (trace > 0f)
        {
            var s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            var s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            var s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            var s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        // Takes out rounding left by a basis that isn't quite orthonormal.
        return q.Normalized;
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var a = from.Normalized;
        var b = to.Normalized;
        if (a.SqrMagnitude < 1E-12f || b.SqrMagnitude < 1E-12f)
            return Identity;
        var d = Vector3.Dot(a, b);
        if (d > 0.999999f)
            return Identity;
        // For opposite directions the cross product vanishes and every perpendicular axis is
        // equally short, so one is picked. Crossing with Right fails when a lies along Right,
        // hence the second try with Up.
        if (d < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.Right, a);
            if (axis.SqrMagnitude < 1E-6f)
                axis = Vector3.Cross(Vector3.Up, a);
            return AngleAxis(180f, axis);
        }
        var c = Vector3.Cross(a, b);
        // The cross product has length sin(angle) and d is cos(angle), so adding 1 to d and
        // normalising yields the half-angle quaternion without trigonometry.
        return new Quaternion(c.X, c.Y, c.Z, 1f + d).Normalized;
    }

    public static Quaternion Inverse(Quaternion q)
    {
        var n = Dot(q, q);
        // Dividing by the squared length makes this correct for non-unit input as well: (0, 0, 0,
        // 2) gives (0, 0, 0, 0.5). Near-zero input gives Identity.
        return n < Mathf.Epsilon ? Identity : new Quaternion(-q.X / n, -q.Y / n, -q.Z / n, q.W / n);
    }

    public static float Dot(Quaternion a, Quaternion b) => (a.X * b.X) + (a.Y * b.Y) + (a.Z * b.Z) + (a.W * b.W);

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // The absolute value treats q and -q as one rotation, so the result is at most 180; the
        // minimum keeps rounding from pushing Acos out of its domain.
        var d = MathF.Min(MathF.Abs(Dot(a.Normalized, b.Normalized)), 1f);
        // Angles below about 0.16 degrees are reported as exactly 0, which RotateTowards relies
        // on.
        return d > 0.999999f ? 0f : MathF.Acos(d) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion LerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        // Flips b onto the same side as a, so the blend takes the short way round.
        if (Dot(a, b) < 0f)
            b = new Quaternion(-b.X, -b.Y, -b.Z, -b.W);
        // Blends in a straight line and then restores unit length, so the turning speed isn't
        // quite even over t; SlerpUnclamped keeps it even.
        return new Quaternion(
            a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t), a.Z + ((b.Z - a.Z) * t), a.W + ((b.W - a.W) * t)).Normalized;
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        a = a.Normalized;
        b = b.Normalized;
        var d = Dot(a, b);
        if (d < 0f)
        {
            b = new Quaternion(-b.X, -b.Y, -b.Z, -b.W);
            d = -d;
        }
        // For nearly equal rotations sin(theta) approaches zero and the weights below would lose
        // precision, while a straight blend is almost identical.
        if (d > 0.9995f)
            return LerpUnclamped(a, b, t);
        var theta = MathF.Acos(d);
        var sin = MathF.Sin(theta);
        // The weights move along the arc at constant speed. With theta at 60 degrees and t at 0.5,
        // both are sin(30) / sin(60), about 0.577.
        var wa = MathF.Sin((1f - t) * theta) / sin;
        var wb = MathF.Sin(t * theta) / sin;
        return new Quaternion((a.X * wa) + (b.X * wb), (a.Y * wa) + (b.Y * wb), (a.Z * wa) + (b.Z * wb), (a.W * wa) + (b.W * wb)).Normalized;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
    {
        var angle = Angle(from, to);
        // Turns 30 of 90 degrees by using t 0.333, and the minimum stops it at the target. A zero
        // angle returns the target and avoids dividing by zero; a negative delta turns away from
        // it.
        return angle == 0f ? to : SlerpUnclamped(from, to, MathF.Min(1f, maxDegreesDelta / angle));
    }

    /// <summary>Composition: rotate by <paramref name="b"/> first, then by <paramref name="a"/>.</summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        (a.W * b.X) + (a.X * b.W) + (a.Y * b.Z) - (a.Z * b.Y),
        (a.W * b.Y) + (a.Y * b.W) + (a.Z * b.X) - (a.X * b.Z),
        (a.W * b.Z) + (a.Z * b.W) + (a.X * b.Y) - (a.Y * b.X),
        (a.W * b.W) - (a.X * b.X) - (a.Y * b.Y) - (a.Z * b.Z));

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        // v + 2w(u x v) + 2(u x (u x v)), with u the vector part.
        var u = new Vector3(q.X, q.Y, q.Z);
        // Needs a unit q, since nothing here divides by its length.
        var t = 2f * Vector3.Cross(u, v);
        return v + (q.W * t) + Vector3.Cross(u, t);
    }

    /// <summary>
    /// Has a tolerance where Equals and the hash code are exact, so hash-based collections can keep
    /// apart two values that are equal here. The threshold assumes unit quaternions.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 0.999999f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    public readonly bool Equals(Quaternion other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z) && W.Equals(other.W);
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z, W);
    public override readonly string ToString() => FormattableString.Invariant($"({X:F5}, {Y:F5}, {Z:F5}, {W:F5})");
}
