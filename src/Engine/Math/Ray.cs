/*
 * Pairs a start point with a unit direction, so the number given to GetPoint is a true distance
 * along the ray; two rays are equal only when both parts match exactly.
 */
namespace MonsterChase.Engine;

/// <summary>A half-line; the direction is normalised on construction.</summary>
public readonly struct Ray : IEquatable<Ray>
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        // A direction too short to normalise becomes zero, and GetPoint then returns Origin for
        // any finite distance.
        Direction = direction.Normalized;
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);

    public bool Equals(Ray other) => Origin.Equals(other.Origin) && Direction.Equals(other.Direction);
    public override bool Equals(object? obj) => obj is Ray r && Equals(r);
    public override int GetHashCode() => HashCode.Combine(Origin, Direction);
    public static bool operator ==(Ray a, Ray b) => a.Equals(b);
    public static bool operator !=(Ray a, Ray b) => !a.Equals(b);
    public override string ToString() => $"Origin: {Origin}, Dir: {Direction}";
}
