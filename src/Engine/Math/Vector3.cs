/*
 * Holds three floats as a value type and supplies the vector arithmetic, interpolation and angle
 * work built on them. Operators and static functions return new vectors; only field writes, the
 * indexer's setter, Set and Normalize change a vector in place. The turning functions build on
 * each other: RotateTowards calls Slerp, which takes its angle from Angle and its axis from Cross,
 * then rotates through a Quaternion. Angles are in degrees, except the limit given to
 * RotateTowards. SmoothDamp keeps its state in the caller's velocity.
 */
namespace MonsterChase.Engine;

/// <summary>A point or direction in the game's frame: left-handed, y up, +z forward, +x right.</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float X;
    public float Y;
    public float Z;

    public Vector3(float x, float y, float z)
    {
        X = x;
        Y = y;
        Z = z;
    }

    public Vector3(float x, float y)
        : this(x, y, 0f)
    {
    }

    public static Vector3 Zero => new(0f, 0f, 0f);
    public static Vector3 One => new(1f, 1f, 1f);
    public static Vector3 Up => new(0f, 1f, 0f);
    public static Vector3 Down => new(0f, -1f, 0f);
    public static Vector3 Left => new(-1f, 0f, 0f);
    public static Vector3 Right => new(1f, 0f, 0f);
    public static Vector3 Forward => new(0f, 0f, 1f);
    public static Vector3 Back => new(0f, 0f, -1f);
    public static Vector3 PositiveInfinity => new(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity);

    public readonly float Magnitude => MathF.Sqrt((X * X) + (Y * Y) + (Z * Z));
    public readonly float SqrMagnitude => (X * X) + (Y * Y) + (Z * Z);

    /// <summary>Unit length, or zero for vectors too short to normalise.</summary>
    public readonly Vector3 Normalized
    {
        get
        {
            var m = Magnitude;
            // Testing the length before dividing keeps a zero vector from turning into NaN
            // components.
            return m > 1E-05f ? this / m : Zero;
        }
    }

    public float this[int index]
    {
        readonly get => index switch
        {
            0 => X,
            1 => Y,
            2 => Z,
            _ => throw new IndexOutOfRangeException("Vector3 index must be 0, 1 or 2"),
        };
        set
        {
            switch (index)
            {
                case 0: X = value; break;
                case 1: Y = value; break;
                case 2: Z = value; break;
                default: throw new IndexOutOfRangeException("Vector3 index must be 0, 1 or 2");
            }
        }
    }

    /// <summary>
    /// Changes the variable it is called on; on a vector returned by a property it changes only
    /// that temporary copy.
    /// </summary>
    public void Normalize() => this = Normalized;

    public void Set(float x, float y, float z)
    {
        X = x;
        Y = y;
        Z = z;
    }

    public static float Dot(Vector3 a, Vector3 b) => (a.X * b.X) + (a.Y * b.Y) + (a.Z * b.Z);

    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new((a.Y * b.Z) - (a.Z * b.Y), (a.Z * b.X) - (a.X * b.Z), (a.X * b.Y) - (a.Y * b.X));

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Magnitude;
    public static Vector3 Normalize(Vector3 v) => v.Normalized;
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));
    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) =>
        new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t), a.Z + ((b.Z - a.Z) * t));

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var d = target - current;
        var m = d.Magnitude;
        // Landing on the target itself when it is within reach avoids overshoot and rounding
        // drift. The zero test prevents a division by zero when the step is negative and the
        // points coincide.
        return m <= maxDistanceDelta || m == 0f ? target : current + (d / m * maxDistanceDelta);
    }

    public static Vector3 ClampMagnitude(Vector3 v, float maxLength) =>
        v.SqrMagnitude > maxLength * maxLength ? v.Normalized * maxLength : v;

    /// <summary>
    /// Dividing by the squared length means onNormal need not be unit length: (3, 4, 0) onto (2, 0,
    /// 0) gives 6 / 4 = 1.5, hence (3, 0, 0).
    /// </summary>
    public static Vector3 Project(Vector3 v, Vector3 onNormal)
    {
        var sqr = Dot(onNormal, onNormal);
        return sqr < Mathf.Epsilon ? Zero : onNormal * (Dot(v, onNormal) / sqr);
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal) => v - Project(v, planeNormal);

    /// <summary>
    /// The normal must be unit length, or the result is scaled wrongly. With normal Up, (1, -1, 0)
    /// has dot -1 and becomes (1, 1, 0).
    /// </summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) => direction - (2f * Dot(normal, direction) * normal);

    /// <summary>Unsigned angle in degrees between two directions; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denominator = MathF.Sqrt(from.SqrMagnitude * to.SqrMagnitude);
        if (denominator < 1E-15f)
            return 0f;
        // Rounding can push the cosine of parallel vectors just past 1, where Acos gives NaN,
        // hence the clamp.
        return MathF.Acos(Mathf.Clamp(Dot(from, to) / denominator, -1f, 1f)) * Mathf.Rad2Deg;
    }

    /// <summary>Angle in degrees, signed by the side of <paramref name="axis"/> the turn goes round.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        // From Forward to Right, Cross gives Up, so about Up the angle is +90 and the reverse turn
        // is -90. A dot of exactly zero keeps the positive angle.
        return Dot(axis, Cross(from, to)) < 0f ? -angle : angle;
    }

    /// <summary>Spherical interpolation of directions, also interpolating their lengths.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Mathf.Clamp01(t);
        var ma = a.Magnitude;
        var mb = b.Magnitude;
        // A vector without a usable length has no direction to turn from or to, and a would be
        // divided by its length below, so these blend in a straight line.
        if (ma < 1E-6f || mb < 1E-6f)
            return LerpUnclamped(a, b, t);
        var angle = Angle(a, b);
        if (angle < 1E-3f)
            return LerpUnclamped(a, b, t);
        var axis = Cross(a, b);
        // Opposite vectors have a cross product near zero and so no unique turning axis. Crossing
        // with Up gives a perpendicular one, unless a is itself nearly vertical; then Right is
        // used.
        if (axis.SqrMagnitude < 1E-12f)
            axis = MathF.Abs(a.Normalized.Y) < 0.99f ? Cross(a, Up) : Cross(a, Right);
        // Only the unit direction is rotated; the length is blended separately. Halfway from
        // Forward to Right * 3 is a 45 degree turn with length 2.
        var rotated = Quaternion.AngleAxis(angle * t, axis.Normalized) * (a / ma);
        return rotated * Mathf.LerpUnclamped(ma, mb, t);
    }

    /// <summary>Turns current towards target by at most the given angle (radians) and length change.</summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadiansDelta, float maxMagnitudeDelta)
    {
        var mc = current.Magnitude;
        var mt = target.Magnitude;
        var angle = Angle(current, target) * Mathf.Deg2Rad;
        var length = Mathf.MoveTowards(mc, mt, maxMagnitudeDelta);
        // With no angle to turn or no direction to turn, the move is a straight one, its limit
        // being the length change plus the arc that the angle limit spans at the current length.
        // Leaving here also keeps the divisions below away from zero.
        if (angle < 1E-6f || mc < 1E-6f || mt < 1E-6f)
            return MoveTowards(current, target, maxMagnitudeDelta + (maxRadiansDelta * mc));
        // Turns the angle limit into a Slerp fraction: 0.5 of a 1.57 radian turn gives about 0.32,
        // and a limit beyond the angle stops at 1.
        var t = MathF.Min(1f, maxRadiansDelta / angle);
        var direction = Slerp(current / mc, target / mt, t).Normalized;
        return direction * length;
    }

    /// <summary>
    /// Each axis is damped on its own, so maxSpeed applies per axis, not to the combined speed. The
    /// caller must keep velocity between calls, since each step continues from the value written
    /// back here.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        var vx = velocity.X;
        var vy = velocity.Y;
        var vz = velocity.Z;
        var result = new Vector3(
            Mathf.SmoothDamp(current.X, target.X, ref vx, smoothTime, maxSpeed, deltaTime),
            Mathf.SmoothDamp(current.Y, target.Y, ref vy, smoothTime, maxSpeed, deltaTime),
            Mathf.SmoothDamp(current.Z, target.Z, ref vz, smoothTime, maxSpeed, deltaTime));
        velocity = new Vector3(vx, vy, vz);
        return result;
    }

    /// <summary>
    /// Advances by the current frame's time, so call it once per frame for each velocity.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, Time.DeltaTime);

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vector3 operator *(Vector3 a, float d) => new(a.X * d, a.Y * d, a.Z * d);
    public static Vector3 operator *(float d, Vector3 a) => new(a.X * d, a.Y * d, a.Z * d);
    public static Vector3 operator /(Vector3 a, float d) => new(a.X / d, a.Y / d, a.Z / d);

    /// <summary>Approximate equality (within 1e-5), as the game's engine compares vectors.</summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).SqrMagnitude < 9.99999944E-11f;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// Exact per component, unlike ==: vectors 0.000005 apart are == yet not Equals, so hashed
    /// collections treat them as different keys.
    /// </summary>
    public readonly bool Equals(Vector3 other) => X.Equals(other.X) && Y.Equals(other.Y) && Z.Equals(other.Z);
    public override readonly bool Equals(object? obj) => obj is Vector3 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);
    public override readonly string ToString() => FormattableString.Invariant($"({X:F2}, {Y:F2}, {Z:F2})");
}
